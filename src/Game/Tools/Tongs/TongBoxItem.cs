namespace Item;

/// <summary>A box that slides to its slot when its quest is current, and then lends the player its tong, cotton and all.</summary>
public sealed class TongBoxItem : LidlessBox
{
    internal ChildItemTong _childItemTongBox = null!;
    internal PieceObject? _cottonObject;

    public override SceneObject Applicator => _childItemTongBox.Object;

    protected override ItemType? FixedType => ItemType.TongBox;

    protected override Transform Place => PositionManager.Instance.GetPosCottonBox;

    /// <summary>Once its quest is over, a release sends the whole box home.</summary>
    public override void EndDragItemActiveOnActivePhase()
    {
        if (IsOpen && !CheckItemTrueOnQuest()) HandBack();
        else base.EndDragItemActiveOnActivePhase();
    }

    /// <summary>An open box waits for its tong before it leaves.</summary>
    public override void EndDrag()
    {
        if (IsOpen) _childItemTongBox.EndDragChildItem(GoHome);
        else base.EndDrag();
    }

    protected override void Follow(Vector2 point)
    {
        base.Follow(point);
        if (IsOpen) _childItemTongBox.DragChildItem(point);
    }

    protected override void PutBack() => _childItemTongBox.EndDragChildItem(null);

    private void GoHome()
    {
        _spoonCreamBoxDone = false;

        // Caught while closing: the end of the old drag must not end the new one.
        if (!IsHeld) base.EndDrag();
    }
}
