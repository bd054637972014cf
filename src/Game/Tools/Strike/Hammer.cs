/*
 * Strikes each target that the probe finds. FindTarget stores it behind HasTarget, and a timeline
 * then takes the hammer to the hit pose, plays the hit animation, reports the blow, rests and
 * straightens up. HammerEndHit is a step of the timeline, so it runs before completion unlocks
 * control.
 */
namespace Item;

/// <summary>Snaps onto each target that it touches, strikes it, and stays in the hand for the next.</summary>
public sealed class Hammer : TargetTool
{
    /// <summary>Seconds from the start of the hit animation to the blow.</summary>
    public const float SwingSeconds = 0.2f;

    internal string _hammerHit = "";
    internal float _timeMoveHammerTarget = 0.2f;
    internal AudioClip[] _soundHammer = [];

    private IHammerHit? _iHammerhit;

    protected override ItemType? FixedType => ItemType.Hammer;

    protected override bool HasTarget => _iHammerhit is not null;

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        // A time scale of zero keeps the hit animation from advancing, so the hammer rests in its
        // unswung pose.
        PlayAnimationMix(_hammerHit, loop: false, timeScale: 0);
        base.ResetItemToStart();
    }

    protected override void FindTarget() => CheckBone();

    private void CheckBone()
    {
        if ((_iHammerhit = Probe<IHammerHit>()) is { } target) SetupHammerReadyHitBone(target);
    }

    private void SetupHammerReadyHitBone(IHammerHit target)
    {
        var pose = target.GetPosHit();
        // By default the move takes 0.2 s and the swing 0.2 s, so the blow lands about 0.4 s in.
        BeginTimeline()
            .ThenPose(Transform, pose, _timeMoveHammerTarget)
            .With(Transform.ScaleTo(pose.WorldScale, _timeMoveHammerTarget))
            .Call(() => PlayAnimationMix(_hammerHit, loop: false, timeScale: 1))
            .Wait(SwingSeconds)
            .Call(target.HammerStartHit)
            .Call(() => Jolt(_soundHammer))
            .Wait(target.GetDurationDelayAfterHit())
            .Then(Transform.RotateTo(0, 0.1f))
            .Call(target.HammerEndHit)
            .OnComplete(() =>
            {
                UnlockControl();
                _iHammerhit = null;
            });
    }
}
