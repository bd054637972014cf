namespace Quimbly.Game;

/// <summary>The ways in which a level's actions play an animation. Each leaves the character at normal speed.</summary>
public abstract class LevelAnimation : AnimationBase
{
    protected void Loop(int track, string animationName) => PlayAnimationOneTimeMixNotEmptyLoop(animationName, track);

    /// <summary>Plays once and keeps the last frame.</summary>
    protected void Once(int track, string animationName) => PlayAnimationOneTimeMixLoopFalse(animationName, track);

    /// <summary>Plays once, fading away from 0.4 s on.</summary>
    protected void Fade(int track, string animationName) => PlayAnimationOneTimeMixAtTrack(animationName, track);

    /// <summary>Plays once, fading away at its very end.</summary>
    protected void Out(int track, string animationName) => PlayAnimationOneTimeStringLayer(animationName, 1, track);

    /// <summary>Loops after stopping every track.</summary>
    protected void LoopAlone(int track, string animationName)
    {
        _skeleton.State.ClearTracks();
        Loop(track, animationName);
    }
}

/// <summary>A patient that shudders, dances and has a mouth to show its mood.</summary>
public abstract class ExpressiveAnimation : LevelAnimation
{
    internal string _vibrateHead = "", _vibrateBody = "", _win = "", _mouthSad = "", _mouthIdle = "", _mouthSmile = "";

    /// <summary>Shows a mouth, which gives way to the idle one after 0.4 s.</summary>
    protected void Mouth(string animationName) => PlayAnimationOneTimeMixMouth(animationName, _mouthIdle);
}

/// <summary>Eyes on track 11 and the mouth on track 12, under their long names.</summary>
public abstract class EyeTrackAnimation : ExpressiveAnimation
{
    internal string _eyesBlink = "", _eyesClose = "", _eyesHappy = "", _eyeOpen = "", _eyePain = "", _eyeSad = "";

    public void MixPlayAnimationEyeBlink() => Fade(11, _eyesBlink);
    public void MixPlayAnimationEyeClose() => Fade(11, _eyesClose);
    public void MixPlayAnimationEyeHappy() => Fade(11, _eyesHappy);
    public void MixPlayAnimationEyeOpen() => Fade(11, _eyeOpen);
    public void MixPlayAnimationEyePain() => Fade(11, _eyePain);
    public void MixPlayAnimationEyeSad() => Fade(11, _eyeSad);

    public virtual void MixAnimationMouthSad() => Mouth(_mouthSad);
    public virtual void MixAnimationMouthIdle() => Mouth(_mouthIdle);
    public virtual void MixAnimationMouthSmile() => Mouth(_mouthSmile);
}

/// <summary>A patient whose mouth keeps each pose, so that tools can work in it.</summary>
public abstract class HeldMouthAnimation : EyeTrackAnimation
{
    internal string _idle = "";

    public override void MixAnimationMouthSad() => Once(12, _mouthSad);
    public override void MixAnimationMouthIdle() => Once(12, _mouthIdle);
    public override void MixAnimationMouthSmile() => Once(12, _mouthSmile);

    public void AnimationCloseEye() => Once(11, _eyesClose);
    public void MixPlayAnimationEyeCloseNotLoop() => Once(11, _eyesClose);
    public void PlayAnimationIdle() => Loop(0, _idle);
}

/// <summary>Eyes on track 11 and the mouth on track 12, under their short names.</summary>
public abstract class ShortEyeMouthAnimation : ExpressiveAnimation
{
    internal string _eyesBlink = "", _eyesClose = "", _eyesHappy = "", _eyeOpen = "", _eyePain = "", _eyeSad = "";

    public void EyeBlink() => Fade(11, _eyesBlink);
    public void EyeClose() => Fade(11, _eyesClose);
    public void EyeHappy() => Fade(11, _eyesHappy);
    public void EyeOpen() => Fade(11, _eyeOpen);
    public void EyePain() => Fade(11, _eyePain);
    public void EyeSad() => Fade(11, _eyeSad);

    public void MouthSad() => Mouth(_mouthSad);
    public void MouthIdle() => Mouth(_mouthIdle);
    public void MouthSmile() => Mouth(_mouthSmile);
}

/// <summary>Eyes and mouth together on track 12, under their long names.</summary>
public abstract class MixFaceAnimation : ExpressiveAnimation
{
    internal string _eyeClose = "", _eyeHappy = "", _eyeOpen = "", _eyesPain = "", _eyesSad = "";

    public void MixAnimationEyeClose() => Once(12, _eyeClose);
    public void MixAnimationEyeHappy() => Once(12, _eyeHappy);
    public void MixAnimationEyeOpen() => Once(12, _eyeOpen);
    public void MixAnimationEyesPain() => Once(12, _eyesPain);
    public void MixAnimationEyesSad() => Once(12, _eyesSad);
    public void MixAnimationMouthSad() => Once(12, _mouthSad);
    public void MixAnimationMouthIdle() => Once(12, _mouthIdle);
    public void MixAnimationMouthSmile() => Once(12, _mouthSmile);

    public void PlayAnimationVibrateHead() => Out(15, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(15, _vibrateBody);
}

/// <summary>Eyes and mouth together on track 12 and the body on track 15, under their short names.</summary>
public abstract class FaceAnimation : ExpressiveAnimation
{
    internal string _eyeClose = "", _eyeHappy = "", _eyeOpen = "", _eyesPain = "", _eyesSad = "";

    public void EyeClose() => Once(12, _eyeClose);
    public void EyeHappy() => Once(12, _eyeHappy);
    public void EyeOpen() => Once(12, _eyeOpen);
    public void EyesPain() => Once(12, _eyesPain);
    public void EyesSad() => Once(12, _eyesSad);
    public void MouthSad() => Once(12, _mouthSad);
    public void MouthIdle() => Once(12, _mouthIdle);
    public void MouthSmile() => Once(12, _mouthSmile);

    public void VibrateHead() => Out(15, _vibrateHead);
    public void VibrateBody() => Out(15, _vibrateBody);
    public virtual void Win() => LoopAlone(15, _win);
}

/// <summary>A <see cref="FaceAnimation"/> whose skeleton uses the usual names.</summary>
public abstract class NamedFaceAnimation : FaceAnimation
{
    protected NamedFaceAnimation()
    {
        (_vibrateHead, _vibrateBody, _win) = ("vibrate_head", "vibrate_body", "win");
        (_eyeClose, _eyeHappy, _eyeOpen, _eyesPain, _eyesSad) = ("eye_close", "eye_happy", "eye_open", "eye_pain", "eye_sad");
        (_mouthIdle, _mouthSad, _mouthSmile) = ("mouth_idle", "mouth_sad", "mouth_smile");
    }
}
