namespace Item;

/// <summary>Sticks beside its target, swings back and flicks it. It does so once, and stays locked until the quest moves on.</summary>
public sealed class SpoonItem : ItemObject
{
    /// <summary>Where the spoon stands, from its target's position.</summary>
    internal static readonly Vector2 Stance = new(0.7f, 1);

    internal SpriteRenderer _spriteRendererSpoon = null!;
    internal Transform pivotTransform = null!;

    private Vector2 animPoint;
    private SpoonInteractItem? _spoonItem;

    protected override ItemType? FixedType => ItemType.Spoon;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        FollowFinger(newPos);
        if (_spoonItem is not null || !CheckItemTrueOnQuest() || Probe<SpoonInteractItem>() is not { } target) return;
        _spoonItem = target;
        target.StartInteractObject();
        animPoint = target.Transform.Position + Stance;
        Transform.Position = animPoint;
        _sequence = new Sequence(this)
            .Then(pivotTransform.RotateLocalTo(30, 0.4f).Eased(Ease.Linear))
            .Call(() => _spriteRendererSpoon.SortingOrder = 1)
            .Then(pivotTransform.RotateLocalTo(0, 0.15f).Eased(Ease.Linear))
            .Call(() => _spriteRendererSpoon.SortingOrder = 4)
            .Call(target.Interactive);
        LockControl();
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        _spriteRendererSpoon = Object.GetInChildren<SpriteRenderer>(includeInactive: true)!;
    }
}
