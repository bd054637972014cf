namespace Quimbly.Game;

/// <summary>
/// Drives a patient's skeleton; each level derives its own actions from these ways of playing. The body is on track 0, the
/// eyes on 11 and the mouth on 12. A name that the skeleton lacks throws.
/// </summary>
public abstract class AnimationBase : Component
{
    protected const int BodyTrack = 0;
    protected internal const int EyeTrack = 11;
    protected internal const int MouthTrack = 12;

    /// <summary>How long an expression shows before it gives way.</summary>
    private const float ExpressionSeconds = 0.4f;

    internal Skeleton _skeleton = null!;

    protected Animation? _animationTemp;
    protected Skin? characterSkin;
    protected TrackEntry? track;
    protected float _durationAnimation;
    protected Animation? _animationHoldTemp;
    protected string _animationHoldName = "";

    /// <summary>Freezes the body; the other tracks go on.</summary>
    public void StopAnimation() => _skeleton.State.GetCurrent(BodyTrack)?.TimeScale = 0;

    public float GetDurationAnimationhold() => _durationAnimation;

    /// <summary>Sets the hold animation, frozen at its start. A level that has one sets its name, then calls this.</summary>
    public virtual void StartPlayAnimationHold()
    {
        if (_animationHoldName.Length == 0)
        {
            Log.Error($"{this} has no hold animation.");
            return;
        }

        track = _skeleton.State.SetAnimation(BodyTrack, _animationHoldName, false);
        track.TimeScale = 0;
        _animationHoldTemp = _skeleton.Data.FindAnimation(_animationHoldName);
        _durationAnimation = _animationHoldTemp.Duration;
        Log.Info($"{_durationAnimation}");
    }

    /// <summary>Moves the frozen hold animation to a moment.</summary>
    public virtual void PlayAnimationHoldByTime(float timeInput) => track?.TrackTime = timeInput;

    /// <summary>Lets the hold animation play on from a moment.</summary>
    public virtual void PlayAnimationAtTime(float timeInput)
    {
        track?.TimeScale = 1;
        track?.TrackTime = timeInput;
    }

    protected void PlayAnimationLoopString(string animationName, float timeScale) => Restart(BodyTrack, animationName, true, timeScale);

    protected void PlayAnimationOneTimeString(string animationName, float timeScale) =>
        PlayAnimationOneTimeStringLayer(animationName, timeScale, BodyTrack);

    /// <summary>Plays once and fades out over its last tenth of a second.</summary>
    protected void PlayAnimationOneTimeStringLayer(string animationName, float timeScale, int layer)
    {
        Restart(layer, animationName, false, timeScale);
        _skeleton.State.AddEmptyAnimation(layer, 0.1f, 0);
    }

    protected void PlayAnimationOneTimeMixEye(string animationName) => PlayAnimationOneTimeMixAtTrack(animationName, EyeTrack);

    /// <summary>Shows an expression, then fades it out over the animation's own length.</summary>
    protected void PlayAnimationOneTimeMixAtTrack(string animationName, int trackIndex)
    {
        Restart(trackIndex, animationName, false);
        _animationTemp = _skeleton.Data.FindAnimation(animationName);
        _skeleton.State.AddEmptyAnimation(trackIndex, 0, ExpressionSeconds).MixDuration = _animationTemp.Duration;
    }

    protected void PlayAnimationOneTimeMixMouth(string animationName, string animationIdle)
    {
        Restart(MouthTrack, animationName, false);
        _skeleton.State.AddAnimation(MouthTrack, animationIdle, false, ExpressionSeconds);
    }

    /// <summary>Plays once and keeps the last frame.</summary>
    protected void PlayAnimationOneTimeMixLoopFalse(string animationName, int layer) => Restart(layer, animationName, false);

    protected void PlayAnimationOneTimeMixNotEmptyLoop(string animationName, int layer) => Restart(layer, animationName, true);

    /// <summary>Wears the named skin and no other.</summary>
    protected void ChangeSkin(string newSkin)
    {
        characterSkin = new Skin("CharacterBase");
        characterSkin.AddSkin(_skeleton.Data.FindSkin(newSkin));
        _skeleton.SetSkin(characterSkin);
        _skeleton.SetSlotsToSetupPose();
    }

    protected override void OnValidate() => _skeleton ??= Object.GetInChildren<Skeleton>(includeInactive: true)!;

    private void Restart(int trackIndex, string animationName, bool loop, float timeScale = 1)
    {
        _skeleton.State.ClearTrack(trackIndex);
        _skeleton.State.SetAnimation(trackIndex, animationName, loop);
        _skeleton.TimeScale = timeScale;
    }
}
