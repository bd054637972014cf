namespace Item;

/// <summary>The applicator of a spoon mask: a passive body that a surface knows by its type.</summary>
public sealed class EraseItem : ItemObject;

/// <summary>The applicator of the powder box.</summary>
public sealed class PowderItem : ItemObject;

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

    private Sequence? _putBack;

    public abstract bool IsOpen { get; }

    /// <summary>At rest it lies on its parent's origin.</summary>
    public abstract SceneObject Applicator { get; }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        DestroyCarried();
        base.ResetItemToStart();
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        Follow(newPos);
        if (!CheckItemTrueOnQuest()) return;
        LockControl();
        _sequence = Open();
    }

    public override void DragChildItemActiveOnActivePhase(Vector2 mousePosition) => Follow(mousePosition);

    public override void EndDragItemActiveOnActivePhase()
    {
        if (IsOpen && CheckItemTrueOnQuest()) PutBack();
    }

    public override void EndDrag()
    {
        // Out of the hand, the box must not go on to open, and its applicator must not be picked up as a tool.
        _sequence?.Kill();
        TurnApplicator(false);
        base.EndDrag();
    }

    /// <summary>The timeline from the lock to the unlock.</summary>
    protected abstract Sequence Open();

    protected Sequence FlyTo(Transform place) => new Sequence(this).Then(Transform.MoveTo(place.Position, FlightSeconds));

    protected Sequence PutBack()
    {
        _putBack?.Kill();
        return _putBack = new Sequence(this).Then(Applicator.Transform.MoveLocalTo(Vector2.Zero, Beat));
    }

    protected void TurnApplicator(bool turn) => Applicator.Get<ItemObject>()?.TurnTriggerItem(turn);

    private void Follow(Vector2 point)
    {
        if (IsOpen) _putBack?.Kill();
        SmoothMoveHand(IsOpen ? Applicator.Transform : Transform, point, _smoothMoveHand);
    }
}
