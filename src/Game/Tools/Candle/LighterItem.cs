namespace Item;

/// <summary>Flips open in the hand, and lights the candle of each zone that it touches.</summary>
public sealed class LighterItem : ItemObject
{
    internal string _zippoOpen = "", _zippoClose = "", _zippoOn = "", _zippoOff = "";
    internal float _timeMoveTarget = 0.2f;
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private CandleZone? _candleZone;
    private CandleObject? _candleObject;

    protected override ItemType? FixedType => ItemType.Lighter;

    public override void ResetItemToStart()
    {
        (Transform.LocalPosition, Transform.LocalAngle) = (Vector2.Zero, 0);
        PlayAnimationMix(_zippoClose, false, 1);
        base.ResetItemToStart();
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        PlayAnimationMix(_zippoClose, false, 1);
    }

    public override void StartItemOnDragPhase(Vector2 newPos) => PlayAnimationMix(_zippoOpen, false, 1);

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        if (_candleZone is not null) return;
        if (CheckItemTrueOnQuest() && Probe<CandleZone>() is { GetCandleObject: not null } zone) SetupLighterBurnCandle(zone);
        else FollowFinger(newPos);
    }

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition) => UpdateItemOnDragPhase(mousePosition);

    public override void EndDragItemActiveOnActivePhase() => CheckCancelTouch(_candleZone is not null);

    private void SetupLighterBurnCandle(CandleZone zone)
    {
        zone.StartInteractObject();
        (_candleZone, _candleObject) = (zone, zone.GetCandleObject!);
        LockControl();

        var burn = _candleObject.GetPosBurnCandle;
        _sequence = new Sequence(this)
            .Then(Transform.MoveTo(burn.Position, _timeMoveTarget))
            .With(Transform.RotateTo(burn.Angle, _timeMoveTarget))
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
                CameraManager.Instance.ShakeCameraMedium();
                VibrateControl.VibrateSuperSmall();
            })
            .Then(Transform.MoveTo(burn.Position + new Vector2(0.5f, 0), _timeMoveTarget)).With(Transform.RotateTo(0, 0.1f))
            .Call(() =>
            {
                PlayAnimationMix(_zippoOff, false, 1);
                SoundControl.StopSoundEffectLoopCurrent(_audioSource);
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
