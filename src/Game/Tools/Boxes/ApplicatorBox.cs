namespace Item;

/// <summary>
/// A tool that flies to its place on the counter once it is the quest's. The player then drags its applicator out, which
/// springs back at each release.
/// </summary>
public abstract class ApplicatorBox : ItemObject
{
    protected const float Beat = 0.2f;
    private const float FlightSeconds = 1;

    internal AudioClip? _soundItem;
    internal AudioSource _soundItemSource = null!;

    private Tween? _putBack;

    public abstract bool IsOpen { get; }

    /// <summary>At rest it lies on its parent's origin.</summary>
    public abstract SceneObject Applicator { get; }

    /// <summary>Where the box stands while it is in use.</summary>
    protected abstract Transform Place { get; }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        DestroyCarried();
        base.ResetItemToStart();
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        Follow(newPos);
        if (CheckItemTrueOnQuest()) OpenPowderPuffBox();
    }

    public override void DragChildItemActiveOnActivePhase(Vector2 mousePosition) => Follow(mousePosition);

    public override void EndDragItemActiveOnActivePhase() => MoveSpoonToStartPos();

    public override void EndDrag()
    {
        // Out of the hand, the box must not go on to open, and its applicator must not be picked up as a tool.
        _sequence?.Kill();
        TurnApplicator(false);
        base.EndDrag();
    }

    /// <summary>Appends what follows the flight, which must call <see cref="LendApplicator"/>.</summary>
    protected abstract void Open(Sequence flight);

    protected virtual void Follow(Vector2 point)
    {
        if (IsOpen) _putBack?.Kill();
        SmoothMoveHand(IsOpen ? Applicator.Transform : Transform, point, _smoothMoveHand);
    }

    protected virtual void PutBack()
    {
        _putBack?.Kill();
        _putBack = Applicator.Transform.MoveLocalTo(Vector2.Zero, Beat);
    }

    protected void LendApplicator()
    {
        TurnApplicator(true);
        UnlockControl();
    }

    protected void TurnApplicator(bool turn) => Applicator.Get<ItemObject>()?.TurnTriggerItem(turn);

    private void OpenPowderPuffBox()
    {
        LockControl();
        Open(_sequence = new Sequence(this).Then(Transform.MoveTo(Place.Position, FlightSeconds)));
    }

    private void MoveSpoonToStartPos()
    {
        if (IsOpen && CheckItemTrueOnQuest()) PutBack();
    }
}
