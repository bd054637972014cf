/*
 * Follows the finger and probes for a CandleZone at each update while it is the quest's tool. Each
 * zone found gets a new candle, which flies in by itself while the drag goes on.
 */
namespace Item;

/// <summary>Leaves a candle on every waiting zone that it passes, without taking the drag from the player.</summary>
public sealed class CandleItem : ItemObject
{
    internal Template<CandleObject> _candleObjectTemplate = null!;
    internal AudioClip? _soundItem;

    protected override ItemType? FixedType => ItemType.Candle;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        FollowFinger(newPos);
        if (CheckItemTrueOnQuest() && Probe<CandleZone>("The object does not implement.") is { } zone) SetCandle(zone);
    }

    private void SetCandle(CandleZone zone)
    {
        // The zone is told before the candle exists, as the flight outlasts this update.
        zone.StartInteractObject();
        var candle = _candleObjectTemplate.Instantiate(Transform.Position, zone.GetPosPutCandlePos);
        zone.CreateCandleOnZone(candle);
        CreateBandagePiece(candle, zone.GetSpriteLayer.SortingOrder, 0.4f, () =>
        {
            Log.Info("DONE SETUP CandleObject");
            zone.DonePutCandleObject();
        });
    }

    private void CreateBandagePiece(CandleObject candle, int orderLayer, float duration, Action actionEnd)
    {
        candle.ChangeOrderlayer(orderLayer);
        // The candle starts at the tool and takes 0.4 seconds to its parent's origin; the zone
        // hears of it only after Land.
        candle.Transform.MoveLocalTo(Vector2.Zero, duration).OnComplete(() =>
        {
            candle.Land(_soundItem);
            actionEnd();
        });
    }
}
