/*
 * Carries the tool from touching a target to being handed back. During the drag CheckStick probes
 * for an IPliersClamp, gives itself to it and locks the control; a target to be pulled later calls
 * StartClamp, which unlocks it. From there PliersDragSticker turns pointer moves into DragObject
 * calls until the target calls DoneDragStickOutChar, and later DoneSetupStickEndQuest before
 * HandBack. A target that needs no pull goes from the clamp straight to DoneSetupStickEndQuest.
 */
namespace Item;

/// <summary>
/// The pliers. The target they touch runs the clamp; from then on they turn the finger's travel along the target's x axis
/// into a pull, until the target is out and hands them back.
/// </summary>
public class PliersItem : ItemObject
{
    internal string _plierClose = "";
    internal string _plierOpen = "";
    internal float _smoothTimeDrag = 0.01f;

    private IPliersClamp? _iPliersClamp;
    private Vector2 _oldPos;
    private Vector2 _velocity;

    public IPliersClamp? Clamped => _iPliersClamp;

    protected override ItemType? FixedType => ItemType.Pliers;

    /// <summary>The angle added to a target's own when the tool clamps it.</summary>
    public virtual float GetOffsetRotateClamp() => -90;

    public virtual void PlayAnimationOpenPlier() => PlayAnimationMix(_plierOpen, loop: false, 1);

    public virtual void PlayAnimationClosePlier() => PlayAnimationMix(_plierClose, loop: false, 1);

    public void StartClamp()
    {
        UnlockControl();
        // The finger may have moved while the clamp sequence ran; starting from its present place
        // keeps that travel from counting as the first pull.
        SetStartPositionItemHand(Control.GetMousePositionWorld());
    }

    public void DoneDragStickOutChar() => LockControl();

    public void DoneSetupStickEndQuest()
    {
        // A target that flies off destroys itself soon after this, so the pliers must have left
        // its grip by then.
        Transform.SetParent(_parentPosItem);
        _iPliersClamp = null;
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        CheckStick();
        FollowFinger(newPos);
    }

    public override void StartDragItemActiveOnActivePhase(Vector2 mousePosition) => _oldPos = mousePosition;

    public override void SetStartPositionItemHand(Vector2 mouseWorldPosition) => _oldPos = mouseWorldPosition;

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition) => PliersDragSticker(mousePosition);

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        PlayAnimationClosePlier();
    }

    public override void ResetItemToStart()
    {
        Transform.SetParent(_parentPosItem);
        ZeroLocalPose();
        DestroyCarried();
        PlayAnimationClosePlier();
        base.ResetItemToStart();
    }

    private void CheckStick()
    {
        if (!CheckItemTrueOnQuest() || _iPliersClamp is not null || _posCheckRay.Children.Count > 0) return;
        if ((_iPliersClamp = Probe<IPliersClamp>()) is not { } target) return;
        target.StartClampItem(this);
        LockControl();
    }

    private void PliersDragSticker(Vector2 pointer)
    {
        if (_iPliersClamp is not { } target) return;
        // Both points go through the target's present frame, so the pull follows its tilt: with
        // the target at angle 90 and scale 1, a finger moving 0.3 down gives -0.3 along x, a pull
        // outwards.
        var (from, to) = (target.GetModelPos().ToLocal(_oldPos), target.GetModelPos().ToLocal(pointer));
        if (to.X == from.X) return;
        target.DragObject(MathX.SmoothDamp(from, to, ref _velocity, _smoothTimeDrag, Time.Delta).X - from.X);
        _oldPos = pointer;
    }
}
