// Each class is a table: the names of its patient's animations, and the actions that the level's event lists call.

/// <summary>Mudge in the mud.</summary>
public sealed class CharacterAnimationLevel11 : EyeTrackAnimation
{
    internal string _idleHeadCrack = "", _idleHeadDone = "", _idleHeadEarDone = "", _body_2_Eye = "", _mouthDirty = "";

    /// <summary>
    /// The cracked idle and both shakes are given track 0, so starting one takes the place of
    /// whichever of them is playing there. The win goes to track 10 instead.
    /// </summary>
    public void PlayAnimationIdleCrack() => Loop(0, _idleHeadCrack);
    public void PlayAnimationVibrateHead() => Out(0, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(0, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    public void ChangeSkin2Eye() => ChangeSkin(_body_2_Eye);
    public void AnimationEyeClose() => Out(11, _eyesClose);
    /// <summary>
    /// Head and ear results are kept on separate tracks, 1 and 7, so finishing the ear leaves the
    /// head's result in place.
    /// </summary>
    public void PlayAnimationIdleHeadDone() => Once(1, _idleHeadDone);
    public void PlayAnimationIdleHeadEarDone() => Fade(7, _idleHeadEarDone);
    /// <summary>
    /// Same animation and same track as the action above, but started through Once instead of Fade.
    /// Whichever of the two is called last holds track 7.
    /// </summary>
    public void AnimationHeadEarDoneFinal() => Once(7, _idleHeadEarDone);
    public void MixAnimationMouthDirty() => Mouth(_mouthDirty);
}

/// <summary>Snaggle's sore teeth.</summary>
public sealed class CharacterAnimationLevel12 : HeldMouthAnimation
{
    internal string _hammer1 = "", _hammer2 = "", _hammer3 = "", _hammer4 = "", _syringe = "";

    /// <summary>
    /// Shakes and win share track 15, above the hammers on 2 to 5, so a shake does not displace
    /// what a hammer blow has left.
    /// </summary>
    public void PlayAnimationVibrateHead() => Out(15, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(15, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(15, _win);

    /// <summary>
    /// The four blows have a track apiece, 2 to 5. Hammer2 on track 3 therefore leaves Hammer1's
    /// animation on track 2; with one shared track, the second blow would replace the first.
    /// </summary>
    public void Hammer1() => Once(2, _hammer1);
    public void Hammer2() => Once(3, _hammer2);
    public void Hammer3() => Once(4, _hammer3);
    public void Hammer4() => Once(5, _hammer4);

    public void Syringe()
    {
        // Track 16 is one above the shakes and the win, so a shake on 15 neither replaces the
        // injection nor is replaced by it. The sound is started in the same call, so a level needs
        // no separate event for it.
        Once(16, _syringe);
        AudioManager.Play(SoundName.Syringe, false);
    }
}

/// <summary>Voltz, run down.</summary>
public sealed class CharacterAnimationLevel13 : ExpressiveAnimation
{
    internal string _eyesBlink = "", _eyeCrack = "", _eyesHappy = "", _eyeSad = "", _mouthElip = "";
    internal string _pliersWire1 = "", _pliersWire2 = "", _pliersWire3 = "", _pliersWire4 = "", _wireUnder1 = "", _wireUnder2 = "";
    internal string _idleBrainFix = "", hammer = "", battery = "";

    public void PlayAnimationVibrateHead() => Out(0, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(0, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    /// <summary>
    /// The five eye expressions compete for track 11, and the last one called is the one that
    /// stays. A new expression belongs on the same track, or two of them would pose the eyes at
    /// once.
    /// </summary>
    public void MixPlayAnimationEyeBlink() => Fade(11, _eyesBlink);
    public void MixPlayAnimationEyeCrack() => Fade(11, _eyeCrack);
    public void MixPlayAnimationEyeHappy() => Fade(11, _eyesHappy);
    public void MixPlayAnimationEyePain() => Fade(11, _eyeCrack);
    public void MixPlayAnimationEyeSad() => Fade(11, _eyeSad);

    /// <summary>
    /// Mouth is given only a name, so the track is chosen by the inherited helper and not here.
    /// </summary>
    public void MixAnimationMouthSad() => Mouth(_mouthSad);
    public void MixAnimationMouthIdle() => Mouth(_mouthIdle);
    public void MixAnimationMouthSmile() => Mouth(_mouthSmile);
    public void MixAnimationMouthElip() => Mouth(_mouthElip);

    /// <summary>
    /// Wires use tracks 20 to 25, one for each action, so they can be pulled in any order and keep
    /// their results. For example, PlierWire3 on 22 leaves PlierWire1 on 20 untouched.
    /// </summary>
    public void PlierWire1() => Once(20, _pliersWire1);
    public void PlierWire2() => Once(21, _pliersWire2);
    public void PlierWire3() => Once(22, _pliersWire3);
    public void PlierWire4() => Once(23, _pliersWire4);
    public void PlierWireUnder1() => Once(24, _wireUnder1);
    public void PlierWireUnder2() => Once(25, _wireUnder2);
    /// <summary>
    /// Track 19 lies just under the wires and 26 just over them, so neither the brain repair nor
    /// the hammer displaces a wire. Renumbering either into 20 to 25 would.
    /// </summary>
    public void BrainFix() => Once(19, _idleBrainFix);
    public void Hammer() => Once(26, hammer);
    public void PlayAnimationBattery() => Once(3, battery);
}

/// <summary>Crockle and the wasps' nest.</summary>
public sealed class CharacterAnimationLevel14 : ShortEyeMouthAnimation
{
    internal string _idleCrack = "", _body_1eye = "", _body_2eye = "", _idle_Done_1Eye = "", _idle_Done_2Eye = "", _slingShot = "";
    internal string _weldFace = "";

    /// <summary>
    /// The cracked idle, both finished idles, the slingshot and the welding take turns on track 3.
    /// Each call replaces the one before, so the order of the events decides which pose the patient
    /// is left in.
    /// </summary>
    public void Idle() => Once(3, _idleCrack);
    public void VibrateHead() => Out(15, _vibrateHead);
    public void VibrateBody() => Out(15, _vibrateBody);
    public void Win() => LoopAlone(10, _win);

    /// <summary>
    /// A skin is not an animation on a track: it picks which attachments are drawn, so it is
    /// changed apart from the idle for the same number of eyes.
    /// </summary>
    public void SkinBody_1Eye() => ChangeSkin(_body_1eye);
    public void SkinBody_2Eye() => ChangeSkin(_body_2eye);
    public void EyeCloseLoopFalse() => Once(11, _eyesClose);
    public void IdleDone_1Eye() => Once(3, _idle_Done_1Eye);
    public void IdleDone_2Eye() => Once(3, _idle_Done_2Eye);
    public void SlingShot() => Once(3, _slingShot);
    public void WeldFace() => Once(3, _weldFace);
}

/// <summary>Sprig, overgrown.</summary>
public sealed class CharacterAnimationLevel15 : LevelAnimation
{
    internal string _vibrateHead = "vibrate_head", _vibrateBody = "vibrate_body", _win = "win", _mouthSad = "mouth_sad";
    internal string _mouthIdle = "mouth_idle", _mouthSmile = "mouth_smile", _eyesFix = "eye_fix", _clipper1 = "clipper_1";
    internal string _clipper2 = "clipper_2", _clipper3 = "clipper_3", _clipper4 = "clipper_4", _clipperDone = "clipper_done";
    /// <summary>
    /// Animation names are matched letter for letter, capitals included, so the capital in "Tongs"
    /// matters as much as the underscore in "watering_can".
    /// </summary>
    internal string _knife = "knife", _tongs = "Tongs", _watering_can = "watering_can";

    public void VibrateHead() => Out(15, _vibrateHead);
    public void VibrateBody() => Out(15, _vibrateBody);
    public void Win() => LoopAlone(15, _win);

    /// <summary>
    /// The mouths are put on track 12 through Once, and so can change while a tool plays on track
    /// 3.
    /// </summary>
    public void MouthSad() => Once(12, _mouthSad);
    public void MouthIdle() => Once(12, _mouthIdle);
    public void MouthSmile() => Once(12, _mouthSmile);

    /// <summary>
    /// Clipper cuts share track 3 with the knife, the tongs and the eye repair. A later cut takes
    /// over from an earlier one, so the animation for cut 2 has to show the result of cut 1 as
    /// well.
    /// </summary>
    public void Clipper1() => Once(3, _clipper1);
    public void Clipper2() => Once(3, _clipper2);
    public void Clipper3() => Once(3, _clipper3);
    public void Clipper4() => Once(3, _clipper4);
    public void ClipperDone() => Once(3, _clipperDone);
    public void Knife() => Once(3, _knife);
    public void Tongs() => Once(3, _tongs);

    public void EyeFix()
    {
        // Clearing takes in all tracks, so a mouth on 12 or a shake on 15 ends here too. It has to
        // come first: after the next line, it would remove the eye repair as well.
        _skeleton.State.ClearTracks();
        Once(3, _eyesFix);
    }

    public override void StartPlayAnimationHold()
    {
        // The name is set before the base method runs, so the hold starts with the watering can.
        // Set afterwards, it would come too late for that call.
        _animationHoldName = _watering_can;
        base.StartPlayAnimationHold();
    }
}

/// <summary>Cindra on fire.</summary>
public sealed class CharacterAnimationLevel16 : MixFaceAnimation
{
    internal string _hammer1 = "", _hammer2 = "", _hammer3 = "", _syringe = "", _animationBandage = "", _mouthCrack = "";
    internal string _idleFire = "idle_fire", _fireFix = "idle_fire_fix";

    /// <summary>
    /// Uses Loop, where the other patients in this group use LoopAlone, and track 15 leaves the
    /// fire on 16 its own place.
    /// </summary>
    public void PlayAnimationWin() => Loop(15, _win);

    /// <summary>
    /// The first two blows share track 3. The third goes to track 4, so it leaves the second in
    /// place, but the syringe, the bandage or the cracked mouth will replace it there.
    /// </summary>
    public void PlayAnimationHammer1() => Once(3, _hammer1);
    public void PlayAnimationHammer2() => Once(3, _hammer2);
    public void PlayAnimationHammer3() => Once(4, _hammer3);
    public void PlayAnimationSyringe() => Once(4, _syringe);
    public void PlayAnimationBandage() => Once(4, _animationBandage);
    public void PlayAnimationMouthCrack() => Once(4, _mouthCrack);
    /// <summary>
    /// The fire loops on a track that no other action of this class names, so tools on 3 and 4 do
    /// not put it out.
    /// </summary>
    public void IdleFire() => Loop(16, _idleFire);

    public override void StartPlayAnimationHold()
    {
        // Chosen again at each hold, before the base method starts it, so the hold does not depend
        // on a name left from earlier.
        _animationHoldName = _fireFix;
        base.StartPlayAnimationHold();
    }
}

/// <summary>Twirl's snapped horn.</summary>
public sealed class CharacterAnimationLevel17 : ShortEyeMouthAnimation
{
    internal string _idleCrack = "", _idleDone = "", _bandage = "", _clamp = "", _scissor = "", _tongs = "", _laserGun = "";
    internal string _horn = "";

    public void IdleCrack() => Loop(0, _idleCrack);
    public void VibrateHead() => Out(0, _vibrateHead);
    public void VibrateBody() => Out(0, _vibrateBody);
    public void Win() => LoopAlone(10, _win);

    /// <summary>
    /// The finished idle and the tools share track 13 and replace one another, while the cracked
    /// idle stays beneath them on track 0.
    /// </summary>
    public void IdleDone() => Once(13, _idleDone);
    public void Bandage() => Once(13, _bandage);
    public void Clamp() => Once(13, _clamp);
    public void Scissor() => Once(13, _scissor);
    public void Tongs() => Once(13, _tongs);
    public void LaserGun() => Once(13, _laserGun);
    /// <summary>
    /// Kept on track 20, so the horn is not displaced when a later tool takes track 13. Only
    /// clearing the tracks, as closing the eyes does, removes it.
    /// </summary>
    public void Horn() => Once(20, _horn);

    public void AnimationEyeClose()
    {
        // The idle on 0, the tool on 13 and the horn on 20 all end here, and stay off until their
        // own actions are called again. Clearing first leaves only the closed eyes on track 11.
        _skeleton.State.ClearTracks();
        Once(11, _eyesClose);
        Log.Info("Close eye");
    }
}

/// <summary>Dumpling, soaked.</summary>
public sealed class CharacterAnimationLevel18 : ShortEyeMouthAnimation
{
    internal string _eyeWhiteSkin = "", _eyeBlackSkin = "", _idleDone = "", _bandage = "", _dryer = "", _needle = "";
    internal string _syringe_eye_left = "", _syringe_eye_right = "";

    public void VibrateHead() => Out(0, _vibrateHead);
    public void VibrateBody() => Out(0, _vibrateBody);
    public void Win() => LoopAlone(10, _win);

    public void EyeWhiteSkin() => ChangeSkin(_eyeWhiteSkin);
    public void EyeBlackSkin() => ChangeSkin(_eyeBlackSkin);
    public void AnimationEyeClose() => Once(11, _eyesClose);
    public void Bandage() => Once(13, _bandage);
    public void Dryer() => Once(13, _dryer);
    public void Needle() => Once(13, _needle);
    public void SyringeEyeLeft() => Once(13, _syringe_eye_left);
    public void SyringeEyeRight() => Once(13, _syringe_eye_right);

    public void IdleDone()
    {
        // Only the tool track is cleared, so the closed eyes on track 11 carry on. Without this,
        // the last tool's animation would still be applied above track 0.
        _skeleton.State.ClearTrack(13);
        Out(0, _vibrateHead);
    }
}

/// <summary>Puddle's swim ring.</summary>
public sealed class CharacterAnimationLevel19 : NamedFaceAnimation
{
    internal string _idle = "", _gripper = "", _pliers = "", _pumpBuoy = "", _pumpEar = "", _straw = "", _idleDonePliers = "";

    /// <summary>
    /// The opening idle shares track 3 with the tools, so the first tool used takes its place.
    /// </summary>
    public void IdleStartGame() => Once(3, _idle);
    public void Gripper() => Once(3, _gripper);
    public void Pliers() => Once(3, _pliers);
    public void PumpBuoy() => Once(3, _pumpBuoy);
    public void PummpEar() => Once(3, _pumpEar);
    public void Straw() => Once(3, _straw);
    /// <summary>
    /// Looped on track 12 and not on 3, so the result of the pliers lasts while later tools come
    /// and go.
    /// </summary>
    public void DonePliers() => Loop(12, _idleDonePliers);
}

/// <summary>Crumb off the table.</summary>
public sealed class CharacterAnimationLevel20 : MixFaceAnimation
{
    internal string _eyesBlink = "", _hammerDoor = "", _hammerToothUp = "", _hammerToothDown = "", _doneSpoonMask = "";
    internal string _doneIcingBag = "", _doneGrape = "", _doneSwitchBlade = "", _doneAll = "", _cake = "cake";
    internal string _switchblade = "switchblade", _grape = "grape", _icingRight = "icingbag_eye_r", _icingLeft = "icingbag_eye_l";

    public void EyeBlink() => Once(12, _eyesBlink);
    /// <summary>
    /// The numbers follow the blows, not the names: 1 is the door, 2 the tooth up and 3 the tooth
    /// down. All use track 3, so each replaces the last.
    /// </summary>
    public void PlayAnimationHammer1() => Once(3, _hammerDoor);
    public void PlayAnimationHammer2() => Once(3, _hammerToothUp);
    public void PlayAnimationHammer3() => Once(3, _hammerToothDown);
    public void PlayAnimationSpoonMask() => Once(3, _doneSpoonMask);
    public void PlayAnimationIcingBag() => Once(3, _doneIcingBag);
    public void PlayAnimationGrape() => Once(3, _doneGrape);
    public void PlayAnimationSwitch() => Once(3, _doneSwitchBlade);
    public void PlayAnimationDoneAll() => Once(3, _doneAll);
    public void Cake() => Once(3, _cake);
    public void Switchblade() => Once(3, _switchblade);
    public void Grape() => Once(3, _grape);
    public void IcingRight() => Once(3, _icingRight);
    public void IcingLeft() => Once(3, _icingLeft);

    /// <summary>
    /// Track 15 is apart from the tools on 3 and the blink on 12.
    /// </summary>
    public void PlayAnimationWin() => LoopAlone(15, _win);
}
