/*
 * Follows the finger and, on each drag update, probes for a zone while the quest asks for this
 * item. A zone that is found goes into a field, and SetupPencilDraw hands that field to Once.Take
 * and starts the result. Both drag phases run the same check, and the sealed tools at the end
 * change only the item type.
 */
namespace Quimbly.Game;

/// <summary>A tool that only starts the zone it touches. The level finishes the step, usually by a painting surface.</summary>
public class PaintPotItem : ItemObject
{
    internal float _smoothTime = 0.1f;
    internal float _speedChaneValueSmooth = 1;
    internal AudioClip? _soundItem;
    internal AudioSource? _soundItemSource;

    protected ZoneItemShowAnimation? _zoneItemShowAnimation;
    protected float _smoothTimeCurrent;

    protected override ItemType? FixedType => ItemType.PaintPot;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _smoothTimeCurrent = 0;
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        // The probe runs only when the item check passes. A miss stores null, so no earlier zone
        // is left in the field.
        if (CheckItemTrueOnQuest() && (_zoneItemShowAnimation = Probe<ZoneItemShowAnimation>()) is not null) SetupPencilDraw();
        FollowFinger(newPos);
    }

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition) => UpdateItemOnDragPhase(mousePosition);

    public override void EndDragItemActiveOnActivePhase() => CheckCancelTouch();

    protected virtual void SetupPencilDraw() => Once.Take(ref _zoneItemShowAnimation)?.StartInteractObject();
}

public sealed class LaserDustItem : PaintPotItem { protected override ItemType? FixedType => ItemType.LaserDustItem; }
public sealed class PaintBrushItem : PaintPotItem { protected override ItemType? FixedType => ItemType.PaintBrush; }
public sealed class TowelDrawItem : PaintPotItem { protected override ItemType? FixedType => ItemType.TowelDraw; }
