namespace Item;

/// <summary>A box that slides to its slot when its quest is current, and then lends the player its tong, cotton and all.</summary>
public sealed class TongBoxItem : ItemObject
{
    internal ChildItemTong _childItemTongBox = null!;
    internal PieceObject? _cottonObject;
    internal AudioClip? _soundItem;
    internal AudioSource? _soundItemSource;

    /// <summary>The box is in its slot.</summary>
    private bool _spoonCreamBoxDone;

    protected override ItemType? FixedType => ItemType.TongBox;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        DragBoxOrTong(newPos);
        if (CheckItemTrueOnQuest()) OpenPowderPuffBox();
    }

    public override void DragChildItemActiveOnActivePhase(Vector2 mousePosition) => DragBoxOrTong(mousePosition);

    public override void EndDragItemActiveOnActivePhase() => MoveSpoonToStartPos();

    public override void EndDrag()
    {
        if (_spoonCreamBoxDone) _childItemTongBox.EndDragChildItem(GoHome);
        else base.EndDrag();
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _spoonCreamBoxDone = false;
    }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        DestroyCarried();
        base.ResetItemToStart();
    }

    private void DragBoxOrTong(Vector2 point)
    {
        SmoothMoveHand(_spoonCreamBoxDone ? _childItemTongBox.Transform : Transform, point, _smoothMoveHand);
        if (_spoonCreamBoxDone) _childItemTongBox.DragChildItem(point);
    }

    private void OpenPowderPuffBox()
    {
        LockControl();
        _sequence = new Sequence(this)
            .Then(Transform.MoveTo(PositionManager.Instance.GetPosCottonBox.Position, 1))
            .Call(() =>
            {
                _spoonCreamBoxDone = true;
                Log.Info("can move spoon");
                UnlockControl();
            })
            .Wait(0.2f);
    }

    /// <summary>The tong goes back in the box; once its quest is over, the box goes home too.</summary>
    private void MoveSpoonToStartPos()
    {
        if (!_spoonCreamBoxDone) return;
        if (CheckItemTrueOnQuest()) _childItemTongBox.EndDragChildItem(null);
        else HandBack();
    }

    private void GoHome()
    {
        _spoonCreamBoxDone = false;

        // Caught while closing: the end of the old drag must not end the new one.
        if (!IsHeld) base.EndDrag();
    }
}
