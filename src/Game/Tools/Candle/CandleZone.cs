namespace Quimbly.Game;

/// <summary>A place on the ring. It is armed twice: to be given a candle, and to have it lit.</summary>
public sealed class CandleZone : InteractBase
{
    internal Transform _posPutCandleObject = null!;

    /// <summary>The candle takes this renderer's sorting order.</summary>
    internal SpriteRenderer _spriteLayer = null!;
    internal float _durationFinalCandleBurn = 7;
    internal RingLightStar _ringLightStar = null!;

    private CandleObject? _candleObject;

    public CandleObject? GetCandleObject => _candleObject;

    public Transform GetPosPutCandlePos => _posPutCandleObject;

    public SpriteRenderer GetSpriteLayer => _spriteLayer;

    public void InitCandleZoneByRingStart(RingLightStar ring) => _ringLightStar = ring;

    public void CreateCandleOnZone(CandleObject candle) => _candleObject = candle;

    public void DonePutCandleObject() => Finish();

    public void DoneBurnCandle()
    {
        PlayEventAnimationDone();
        _ringLightStar.ZoneCandleDone(DoneZone);
    }

    public void DoneZone() => PlayActionDoneQuest();

    public float GetDurationDelayFinalCandle() => _ringLightStar.GetNumberCandleCurrent() > 0 ? 0 : _durationFinalCandleBurn;
}

/// <summary>A candle that stands on the ring.</summary>
public sealed class CandleObject : LaidProp
{
    internal Skeleton? _skeleton;
    internal string _candleTurnOn = "";
    internal string _candleTurnOff = "";
    internal Skeleton? _meshRenderer;

    /// <summary>The pose that the lighter takes.</summary>
    internal Transform _posBurn = null!;

    public Transform GetPosBurnCandle => _posBurn;

    public override void ChangeOrderlayer(int order) => _meshRenderer?.SortingOrder = order;

    public void TurnOnCandle() => _skeleton?.Play(_candleTurnOn, loop: true);

    public void TurnOffCandle() => _skeleton?.Play(_candleTurnOff);
}
