namespace Item;

/// <summary>Lays a strip on every wound it touches, without ever taking the drag from the player.</summary>
public class Bandage : ItemObject
{
    internal Template<BandagePiece> _bandagePieceTemplate = null!;
    internal AudioClip? _soundBandage;

    private readonly List<Sequence> _sequences = [];
    private BandagePiece? _bandagePieceObject;

    protected override ItemType? FixedType => ItemType.Bandage;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        if (CheckItemTrueOnQuest() && Probe<WoundObject>() is { } wound)
        {
            wound.StartInteractObject();
            CreateBandagePiece(wound.GetPosPutBandage(), wound.GetOrderLayerWound(), 0.4f, wound.TreatmentBandage);

            // The row holds a supply, but what the tray brings is one bandage, and its strip is that bandage.
            if (_parentPosItem == TrayObject.Instance.GetTrayPosPutItem) _modelSkeletonAndSpriteItem.SetActive(false);
        }

        FollowFinger(newPos);
    }

    public void CreateBandagePiece(Transform parentPos, int orderLayer, float duration, Action actionEnd)
    {
        var strip = _bandagePieceObject = _bandagePieceTemplate.Instantiate(Transform.Position, parentPos);
        _bandagePieceObject.ChangeOrderlayer(orderLayer);
        _sequences.Add(new Sequence(this)
            .Then(strip.Transform.MoveLocalTo(Vector2.Zero, duration))
            .With(strip.Transform.RotateLocalTo(1, duration))
            .With(strip.Transform.ScaleTo(0.8f, duration))
            .OnComplete(() =>
            {
                strip.Land(_soundBandage);
                actionEnd();
            }));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _sequences.ForEach(sequence => sequence.Kill());
    }
}

public sealed class BandageRectangle : Bandage
{
    protected override ItemType? FixedType => ItemType.BandageRectangle;
}

/// <summary>The strip that a bandage leaves.</summary>
public sealed class BandagePiece : LaidProp
{
    internal SpriteRenderer? _spriteRenderer;

    public override void ChangeOrderlayer(int order) => _spriteRenderer?.SortingOrder = order;

    protected override void OnValidate() => _spriteRenderer ??= Get<SpriteRenderer>();
}
