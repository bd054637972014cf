namespace Vardun;

/// <summary>What the two ads managers share: consent and start-up, the retry ladder, revenue reports and the native ad.</summary>
public abstract class AdsLoader
{
    private const float HandOverSeconds = 0.1f;
    private static readonly float s_reloadInterval = 5;
    private static readonly int s_reloadMaxAttemp = 5;

    // The network may call back on any thread, so the way to the main one is taken here.
    private readonly Action<Action> _toMainThread = App.Poster;
    private readonly OutsideServices _services = OutsideServices.Current;
    private INativeAd? _nativeAd;
    private Tween? _nativeTween;
    private int _nativeLoadAttemp;

    protected IAdNetwork Network => _services.Ads;

    protected VardunConfig Config { get; } = VardunConfig.Required;

    /// <summary>Null is the network's default style.</summary>
    protected virtual string? NativeTemplateStyle => null;

    public bool IsNativeReady() => _nativeAd is not null;

    public void ShowNative(AdSize size, AdPosition position)
    {
        _nativeAd?.Render(NativeTemplateStyle, size, position);
        _nativeAd?.Show();
    }

    public void HideNative()
    {
        if (_nativeAd is null) return;
        _nativeAd.Hide();
        LoadNative();
    }

    /// <summary>Runs on the main thread once consent allows it, or has failed.</summary>
    protected abstract void LoadEveryKind();

    protected void RequestConsent()
    {
        _services.Consent.RequestUpdate(OnConsentInfoUpdated);
        Network.SetAdapterConsent(MediationAdapter.First, "gdpr.status", true);
        Network.SetAdapterConsent(MediationAdapter.First, "gdpr.messageVersion", "v1.0.0");
        Network.SetAdapterConsent(MediationAdapter.First, "ccpa.status", true);
        Network.SetAdapterConsent(MediationAdapter.Second, "gdpr.consent", true);
        Network.SetAdapterConsent(MediationAdapter.Second, "privacy.consent", true);
        Network.SetAdapterConsent(MediationAdapter.Third, "consent", true);
        Network.SetAdapterConsent(MediationAdapter.Third, "do_not_sell", "true");
    }

    protected void LoadNative()
    {
        if (!Unload(Config.adNative, ref _nativeAd)) return;
        Network.LoadNative(Config.adNative, new NativeAdOptions(MediaAspectRatio.Any, AdPosition.TopRight), (ad, error) =>
        {
            if (error is null && ad is not null) _nativeAd = Accept(ad, ref _nativeLoadAttemp, _nativeTween);
            else Retry(++_nativeLoadAttemp, delay => Reschedule(ref _nativeTween, delay, LoadNative));
        });
    }

    /// <summary>Makes room for a new load of a kind; false when the kind has no unit id and is never loaded.</summary>
    protected static bool Unload<TAd>(string unitId, ref TAd? ad) where TAd : class, IAd
    {
        if (string.IsNullOrEmpty(unitId)) return false;
        ad?.Destroy();
        ad = null;
        return true;
    }

    /// <summary>Ends a kind's run of failures, and reports what its new ad earns.</summary>
    protected TAd Accept<TAd>(TAd ad, ref int attempts, Tween? pendingRetry) where TAd : IAd
    {
        attempts = 0;
        pendingRetry?.Kill();
        ad.Paid += LogRevenue;
        return ad;
    }

    /// <summary>The ladder: the next load waits 5, 10, 15 and 20 seconds, and the fifth failure is the last.</summary>
    protected void Retry(int failedAttempts, Action<float> scheduleLoad) => ContinueOnMainThread(() =>
    {
        if (failedAttempts < s_reloadMaxAttemp) scheduleLoad(s_reloadInterval * failedAttempts);
    });

    protected static void Reschedule(ref Tween? pending, float seconds, Action action)
    {
        pending?.Kill();
        pending = Tween.Delay(null, seconds, action);
    }

    protected void OnMainThread(Action action) => _toMainThread(action);

    private void ContinueOnMainThread(Action action) => OnMainThread(() => Tween.Delay(null, HandOverSeconds, action));

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is null) _services.Consent.ShowFormIfRequired(OnConsentFormDismissed);
        else LoadAllAds();
    }

    private void OnConsentFormDismissed(string? error)
    {
        if (error is not null) LoadAllAds();
        else if (_services.Consent.CanRequestAds) ContinueOnMainThread(() => Network.Initialize(OnAdsSdkInitComplete));
    }

    /// <summary>An adapter that is not ready holds nothing back.</summary>
    private void OnAdsSdkInitComplete(IReadOnlyDictionary<MediationAdapter, bool> adapters) => LoadAllAds();

    private void LoadAllAds() => Network.ExecuteInUpdate(LoadEveryKind);

    private void LogRevenue(AdValue adValue)
    {
        double revenue = adValue.Micros / 1_000_000f;
        _services.Attribution.TrackAdRevenue(new AttributionAdRevenue(Network.RevenueSource, revenue, adValue.CurrencyCode, []));
        _services.Analytics.LogEvent(
            "ad_impression", ("ad_platform", Network.Name), ("value", revenue), ("currency", adValue.CurrencyCode));
    }
}
