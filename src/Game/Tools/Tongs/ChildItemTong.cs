/*
 * Carries the box's cotton over wounds and lays it on a put position. While the box is dragged,
 * DragChildItem rubs and looks for a spot in reach; the first one found starts a laying timeline
 * under the box's lock, which ends in the box's HandBack. EndDragChildItem slides the tong home
 * instead. Both motions share one sequence field, so each kills the one before it.
 */
namespace Item;

/// <summary>The small tong in a <see cref="TongBoxItem"/>, which drives it. It rests at its parent's origin.</summary>
public sealed class ChildItemTong : Component
{
    internal readonly WoundRub _rub = new();
    internal Skeleton _skeleton = null!;
    internal string _tongsClose = "";
    internal string _tongsOpen = "";

    /// <summary>A child of the tip until it is put down.</summary>
    internal PieceObject? _cottonObject;
    internal Transform _posCheckRay = null!;

    /// <summary>The reach for put positions.</summary>
    internal float _radiusCheck = 1;
    internal LayerMask _layerMaskCheck;
    internal bool _doneCotton;

    private Sequence? _sequence;
    /// <summary>
    /// Set from the moment a spot is found until the cotton lies there, so further drag calls
    /// cannot start a second laying timeline.
    /// </summary>
    private PosPutPiece? _posPutPiece;

    public void InitChildItemTong() => _doneCotton = false;

    public void SetupChildStart() { }

    public void DragChildItem(Vector2 newPos)
    {
        if (_doneCotton || _cottonObject is not { } cotton) return;
        _rub.CheckWound(_posCheckRay.Position, _layerMaskCheck, cotton);
        if (_posPutPiece is not null) return;
        _posPutPiece = TargetProbe.Find<PosPutPiece>(_posCheckRay.Position, _radiusCheck, _layerMaskCheck);
        if (_posPutPiece is not null) MovePieceOnPos(cotton, _posPutPiece);
    }

    public void EndDragChildItem(Action? actionDone)
    {
        _sequence?.Kill();
        _sequence = new Sequence(this).Then(Transform.MoveLocalTo(Vector2.Zero, 0.2f)).OnComplete(() =>
        {
            actionDone?.Invoke();
            if (_doneCotton) Close();
        });
    }

    private void MovePieceOnPos(PieceObject cotton, PosPutPiece spot)
    {
        var box = Object.GetInParents<TongBoxItem>()!;
        box.LockControl();
        _sequence?.Kill();
        _sequence = TongsObject.Serve(this, cotton, spot, Close, () =>
        {
            cotton.EndDrag();
            // Without cotton, DragChildItem returns at its first check, so the empty tong neither
            // rubs nor probes.
            _cottonObject = null;
            spot.DonePuzzle();
            _posPutPiece = null;
        }).OnComplete(box.HandBack);
    }

    private void Close() => _skeleton.Play(_tongsClose);
}
