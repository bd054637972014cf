/*
 * Takes a piece in two stages: dragging first probes for a piece and clamps it, then, with a piece
 * held, probes for a put position and lays it there. The two fields for piece and position are the
 * shared state: a filled one stops its probe from running again, and ResetGripper empties both
 * after the laying. Each stage plays a sequence with the control locked. MovePieceOnPosPutPiece
 * skips both probes and delivers a given piece by a sequence of its own.
 */
namespace Item;

/// <summary>
/// Grabs a piece and carries it to a put position. A release on the way does nothing: it waits there with its piece for the
/// next press.
/// </summary>
public sealed class Gripper : ItemObject
{
    /// <summary>How far it rises before it comes down with the maze's prize.</summary>
    private const float AutoLift = 10;

    internal string _gripperClose = "";
    internal string _gripperOpen = "";
    internal AudioClip? _soundGriper;

    private PieceObject? _pieceObject;
    private PosPutPiece? _posPutPiece;

    protected override ItemType? FixedType => ItemType.Gripper;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        CheckPiece();
        FollowFinger(newPos);
    }

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition)
    {
        // Without a piece the gripper stays put in this phase.
        if (_pieceObject is null) return;
        FollowFinger(mousePosition);
        CheckPosPutPiece(_pieceObject);
    }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        DestroyCarried();
        PlayAnimationMix(_gripperOpen, false, 0);
        base.ResetItemToStart();
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        PlayAnimationMix(_gripperClose, false, 1);
    }

    /// <summary>
    /// Only forgets the references. The piece stays where it was laid, since Lay has already made
    /// it a child of the spot.
    /// </summary>
    public void ResetGripper() => (_pieceObject, _posPutPiece) = (null, null);

    /// <summary>Carries a piece to its place with no help from the player, and switches the controller back on.</summary>
    public void MovePieceOnPosPutPiece(PieceObject pieceObjectInput, PosPutPiece? posPutPiece)
    {
        AddSortingLayerActive();
        (_pieceObject, _posPutPiece) = (pieceObjectInput, posPutPiece);
        Transform.LocalScale = new Vector2(pieceObjectInput.GetScaleValueToClamp);
        // The parent comes first, because the local position set next is relative to it: zero puts
        // the piece exactly on the tip.
        pieceObjectInput.Transform.SetParent(_posCheckRay);
        pieceObjectInput.Transform.LocalPosition = Vector2.Zero;
        // With no put position the piece just hangs at the tip and no sequence starts.
        if (posPutPiece is not null) MovePieceOnPosPuzzleAuto(pieceObjectInput, posPutPiece);
    }

    private static void SortOnto(PieceObject piece, PosPutPiece spot)
    {
        // A spot without a sprite to sort by leaves the piece's sorting as it is.
        if (spot.GetSpriteLayerPutPiece is not { } layer) return;
        piece.SortLike(layer);
        Log.Info($"{layer.SortingLayer} // {layer.SortingOrder}");
    }

    private void CheckPiece()
    {
        // Probes only for the item the quest wants, with no piece remembered and nothing hanging
        // from the tip.
        if (!CheckItemTrueOnQuest() || _pieceObject is not null || _posCheckRay.Children.Count > 0) return;
        if ((_pieceObject = Probe<PieceObject>()) is null) return;
        SetupGripperClamp(_pieceObject);
        LockControl();
    }

    /// <summary>
    /// Takes 0.2 + 3 × 0.3 = 1.1 seconds. The move is made inside a Call so that its goal is worked
    /// out after the scaling, which shifts the tip; the sequence does not wait for it, but the 0.3
    /// second pause covers its 0.2.
    /// </summary>
    private void SetupGripperClamp(PieceObject piece) => _sequence = new Sequence(this)
        .Then(Transform.ScaleTo(piece.GetScaleValueToClamp, 0.2f))
        .Call(() => Transform.MoveTo(PlaceWithTipOn(piece.Transform), 0.2f))
        .Wait(0.3f)
        .Call(() =>
        {
            Click(_gripperOpen);
            piece.Transform.SetParent(_posCheckRay);
        })
        .Wait(0.3f)
        .Call(() =>
        {
            Click(_gripperClose);
            VibrateControl.VibrateSuperSmall();
        })
        .Wait(0.3f)
        .OnComplete(() =>
        {
            UnlockControl();
            // The pointer may have moved during the clamping, so the hand's start is taken from
            // where it is now.
            SetStartPositionItemHand(Control.GetMousePositionWorld());
            piece.StartInteractObject();
            piece.SortAsHeld();
        });

    private void CheckPosPutPiece(PieceObject piece)
    {
        // Once a spot is stored, further drag updates cannot start a second sequence.
        if (_posPutPiece is null && (_posPutPiece = Probe<PosPutPiece>()) is not null) MovePieceOnPosPuzzle(piece, _posPutPiece);
    }

    private void MovePieceOnPosPuzzle(PieceObject piece, PosPutPiece spot)
    {
        LockControl();
        // The piece takes the spot's sorting before the travel here; the automatic delivery sorts
        // it only on arrival.
        _sequence = new Sequence(this)
            .Call(() =>
            {
                spot.StartInteractObject();
                SortOnto(piece, spot);
            })
            .Then(Transform.MoveTo(PlaceWithTipOn(spot.GetPosPutPiece), 1))
            .Call(() => Lay(piece, spot))
            .Wait(1)
            .OnComplete(() =>
            {
                TrayObject.Instance.TurnTrayQueue(false);
                spot.DonePuzzle();
                ResetGripper();
                HandBack();
            });
    }

    private void MovePieceOnPosPuzzleAuto(PieceObject piece, PosPutPiece spot)
    {
        LockControl();
        // Rises while it moves over the spot: from a height of -3 it goes to 7. The piece is
        // switched on only up there, then comes down with the gripper. Rise, descent and final
        // wait take 1 second each.
        _sequence = new Sequence(this)
            .Then(Transform.MoveTo(new Vector2(spot.GetPosPutPiece.Position.X, Transform.Position.Y + AutoLift), 1))
            .Call(() =>
            {
                piece.Object.Active = true;
                piece.SortAsHeld();
            })
            .Then(Transform.MoveTo(PlaceWithTipOn(spot.GetPosPutPiece), 1))
            .Call(() =>
            {
                SortOnto(piece, spot);
                Lay(piece, spot);
                spot.DonePuzzeAnimation();
            })
            .Wait(1)
            .OnComplete(() =>
            {
                // The spot reports first, while the fields still hold the piece and the spot; the
                // controller comes back on last.
                spot.DonePuzzle();
                ResetGripper();
                EndDrag();
                Control.TurnControl(true);
                Log.Info("Done Gripper object");
            });
    }

    /// <summary>Opens, lets go of the piece on the spot, then clicks and vibrates.</summary>
    private void Lay(PieceObject piece, PosPutPiece spot)
    {
        PlayAnimationMix(_gripperOpen, false, 1);
        // Taking the piece off the tip keeps it from leaving with the gripper, and lets CheckPiece
        // find the tip empty next time.
        piece.Transform.SetParent(spot.GetPosPutPiece);
        SoundManager.Instance.PlaySoundEffect(_soundGriper);
        VibrateControl.VibrateSuperSmall();
    }

    private void Click(string animation)
    {
        SoundManager.Instance.PlaySoundEffect(_soundGriper);
        PlayAnimationMix(animation, false, 1);
    }
}
