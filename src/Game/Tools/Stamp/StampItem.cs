/*
 * Performs one blow on the target that a drag update finds. The update starts the target, builds
 * the Slam sequence and locks control; the sequence later calls the target's Interactive, waits,
 * sends the stamp home and calls HandBack.
 */
namespace Item;

/// <summary>Sticks to its target, leaps up, slams down and goes home.</summary>
public sealed class StampItem : ItemObject
{
    /// <summary>How far above its target's position the stamp lands.</summary>
    internal const float LandingHeight = 0.4f;

    internal Sfx _sfx;

    private StampItemObject? _stampItemObject;

    protected override ItemType? FixedType => ItemType.Stamp;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        FollowFinger(newPos);
        if (!CheckItemTrueOnQuest() || Probe<StampItemObject>() is not { } target) return;
        _stampItemObject = target;
        target.StartInteractObject();
        Slam(target.Transform.Position);
        LockControl();
    }

    /// <summary>
    /// The spot is read once, before the move. For a target at y 2, the stamp goes to 2, rises to
    /// 5.5 and lands at 2.4.
    /// </summary>
    private void Slam(Vector2 spot) => new Sequence(this)
        .Then(Transform.MoveTo(spot, 0.2f))
        .Then(Transform.MoveYTo(spot.Y + 3.5f, 0.5f).Eased(Ease.InSine))
        .Then(Transform.MoveYTo(spot.Y + LandingHeight, 0.1f).Eased(Ease.InExpo)).With(Transform.ScaleTo(1.8f, 0.2f))
        .Call(() =>
        {
            _stampItemObject!.Interactive();
            if (_sfx.Config is not null) StartRoutine(_sfx.PlayDelayed());
        })
        .Wait(0.5f)
        .Call(() =>
        {
            MoveObjectStartPosSmooth(null);
            HandBack();
        });
}
