namespace Quimbly.Game;

/// <summary>
/// Something the gripper or the tongs carry. Any piece fits any armed <see cref="PosPutPiece"/>, and it is the put position,
/// never the piece, that reports the step.
/// </summary>
public abstract class PieceObject : InteractBase
{
    /// <summary>Where the tongs hold it.</summary>
    internal Transform _posClamp = null!;

    /// <summary>The gripper's scale while it holds this piece.</summary>
    internal float _scaleValueToClamp = 1;
    internal SpriteRenderer[] _spriteRenderers = [];
    internal AudioClip? _soundClamp;

    public Transform GetPosClamPiece => _posClamp;

    public float GetScaleValueToClamp => _scaleValueToClamp;

    public override void InitLayerStart(SpriteRenderer spriteLayer) => SortLike(spriteLayer);

    public override void StartInteractObject()
    {
        base.StartInteractObject();
        SoundManager.Instance.PlaySoundEffect(_soundClamp);
    }

    public virtual void UpDateSortingLayer(string? orderLayer, int sortingOrder)
    {
        if (orderLayer is null) return;
        foreach (var (index, sprite) in _spriteRenderers.Index())
            (sprite.SortingLayer, sprite.SortingOrder) = (orderLayer, sortingOrder + index);
    }

    /// <summary>The tongs have it firmly.</summary>
    public virtual void EndClamp() { }

    /// <summary>It has rubbed a wound one step cleaner.</summary>
    public virtual void ActivePieceAnim() { }

    public void StartDrag() { }

    public void UpdateDrag() { }

    public void EndDrag() { }

    public void ActiveEventEnd() { }

    /// <summary>Puts it in front of the tool that holds it.</summary>
    internal void SortAsHeld() => UpDateSortingLayer(SortingLayerInfor.GetSortingLayerInteract, 1);

    internal void SortLike(SpriteRenderer? reference)
    {
        if (reference is not null) UpDateSortingLayer(reference.SortingLayer, reference.SortingOrder);
    }
}
