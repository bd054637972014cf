/*
 * Burns candles one zone at a time. FindTarget picks a zone, and SetupLighterBurnCandle runs the
 * timeline: move to the candle, light the flame, light the candle, draw aside, report to the zone.
 * The zone passes that report on to its ring, which counts it. The zone and candle fields stay set
 * until the timeline completes.
 */
namespace Item;

/// <summary>Flips open in the hand, and lights the candle of each zone that it touches.</summary>
public sealed class LighterItem : TargetTool
{
    internal string _zippoOpen = "", _zippoClose = "", _zippoOn = "", _zippoOff = "";
    internal float _timeMoveTarget = 0.2f;
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private CandleZone? _candleZone;
    private CandleObject? _candleObject;

    protected override ItemType? FixedType => ItemType.Lighter;

    protected override bool HasTarget => _candleZone is not null;

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        PlayAnimationMix(_zippoClose, false, 1);
        base.ResetItemToStart();
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        PlayAnimationMix(_zippoClose, false, 1);
    }

    public override void StartItemOnDragPhase(Vector2 newPos) => PlayAnimationMix(_zippoOpen, false, 1);

    protected override void FindTarget()
    {
        // A zone that has no candle yet is passed over, which is why the candle can be taken as
        // non-null in the setup.
        if (Probe<CandleZone>() is { GetCandleObject: not null } zone) SetupLighterBurnCandle(zone);
    }

    private void SetupLighterBurnCandle(CandleZone zone)
    {
        zone.StartInteractObject();
        (_candleZone, _candleObject) = (zone, zone.GetCandleObject!);
        var burn = _candleObject.GetPosBurnCandle;
        // The sideways goal, 0.5 to the right of the burn pose, is worked out while this chain is
        // built, not when its step runs.
        BeginTimeline()
            .ThenPose(Transform, burn, _timeMoveTarget)
            .With(Transform.ScaleTo(burn.WorldScale, _timeMoveTarget))
            .Call(() =>
            {
                PlayAnimationMix(_zippoOn, true, 1);
                SoundControl.PlaySoundEffectLoop(_audioSource, _soundItem);
            })
            .Wait(0.3f)
            .Call(() =>
            {
                _candleObject.TurnOnCandle();
                Jolt();
            })
            .Then(Transform.MoveTo(burn.Position + new Vector2(0.5f, 0), _timeMoveTarget)).With(Transform.RotateTo(0, 0.1f))
            .Call(() =>
            {
                PlayAnimationMix(_zippoOff, false, 1);
                SoundControl.StopSoundEffectLoopCurrent(_audioSource);
                // For the last candle this turns the controller off and starts the ring's finale,
                // which is still running when this timeline completes 0.1 s later.
                zone.DoneBurnCandle();
            })
            .Wait(0.1f)
            .OnComplete(() =>
            {
                UnlockControl();
                (_candleZone, _candleObject) = (null, null);
            });
    }
}
