// Each class is a table: the names of its patient's animations, and the actions that the level's event lists call.

/// <summary>Brambo after the wash.</summary>
public sealed class CharacterAnimationLevel21 : FaceAnimation
{
    internal string _hammer = "", _needleLeft = "", _needleRight = "";

    public void Hammer() => Once(3, _hammer);
    /// <summary>
    /// Left and right share track 12, so the second needle replaces the first, while the hammer on
    /// track 3 is left alone.
    /// </summary>
    public void NeedleLeft() => Once(12, _needleLeft);
    public void NeedleRight() => Once(12, _needleRight);

    /// <summary>
    /// Overrides the inherited win, so a call made through the base type also gets this loop on
    /// track 15.
    /// </summary>
    public override void Win() => Loop(15, _win);
}

/// <summary>Tuskle and the ice-cream van.</summary>
public sealed class CharacterAnimationLevel22 : FaceAnimation
{
    internal string _idleStartGame = "", _idleDoneCookies = "", _idleDoneIceCream = "", _idleDoneSpatula = "", _idleDoneStamp = "";
    internal string _idleDoneVacuum = "", _idleDonePliers = "", _vacuum_1 = "", _vacuum_2 = "", _vacuum_3 = "", _vacuum_4 = "";
    internal string _vacuum_5 = "", _ice_cream = "", _cookies = "", _spatula = "";

    /// <summary>
    /// All the actions of this class use track 3, so just one of them shows at a time. A Done
    /// action called after its tool replaces that tool's animation; called before it, the tool
    /// would replace the finished pose.
    /// </summary>
    public void IdleStartGame() => Once(3, _idleStartGame);
    public void DoneCookies() => Once(3, _idleDoneCookies);
    public void DoneIceCream() => Once(3, _idleDoneIceCream);
    public void DoneSpatula() => Once(3, _idleDoneSpatula);
    public void DoneStamp() => Once(3, _idleDoneStamp);
    public void DoneVacuum() => Once(3, _idleDoneVacuum);
    public void DonePlier() => Once(3, _idleDonePliers);
    /// <summary>
    /// The five vacuum steps replace one another on track 3, so the animation for step 3 must
    /// itself show what steps 1 and 2 removed.
    /// </summary>
    public void Vacuum1() => Once(3, _vacuum_1);
    public void Vacuum2() => Once(3, _vacuum_2);
    public void Vacuum3() => Once(3, _vacuum_3);
    public void Vacuum4() => Once(3, _vacuum_4);
    public void Vacuum5() => Once(3, _vacuum_5);
    public void IceCream() => Once(3, _ice_cream);
    public void Cookies() => Once(3, _cookies);
    public void Spatula() => Once(3, _spatula);
}

/// <summary>Rivet in the scrapyard.</summary>
public sealed class CharacterAnimationLevel23 : NamedFaceAnimation
{
    internal string _idle = "", _idleDoneSpoon = "", _lightbulb = "", _magnet1 = "", _magnet2 = "", _magnet3 = "", _switchblade = "";
    internal string _syringe = "", _tongs = "";

    /// <summary>
    /// The opening idle has no track of its own: the first tool on track 3 ends it, and calling it
    /// again later would end that tool's animation in turn.
    /// </summary>
    public void IdleStartGame() => Once(3, _idle);
    public void IdleDoneSpoon() => Once(3, _idleDoneSpoon);
    public void Lightbulb() => Once(3, _lightbulb);
    /// <summary>
    /// The three pulls replace one another, unlike actions spread over several tracks, so their
    /// results do not add up by themselves.
    /// </summary>
    public void Magnet1() => Once(3, _magnet1);
    public void Magnet2() => Once(3, _magnet2);
    public void Magnet3() => Once(3, _magnet3);
    public void Switchblade() => Once(3, _switchblade);
    public void Syringe() => Once(3, _syringe);
    public void Tongs() => Once(3, _tongs);
}

/// <summary>Inkle in the net.</summary>
public sealed class CharacterAnimationLevel24 : NamedFaceAnimation
{
    internal string _idle = "", _gripper = "", _knife = "", _pliers1 = "", _pliers2 = "", _pliers3 = "", _seaweed = "";
    internal string _slingshot = "";

    public void IdleStartGame() => Once(3, _idle);
    public void Gripper() => Once(3, _gripper);
    public void Knife() => Once(3, _knife);
    /// <summary>
    /// Each pull takes track 3 from the one before. To let two pulls show together they would need
    /// different tracks.
    /// </summary>
    public void Pliers1() => Once(3, _pliers1);
    public void Pliers2() => Once(3, _pliers2);
    public void Pliers3() => Once(3, _pliers3);
    public void Seaweed() => Once(3, _seaweed);
    public void SlingShot() => Once(3, _slingshot);
}

/// <summary>Pixby, struck by lightning.</summary>
public sealed class CharacterAnimationLevel25 : NamedFaceAnimation
{
    internal string _idle = "", _idleDoneSaw = "", _idleDonePencil = "", _idleDoneIron = "", _hammer = "", _iron = "", _nedle = "";
    internal string _phone = "", _saw1 = "", _saw2 = "", _welding = "";

    /// <summary>
    /// One track below the tools, so the idle is still there under a hammer or saw on track 3 and
    /// need not be started again after it.
    /// </summary>
    public void IdleStartGame() => Once(2, _idle);
    /// <summary>
    /// The finished poses share track 3 with the tools, so the pose after the saw lasts only until
    /// the next tool is used.
    /// </summary>
    public void DoneSaw() => Once(3, _idleDoneSaw);
    public void DonePencil() => Once(3, _idleDonePencil);
    public void DoneIron() => Once(3, _idleDoneIron);
    public void Hammer() => Once(3, _hammer);
    public void Iron() => Once(3, _iron);
    public void Syringe() => Once(3, _nedle);
    public void Phone() => Once(3, _phone);
    public void Saw1() => Once(3, _saw1);
    public void Saw2() => Once(3, _saw2);

    public override void StartPlayAnimationHold()
    {
        // The welding is not an action of its own; it is reached only as the hold animation. The
        // name must be in place before the base method starts the hold.
        _animationHoldName = _welding;
        base.StartPlayAnimationHold();
    }
}

/// <summary>Wobbin in the toffee.</summary>
public sealed class CharacterAnimationLevel26 : NamedFaceAnimation
{
    internal string _idle = "idle", _gripper2 = "gripper_2", _dalgona = "dalgona", _idleDonePaintBrush = "idle_done_paint_brush";

    public void IdleStartGame() => Once(3, _idle);
    public void EndGripper() => Once(3, _gripper2);
    public void Dalgona() => Once(3, _dalgona);
    /// <summary>
    /// Track 2 lies below the tools, so this pose does not replace the idle, gripper or dalgona on
    /// track 3, and where both move the same part the higher track is applied later.
    /// </summary>
    public void IdleDonePaintBrush() => Once(2, _idleDonePaintBrush);
}

/// <summary>Baby Snaggle, half hatched.</summary>
public sealed class CharacterAnimationLevel27 : NamedFaceAnimation
{
    internal string _idleDoneSwitchblade2 = "idle_done_switchblade_2", _idleDoneTowel = "idle_done_towel";
    internal string _idleDoneSwitchblade1 = "idle_done_switchblade_1", _idleDoneMilk = "idle_done_milk", _milk = "milk";
    internal string _needle1 = "needle_1", _needle2 = "needle_2", _switchblade1 = "switchblade_1", _switchblade2 = "switchblade_2";
    internal string _oxy = "oxy", _idle = "idle";

    /// <summary>
    /// Finished poses are looped on track 3 and tools go through Once on the same track. A pose
    /// therefore lasts until the next tool, and the level has to call the matching Done action to
    /// get a resting pose back.
    /// </summary>
    public void DoneGripperAnimation() => Loop(3, _idleDoneSwitchblade2);
    public void DoneTowel() => Loop(3, _idleDoneTowel);
    public void DoneSwitchblade() => Loop(3, _idleDoneSwitchblade1);
    public void DoneMilk() => Loop(3, _idleDoneMilk);
    public void Milk() => Once(3, _milk);
    public void Syringe() => Once(3, _needle1);
    public void Needle() => Once(3, _needle2);
    public void Switchblade() => Once(3, _switchblade1);
    /// <summary>
    /// The gripper's action uses the second switchblade animation, and its finished pose above uses
    /// the matching done name. The two must be changed as a pair.
    /// </summary>
    public void GripperAnimation() => Once(3, _switchblade2);
    /// <summary>
    /// On track 4, so the oxygen stays on while tools and finished poses change on track 3.
    /// </summary>
    public void Oxy() => Once(4, _oxy);
}

/// <summary>Pomble in the party mask.</summary>
public sealed class CharacterAnimationLevel28 : NamedFaceAnimation
{
    internal string _idle = "idle", _headMask = "head_mask", _idleDoneDonePick = "idle_done_pick", _pickTray = "pick_tray";
    internal string _bandage = "bandage", _hammer = "hammer", _laserGun = "laser_gun", _scissor = "scissor", _pick1 = "pick_1";
    internal string _pick2 = "pick_2", _pick3 = "pick_3";

    public void IdleStartGame() => Once(3, _idle);
    public void DoneMask() => Once(3, _headMask);
    /// <summary>
    /// The tray here is part of the patient's animation. This and the next action only change track
    /// 3; the tray that slides in with the tools belongs to TrayObject and does not move.
    /// </summary>
    public void TurnOffTray() => Once(3, _idleDoneDonePick);
    public void TurnOnTray() => Once(3, _pickTray);
    public void Bandage() => Once(3, _bandage);
    public void Hammer() => Once(3, _hammer);
    public void LaserGun() => Once(3, _laserGun);
    public void Scissor() => Once(3, _scissor);
    /// <summary>
    /// The tong actions play the pick animations, so a changed pick name in the skeleton has to be
    /// changed in these fields, not in the event lists.
    /// </summary>
    public void Tong1() => Once(3, _pick1);
    public void Tong2() => Once(3, _pick2);
    public void Tong3() => Once(3, _pick3);
}

/// <summary>Sprig's broken pot.</summary>
public sealed class CharacterAnimationLevel29 : NamedFaceAnimation
{
    internal string _idleDonePaintPot = "idle_done_paint_pot", _idleDoneWarteringCan = "idle_done_watering_can";
    internal string _idleDoneScorpion = "idle_done_scorpion", _glue = "glue", _grind = "grind", _paintPot = "paint_pot";
    internal string _popcorn = "popcorn", _scorpion = "scorpion", _idle = "idle", _warteringCan = "watering_can";

    /// <summary>
    /// The finished poses loop while the tools below go through Once, all on track 3. Painting the
    /// pot, for example, ends the watering pose until another Done action is called.
    /// </summary>
    public void DonePaintPot() => Loop(3, _idleDonePaintPot);
    public void DoneWateringCan() => Loop(3, _idleDoneWarteringCan);
    public void DoneScorpion() => Loop(3, _idleDoneScorpion);
    public void Glue() => Once(3, _glue);
    public void Grind() => Once(3, _grind);
    public void PaintPot() => Once(3, _paintPot);
    public void PopCorn() => Once(3, _popcorn);
    public void Scorpion() => Once(3, _scorpion);

    public override void StartPlayAnimationHold()
    {
        // Watering is done by holding, so its name is handed over just before the base method
        // starts the hold. DoneWateringCan then gives the resting pose.
        _animationHoldName = _warteringCan;
        base.StartPlayAnimationHold();
    }
}

/// <summary>Twirl before the parade.</summary>
public sealed class CharacterAnimationLevel30 : NamedFaceAnimation
{
    internal string _idle = "idle", _idleDonePowderBox = "idle_done_powder_box", _comb = "comb", _ice = "ice", _pliers = "pliers";
    internal string _tongs = "tongs", _paintPot = "paint_pot";

    /// <summary>
    /// Idle, tools and the powder-box pose all take track 3, so whichever was called last is what
    /// the patient shows.
    /// </summary>
    public void IdleStartGame() => Once(3, _idle);
    public void DonePowderBox() => Once(3, _idleDonePowderBox);
    public void Comb() => Once(3, _comb);
    public void Ice() => Once(3, _ice);
    public void Pliers() => Once(3, _pliers);
    public void Tongs() => Once(3, _tongs);
    public void PaintPot() => Once(3, _paintPot);
}
