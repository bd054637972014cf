/*
 * Works in two stages, told apart by whether a piece hangs from the tip. With an empty tip,
 * UpdateItemOnDragPhase follows the finger and probes; a hit starts a clamp timeline under the
 * lock. DragItemActiveOnActivePhase then carries the piece, rubs wounds with it and probes for a
 * put position, where a second locked timeline lays it down and clears both references. The laying
 * timeline, Serve, is static because ChildItemTong uses it too.
 */
namespace Item;

/// <summary>
/// Pulls out a bullet or picks up a piece, rubs wounds with what it holds, and drops it on a put position. A release on the
/// way does nothing: it waits there for the next press.
/// </summary>
public sealed class TongsObject : ItemObject
{
    private const int Tugs = 4;

    internal readonly WoundRub _rub = new();
    internal string _tongsClose = "";
    internal string _tongsOpen = "";
    internal float _smoothTimeDragMin = 0.05f;
    internal float _smoothTimeDragMax = 0.3f;
    internal float _speedChangeValueSmooth = 0.5f;

    private PieceObject? _pieceObject;
    /// <summary>
    /// Set from the contact until the piece is laid, which keeps CheckPosPutPiece from starting a
    /// second laying timeline.
    /// </summary>
    private PosPutPiece? _posPutPiece;
    private float _smoothTimeCurrent;

    protected override ItemType? FixedType => ItemType.Tongs;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        // A child of the tip is a piece already seized; moving it is left to the active phase.
        if (_posCheckRay.Children.Count > 0) return;
        FollowFinger(newPos);
        // The probe runs only on the current quest and with no piece taken. A miss leaves the
        // field null, so the next drag call probes again.
        if (!CheckItemTrueOnQuest() || _pieceObject is not null || (_pieceObject = Probe<PieceObject>()) is null) return;
        _sequence = _pieceObject is BulletPiece ? ClampBullet(_pieceObject) : ClampObject(_pieceObject);
        LockControl();
    }

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition)
    {
        if (_pieceObject is not { } piece) return;
        // Comes before the lag is computed, so that the lag uses this call's contact with the
        // wound.
        if (CheckItemTrueOnQuest()) _rub.CheckWound(_posCheckRay.Position, _layerMaskInteract, piece);

        // The tongs drag more heavily over a wound.
        _smoothTimeCurrent = Lag(_smoothTimeCurrent, _rub.IsOnWound, _speedChangeValueSmooth, _smoothTimeDragMin, _smoothTimeDragMax);
        FollowFinger(mousePosition, _smoothTimeCurrent);
        piece.UpdateDrag();
        CheckPosPutPiece(piece);
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        Close();
        // The next carry starts without the lag built up in this one.
        _smoothTimeCurrent = 0;
    }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        DestroyCarried();
        Close();
        base.ResetItemToStart();
    }

    /// <summary>The timeline in which tongs bring a piece to a put position; <paramref name="laid"/> runs once it lies there.</summary>
    internal static Sequence Serve(Component tongs, PieceObject piece, PosPutPiece spot, Action close, Action laid) => new Sequence(tongs)
        .Call(() => piece.SortLike(spot.GetSpriteLayerPutPiece))
        .Then(tongs.Transform.MoveTo(spot.GetPosPutPiece.Position, 1))
        .Call(close)
        .Wait(0.2f)
        .Call(() =>
        {
            // Moves the piece from the tongs to the spot, so it stays behind when they leave. For
            // TongsObject this also empties the tip, which UpdateItemOnDragPhase needs before it
            // follows the finger again.
            piece.Transform.SetParent(spot.GetPosPutPiece);
            TrayObject.Instance.TurnTrayQueue(false);
            laid();
        })
        .Wait(0.2f);

    private Sequence ClampBullet(PieceObject bullet)
    {
        // The lock lasts about 1.5 seconds: 0.2 to reach the bullet, four tugs of 0.2 and a wait
        // of 0.5. The bullet is gripped at its own transform, and its trigger is turned off before
        // the first tug.
        var timeline = Seize(bullet, bullet.Transform).Call(bullet.TurnOffTriggerAndTurorial);
        for (var tug = 0; tug < Tugs; tug++) timeline.Then(Transform.PunchRotation(10, 0.2f).Eased(Ease.InOutRebound));
        return timeline.Call(bullet.StartInteractObject).Wait(0.5f).OnComplete(() =>
        {
            UnlockControl();
            bullet.EndClamp();
        });
    }

    /// <summary>
    /// Any piece but a bullet is gripped at its own clamp point and not tugged, so the lock ends
    /// after about 0.7 seconds: 0.2 to reach it and 0.5 of waiting.
    /// </summary>
    private Sequence ClampObject(PieceObject piece) => Seize(piece, piece.GetPosClamPiece).Wait(0.5f).OnComplete(() =>
    {
        UnlockControl();
        piece.SortAsHeld();
        piece.StartInteractObject();
        piece.EndClamp();
    });

    /// <summary>
    /// The shared opening of both clamps. The piece joins the tip only once the tongs have reached
    /// its pose, and moves with them from then on; the caller appends the rest and must release the
    /// lock.
    /// </summary>
    private Sequence Seize(PieceObject piece, Transform hold) => new Sequence(this)
        .ThenPose(Transform, hold, 0.2f)
        .Call(() =>
        {
            PlayAnimationMix(_tongsOpen, false, 1);
            piece.Transform.SetParent(_posCheckRay);
        });

    private void CheckPosPutPiece(PieceObject piece)
    {
        if (!CheckItemTrueOnQuest() || _posPutPiece is not null) return;
        if ((_posPutPiece = Probe<PosPutPiece>()) is { } spot) MovePieceOnPos(piece, spot);
    }

    private void MovePieceOnPos(PieceObject piece, PosPutPiece spot)
    {
        LockControl();
        _sequence = Serve(this, piece, spot, Close, () =>
        {
            spot.DonePuzzle();
            piece.EndDrag();
            (_pieceObject, _posPutPiece) = (null, null);
        }).OnComplete(HandBack);
    }

    private void Close() => PlayAnimationMix(_tongsClose, false, 1);
}
