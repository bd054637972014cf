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

    public void DonePutCandleObject()
    {
        PlayEventAnimationDone();
        PlayActionDoneQuest();
    }

    public void DoneBurnCandle()
    {
        PlayEventAnimationDone();
        _ringLightStar.ZoneCandleDone(DoneZone);
    }

    public void DoneZone() => PlayActionDoneQuest();

    public float GetDurationDelayFinalCandle() => _ringLightStar.GetNumberCandleCurrent() > 0 ? 0 : _durationFinalCandleBurn;
}

/// <summary>A candle that stands on the ring.</summary>
public sealed class CandleObject : Component
{
    internal Skeleton? _skeleton;
    internal string _candleTurnOn = "";
    internal string _candleTurnOff = "";
    internal Skeleton? _meshRenderer;
    internal float _scaleShakeValue = 0.1f;

    /// <summary>The pose that the lighter takes.</summary>
    internal Transform _posBurn = null!;

    private Tween? _tweenScale;

    public Transform GetPosBurnCandle => _posBurn;

    public void ChangeOrderlayer(int order) => _meshRenderer?.SortingOrder = order;

    public void EffectStart() => _tweenScale = Transform.ShakeScale(0.2f, _scaleShakeValue);

    public void TurnOnCandle() => Play(_candleTurnOn, loop: true);

    public void TurnOffCandle() => Play(_candleTurnOff, loop: false);

    protected override void OnDestroy() => _tweenScale?.Kill();

    private void Play(string animation, bool loop)
    {
        _skeleton?.State.SetAnimation(0, animation, loop);
        _skeleton?.TimeScale = 1;
    }
}
