// Each class is a table: the names of its patient's animations, and the actions that the level's event lists call.

/// <summary>Tuskle and the barnacles.</summary>
public sealed class CharacterAnimationLevel2 : EyeTrackAnimation
{
    internal string _idle = "", _hammer1 = "", _hammer2 = "", _hammer3 = "", _hammer4 = "", _hammer5 = "", _hammer6 = "";
    internal string _needle1 = "", _needle2 = "", _needle3 = "", _needle4 = "", _needleDone = "";

    public void PlayAnimationIdle() => Loop(0, _idle);
    /// <summary>
    /// The head shake shares track 10 with the win, so the win replaces it. The body shake, on
    /// track 15, is above both and is not replaced by the win's own track.
    /// </summary>
    public void PlayAnimationVibrateHead() => Out(10, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(15, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    /// <summary>
    /// Six blows, six tracks, from 3 for the first to 8 for the sixth. Knocking off the fourth
    /// barnacle on track 6 leaves the results of the first three on 3 to 5.
    /// </summary>
    public void PlayAnimationHammer1() => Once(3, _hammer1);
    public void PlayAnimationHammer2() => Once(4, _hammer2);
    public void PlayAnimationHammer3() => Once(5, _hammer3);
    public void PlayAnimationHammer4() => Once(6, _hammer4);
    public void PlayAnimationHammer5() => Once(7, _hammer5);
    public void PlayAnimationHammer6() => Once(8, _hammer6);

    /// <summary>
    /// The needles work the other way from the hammers: all share track 1, each replaces the last,
    /// and the fifth call plays the finished pose.
    /// </summary>
    public void PlayAnimationNeedle1() => Once(1, _needle1);
    public void PlayAnimationNeedle2() => Once(1, _needle2);
    public void PlayAnimationNeedle3() => Once(1, _needle3);
    public void PlayAnimationNeedle4() => Once(1, _needle4);
    public void PlayAnimationNeedle5() => Once(1, _needleDone);
    public void PlayAnimationMixChain() { }
}

/// <summary>Brambo and the corks.</summary>
public sealed class CharacterAnimationLevel3 : EyeTrackAnimation
{
    internal string _idle = "";

    public void PlayAnimationIdle() => Loop(0, _idle);
    /// <summary>
    /// Both shakes are put on the idle's own track 0, so a shake interrupts the idle instead of
    /// playing over it.
    /// </summary>
    public void PlayAnimationVibrateHead() => Out(0, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(0, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);
}

/// <summary>Rivet without the top of his head.</summary>
public sealed class CharacterAnimationLevel4 : EyeTrackAnimation
{
    internal string _idle = "", _body_1_Eye = "", _body_2_Eye = "", _weld_Face = "", _bandage = "";

    public void PlayAnimationIdle() => Loop(0, _idle);
    public void PlayAnimationVibrateHead() => Out(0, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(0, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    /// <summary>
    /// Replaces the inherited idle mouth with one started through Once on track 12. OnStart calls
    /// this override, so it also applies from the first moment of the level.
    /// </summary>
    public override void MixAnimationMouthIdle() => Once(12, _mouthIdle);
    public void MixPlayAnimationEyeCloseNotLoop() => Once(11, _eyesClose);
    public void SetSkinBody1Eye() => ChangeSkin(_body_1_Eye);
    public void SetSkinBody2Eye() => ChangeSkin(_body_2_Eye);
    /// <summary>
    /// Welding and bandage have tracks 13 and 14, so putting on the bandage does not undo the
    /// welded face.
    /// </summary>
    public void PlayAnimationWeldFace() => Once(13, _weld_Face);
    public void PlayAnimationBandage() => Once(14, _bandage);

    protected override void OnStart()
    {
        MixPlayAnimationEyeBlink();
        MixAnimationMouthIdle();
    }
}

/// <summary>Hootle down the chimney.</summary>
public sealed class CharacterAnimationLevel5 : EyeTrackAnimation
{
    internal string _idle = "", _headFix = "";

    public void PlayAnimationIdle() => Loop(0, _idle);
    /// <summary>
    /// Started through Once on track 1, one above the idle, so the idle on track 0 goes on
    /// underneath and need not be restarted.
    /// </summary>
    public void PlayAnimationVibrateHead() => Once(1, _vibrateHead);
    public void PlayAnimationVibrateBody() => Once(1, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    public void AnimationEyeCloseNotLoop() => Once(11, _eyesClose);
    public void PlayAnimationHeadFix() => Once(13, _headFix);
}

/// <summary>Wobbin's cracked dome.</summary>
public sealed class CharacterAnimationLevel6 : EyeTrackAnimation
{
    internal string _idle = "", _crack_Idle = "", _crack_Idle_CloseEye = "";

    /// <summary>
    /// Sets the track directly, without a helper, and with looping off: the idle plays through
    /// once.
    /// </summary>
    public void PlayAnimationIdle() => _skeleton.State.SetAnimation(0, _idle, false);
    public void PlayAnimationVibrateHead() => Once(1, _vibrateHead);
    public void PlayAnimationVibrateBody() => Once(1, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    /// <summary>
    /// The three red-eye actions share track 11 with the ordinary closed eyes, so the last called
    /// decides the eyes. The first two play the same animation and differ only in the helper that
    /// starts it.
    /// </summary>
    public void RedEyeCloseNotLoop() => Once(11, _crack_Idle_CloseEye);
    public void RedEyeCloseOneTime() => Fade(11, _crack_Idle_CloseEye);
    public void RedEyeIdle() => Fade(11, _crack_Idle);
    /// <summary>
    /// The same animation as RedEyeIdle, but on track 13, where changes to the eyes on track 11 do
    /// not replace it.
    /// </summary>
    public void PlayAnimationCrackIdle() => Once(13, _crack_Idle);
    public void PlayAnimationCrackIdleCloseEye() => Once(13, _crack_Idle);
    public void PlayAnimationEyeCloseNoLoop() => Once(11, _eyesClose);
}

/// <summary>Inkle and the sea urchin.</summary>
public sealed class CharacterAnimationLevel7 : HeldMouthAnimation
{
    internal string _body_1_Eye = "", _body_2_Eye = "", _body_1_Eye_Center = "", _changEye = "", _mouthBad1 = "", _mouthBad2 = "";

    /// <summary>
    /// Head and body have tracks of their own, 15 and 16, so one shake can begin before the other
    /// has ended.
    /// </summary>
    public void PlayAnimationVibrateHead() => Out(15, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(16, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(12, _win);

    public void SetSkinBody1Eye() => ChangeSkin(_body_1_Eye);
    public void SetSkinBody2Eye() => ChangeSkin(_body_2_Eye);
    public void SetSkinBody1EyeCenter() => ChangeSkin(_body_1_Eye_Center);
    public void PlayAnimationChangeEye() => Once(13, _changEye);
    /// <summary>
    /// The bad mouths use track 12, which is also the win's track, so the win takes the place of
    /// either.
    /// </summary>
    public void PlayAnimationMouthBad1() => Once(12, _mouthBad1);
    public void PlayAnimationMouthBad2() => Once(12, _mouthBad2);
}

/// <summary>Pixby's smashed screen.</summary>
public sealed class CharacterAnimationLevel8 : LevelAnimation
{
    internal string _idle = "", _win = "";

    public void PlayAnimationIdle() => Loop(0, _idle);
    /// <summary>
    /// The win takes track 0 from the idle, so the idle must be called again if it is wanted
    /// afterwards.
    /// </summary>
    public void PlayAnimationWin() => LoopAlone(0, _win);
}

/// <summary>Boolie under the paper charm.</summary>
public sealed class CharacterAnimationLevel9 : LevelAnimation
{
    internal string _idle_Brown = "", _idle_ChangeColor = "", _idle_Gray = "", _remove_Paper = "", _watering_can = "";

    /// <summary>
    /// Brown sits on track 4, above the grey and the colour change on 3. Those two replace each
    /// other but not the brown, which stays applied over them.
    /// </summary>
    public void PlayAnimationIdleBrown() => Once(4, _idle_Brown);
    public void PlayAnimationIdleChangeColor() => Once(3, _idle_ChangeColor);
    public void PlayAnimationIdleGray() => Once(3, _idle_Gray);
    public void PlayAnimationIdleRemovePaper() => Once(3, _remove_Paper);
    public void PlayAnimationIdleWateringCan() => Once(3, _watering_can);

    public override void StartPlayAnimationHold()
    {
        // The same animation that PlayAnimationIdleWateringCan starts on track 3 also serves as
        // the hold, and is named before the base method starts it.
        _animationHoldName = _watering_can;
        base.StartPlayAnimationHold();
    }
}

/// <summary>Flitter in the jam pot.</summary>
public sealed class CharacterAnimationLevel10 : LevelAnimation
{
    internal string _vibrateHead = "", _vibrateBody = "", _win = "", _idle = "", _cross = "", _hammer1 = "", _hammer2 = "";

    public void PlayAnimationIdle() => Loop(0, _idle);
    /// <summary>
    /// The shakes fade in on tracks 5 and 6, above the idle and the hammers, so they interrupt
    /// neither.
    /// </summary>
    public void PlayAnimationVibrateHead() => Fade(5, _vibrateHead);
    public void PlayAnimationVibrateBody() => Fade(6, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    /// <summary>
    /// Takes track 0 from the idle, whereas the two hammer blows have tracks 2 and 3 and leave both
    /// the cross and each other alone.
    /// </summary>
    public void PlayAnimationCross() => Once(0, _cross);
    public void PlayAnimationHammer1() => Fade(2, _hammer1);
    public void PlayAnimationHammer2() => Fade(3, _hammer2);
}
