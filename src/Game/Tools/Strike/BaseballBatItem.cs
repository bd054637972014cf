namespace Item;

/// <summary>Lines its tip up with the target that it touches, winds up and swings about its grip.</summary>
public sealed class BaseballBatItem : ItemObject
{
    /// <summary>The bat's angle when the blow lands.</summary>
    public const float SwingAngle = 30;

    internal float _timeMoveItemToTarget = 1;
    internal AudioClip[] _soundItem = [];

    private IBaseballBatHit? _iBaseballBatHit;

    protected override ItemType? FixedType => ItemType.BaseballBat;

    public override void ResetItemToStart()
    {
        (Transform.LocalPosition, Transform.LocalAngle, _iBaseballBatHit) = (Vector2.Zero, 0, null);
        base.ResetItemToStart();
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        CheckObjectHit();
        FollowFinger(newPos);
    }

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition)
    {
        CheckObjectHit();
        DragItemOnActiveQuest(mousePosition);
    }

    public override void EndDragItemActiveOnActivePhase() => CheckCancelTouch(_iBaseballBatHit is not null);

    private void DragItemOnActiveQuest(Vector2 finger)
    {
        if (_iBaseballBatHit is null) FollowFinger(finger);
    }

    private void CheckObjectHit()
    {
        if (_iBaseballBatHit is null && CheckItemTrueOnQuest() && Probe<IBaseballBatHit>() is { } target)
            SetupHammerReadyHitBone(_iBaseballBatHit = target);
    }

    private void SetupHammerReadyHitBone(IBaseballBatHit target)
    {
        var pose = target.GetPosHit();
        var stance = pose.Position + Transform.Position - _posCheckRay.Position;
        LockControl();
        _sequence = new Sequence(this)
            .Then(Transform.MoveTo(stance, _timeMoveItemToTarget))
            .With(Transform.ScaleTo(pose.WorldScale, _timeMoveItemToTarget))
            .Wait(0.1f)
            .Then(Transform.RotateTo(-5, 0.15f))
            .Then(Transform.RotateTo(SwingAngle, 0.15f).Eased(Ease.OutBack))
            .Call(target.BaseballBatStartHit)
            .Call(() => Strike.Impact(_soundItem))
            .Wait(target.GetDurationDelayAfterHit())
            .Then(Transform.RotateTo(0, 0.1f))
            .Wait(0.1f)
            .OnComplete(() =>
            {
                UnlockControl();
                target.BaseballBatEndHit();
                _iBaseballBatHit = null;
            });
    }
}
