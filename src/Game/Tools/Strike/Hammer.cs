namespace Item;

/// <summary>Snaps onto each target that it touches, strikes it, and stays in the hand for the next.</summary>
public sealed class Hammer : ItemObject
{
    /// <summary>Seconds from the start of the hit animation to the blow.</summary>
    public const float SwingSeconds = 0.2f;

    internal string _hammerHit = "";
    internal float _timeMoveHammerTarget = 0.2f;
    internal AudioClip[] _soundHammer = [];

    private IHammerHit? _iHammerhit;

    protected override ItemType? FixedType => ItemType.Hammer;

    public override void ResetItemToStart()
    {
        (Transform.LocalPosition, Transform.LocalAngle, _iHammerhit) = (Vector2.Zero, 0, null);
        PlayAnimationMix(_hammerHit, loop: false, timeScale: 0);
        base.ResetItemToStart();
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        CheckBone();
        FollowFinger(newPos);
    }

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition)
    {
        CheckBone();
        DragHammerOnActiveQuest(mousePosition);
    }

    public override void EndDragItemActiveOnActivePhase() => CheckCancelTouch(_iHammerhit is not null);

    private void DragHammerOnActiveQuest(Vector2 finger)
    {
        if (_iHammerhit is null) FollowFinger(finger);
    }

    private void CheckBone()
    {
        if (_iHammerhit is null && CheckItemTrueOnQuest() && Probe<IHammerHit>() is { } target) SetupHammerReadyHitBone(_iHammerhit = target);
    }

    private void SetupHammerReadyHitBone(IHammerHit target)
    {
        LockControl();
        var pose = target.GetPosHit();
        _sequence = new Sequence(this)
            .Then(Transform.MoveTo(pose.Position, _timeMoveHammerTarget))
            .With(Transform.RotateTo(pose.Angle, _timeMoveHammerTarget))
            .With(Transform.ScaleTo(pose.WorldScale, _timeMoveHammerTarget))
            .Call(() => PlayAnimationMix(_hammerHit, loop: false, timeScale: 1))
            .Wait(SwingSeconds)
            .Call(target.HammerStartHit)
            .Call(() => Strike.Impact(_soundHammer))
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
