/*
 * Swings the bat at whatever the probe finds. FindTarget stores the target behind HasTarget, and a
 * timeline then moves and scales the bat, draws it back, swings, tells the target of the blow,
 * rests and levels out. Completion unlocks control before it tells the target that the swing is
 * over.
 */
namespace Item;

/// <summary>Lines its tip up with the target that it touches, winds up and swings about its grip.</summary>
public sealed class BaseballBatItem : TargetTool
{
    /// <summary>The bat's angle when the blow lands.</summary>
    public const float SwingAngle = 30;

    internal float _timeMoveItemToTarget = 1;
    internal AudioClip[] _soundItem = [];

    private IBaseballBatHit? _iBaseballBatHit;

    protected override ItemType? FixedType => ItemType.BaseballBat;

    protected override bool HasTarget => _iBaseballBatHit is not null;

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        base.ResetItemToStart();
    }

    protected override void FindTarget() => CheckObjectHit();

    private void CheckObjectHit()
    {
        if ((_iBaseballBatHit = Probe<IBaseballBatHit>()) is { } target) SetupHammerReadyHitBone(target);
    }

    private void SetupHammerReadyHitBone(IBaseballBatHit target)
    {
        var pose = target.GetPosHit();
        // The bat draws back to -5 and swings to 30; OutBack carries it past 30 and back before
        // the blow is reported. The target's delay is read while the timeline is built, so
        // BaseballBatStartHit cannot change it.
        BeginTimeline()
            .Then(Transform.MoveTo(PlaceWithTipOn(pose), _timeMoveItemToTarget))
            .With(Transform.ScaleTo(pose.WorldScale, _timeMoveItemToTarget))
            .Wait(0.1f)
            .Then(Transform.RotateTo(-5, 0.15f))
            .Then(Transform.RotateTo(SwingAngle, 0.15f).Eased(Ease.OutBack))
            .Call(target.BaseballBatStartHit)
            .Call(() => Jolt(_soundItem))
            .Wait(target.GetDurationDelayAfterHit())
            .Then(Transform.RotateTo(0, 0.1f))
            .Wait(0.1f)
            .OnComplete(() =>
            {
                UnlockControl();
                target.BaseballBatEndHit();
                // Cleared last, so HasTarget still holds during BaseballBatEndHit.
                _iBaseballBatHit = null;
            });
    }
}
