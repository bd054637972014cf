/*
 * Takes interstitial, rewarded and app-open ads through the same cycle of loading, storing,
 * showing and loading again. The constructor starts the consent request in AdsLoader, which calls
 * LoadEveryKind when loading may begin. A show puts the caller's action in its kind's slot, and
 * the ad's Closed or FailedToShow event takes it out. Failed loads go to Retry with the kind's own
 * counter and tween, so one kind's failures do not delay another. Banners have no such slots: they
 * are created hidden and follow the show and hide calls.
 */
namespace Vardun;

/// <summary>
/// The app's ads manager: it keeps one ad of each kind loaded. A full-screen ad's action runs a moment after it closes, and then
/// the kind is loaded again; after a failure to show, the action runs at once and nothing is reloaded.
/// </summary>
public sealed class AdsMediation : AdsLoader, IAdsManager
{
    /// <summary>
    /// Seconds between a close and the caller's action: an ad closed at 10.0 runs it at about 10.2,
    /// and the reload follows directly.
    /// </summary>
    private static readonly float s_adsCloseCallbackDelay = 0.2f;
    private static readonly AdPosition s_bannerPosition = AdPosition.Bottom;

    private IBannerView? _banner;
    private IBannerView? _bannerCollapsible;
    private IFullScreenAd? _interstitialAd;
    private IFullScreenAd? _rewardedAd;
    private IFullScreenAd? _appOpenAd;
    private Tween? _bannerTween;
    private Tween? _bannerCollapsibleTween;
    /// <summary>
    /// Failed loads in a row; Retry multiplies its waiting time by this count.
    /// </summary>
    private int _bannerLoadAttemp;
    private int _bannerCollapsibleLoadAttemp;
    private Tween? _appOpenTween;
    /// <summary>
    /// Separate from the retry tween, because Reschedule kills whatever its slot holds and a retry
    /// would otherwise cancel a waiting close action.
    /// </summary>
    private Tween? _appOpenCloseTween;
    private int _appOpenLoadAttemp;
    private Tween? _interstitalTween;
    private Tween? _interstitialCloseTween;
    private int _interstitalLoadAttemp;
    private Tween? _rewardedTween;
    private Tween? _rewardedCloseTween;
    private int _rewardedLoadAttemp;

    /// <summary>The rewarded ad on screen was displayed, which earns the reward however early it is closed.</summary>
    private bool _rewarded;

    /// <summary>
    /// Each slot is filled just before its ad is shown and is null again once the ad has closed or
    /// failed to show.
    /// </summary>
    private Action? _onInterstitialClosed;
    private Action<bool>? _onRewardedClosed;
    private Action? _onAppOpenClosed;

    public AdsMediation() => RequestConsent();

    public void ShowInterstitial(Action? onClosed) => Show(_interstitialAd, onClosed, ref _onInterstitialClosed);

    public bool IsInterstitialReady() => _interstitialAd is { CanShow: true };

    public void ShowRewarded(Action<bool>? onRewarded)
    {
        if (_rewardedAd is not { CanShow: true })
        {
            onRewarded?.Invoke(false);
            return;
        }

        (_onRewardedClosed, _rewarded) = (onRewarded, false);
        // The slot is filled and the flag cleared before the ad can raise an event, so an earlier
        // ad's impression does not earn this reward.
        _rewardedAd.Show();
    }

    public bool IsRewardedReady() => _rewardedAd is { CanShow: true };

    public void ShowAppOpen(Action? onClosed) => Show(_appOpenAd, onClosed, ref _onAppOpenClosed);

    public void ShowBanner() => _banner?.Show();

    public void HideBanner() => _banner?.Hide();

    public void ReloadBanner() => LoadBanner();

    public void ShowBannerCollapsible() => _bannerCollapsible?.Show();

    public void HideBannerCollapsible() => _bannerCollapsible?.Hide();

    public void ReloadBannerCollapsible() => LoadBannerCollapsible();

    /// <summary>
    /// Kinds load independently, and one without a unit id is skipped by Unload.
    /// </summary>
    protected override void LoadEveryKind()
    {
        LoadInterstitial();
        LoadRewarded();
        LoadBanner();
        LoadBannerCollapsible();
        LoadAppOpen();
        LoadNative();
    }

    private static void Show(IFullScreenAd? ad, Action? onClosed, ref Action? stored)
    {
        // The pattern also fails on null, so an ad that was never loaded and one that cannot be
        // shown both run the action at once.
        if (ad is not { CanShow: true })
        {
            onClosed?.Invoke();
            return;
        }

        // Stored before Show, since an event raised during that call must already find the action.
        stored = onClosed;
        ad.Show();
    }

    /// <summary>
    /// Empties a caller's slot, so that its action runs once: kept after that, it would hold all that the caller's action holds,
    /// a finished level say, until the next ad of its kind.
    /// </summary>
    private static T? Taken<T>(ref T? slot) where T : class => Interlocked.Exchange(ref slot, null);

    /// <summary>The kind is loaded again even when the caller's action throws.</summary>
    private static void AfterClose(ref Tween? pending, Action? action, Action load) =>
        Reschedule(ref pending, s_adsCloseCallbackDelay, () =>
        {
            App.Guard(action);
            load();
        });

    private void LoadInterstitial()
    {
        // Unload destroys the old ad and clears the field first, so the kind counts as not ready
        // until the new ad arrives.
        if (Unload(Config.adInterstitial, ref _interstitialAd))
            Network.LoadFullScreen(FullScreenFormat.Interstitial, Config.adInterstitial, Interstitial_OnLoadResult);
    }

    private void Interstitial_OnLoadResult(IFullScreenAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            // The count is raised before it is passed on: a first failure gives 1 and a wait of 5
            // seconds, a third gives 3 and 15 seconds. Reschedule replaces a retry that is still
            // waiting.
            Retry(++_interstitalLoadAttemp, delay => Reschedule(ref _interstitalTween, delay, LoadInterstitial));
            return;
        }

        _interstitialAd = Accept(ad, ref _interstitalLoadAttemp, _interstitalTween);
        // The slot is emptied before the delay begins, so the waiting tween owns the action and
        // the field no longer does.
        ad.Closed += () => OnMainThread(() => AfterClose(ref _interstitialCloseTween, Taken(ref _onInterstitialClosed), LoadInterstitial));
        ad.FailedToShow += _ => Taken(ref _onInterstitialClosed)?.Invoke();
    }

    private void LoadRewarded()
    {
        if (Unload(Config.adRewarded, ref _rewardedAd))
            Network.LoadFullScreen(FullScreenFormat.Rewarded, Config.adRewarded, Rewarded_OnLoadResult);
    }

    private void Rewarded_OnLoadResult(IFullScreenAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            Retry(++_rewardedLoadAttemp, delay => Reschedule(ref _rewardedTween, delay, LoadRewarded));
            return;
        }

        _rewardedAd = Accept(ad, ref _rewardedLoadAttemp, _rewardedTween);
        ad.ImpressionRecorded += () => _rewarded = true;
        ad.Closed += () => OnMainThread(() =>
        {
            // The action is taken now, but the flag is read when the delay ends, so an impression
            // reported in between still counts.
            var closed = Taken(ref _onRewardedClosed);
            AfterClose(ref _rewardedCloseTween, () => closed?.Invoke(_rewarded), LoadRewarded);
        });
        // A failed show answers false at once, without the delay that follows a close.
        ad.FailedToShow += _ => Taken(ref _onRewardedClosed)?.Invoke(false);
    }

    private void LoadAppOpen()
    {
        if (Unload(Config.adAppOpen, ref _appOpenAd))
            Network.LoadFullScreen(FullScreenFormat.AppOpen, Config.adAppOpen, AppOpen_OnLoadResult);
    }

    private void AppOpen_OnLoadResult(IFullScreenAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            Retry(++_appOpenLoadAttemp, delay => Reschedule(ref _appOpenTween, delay, LoadAppOpen));
            return;
        }

        _appOpenAd = Accept(ad, ref _appOpenLoadAttemp, _appOpenTween);
        ad.Closed += () => OnMainThread(() => AfterClose(ref _appOpenCloseTween, Taken(ref _onAppOpenClosed), LoadAppOpen));
        ad.FailedToShow += _ => Taken(ref _onAppOpenClosed)?.Invoke();
    }

    private void LoadBanner() => LoadBanner(ref _banner, Config.adBanner, collapsible: false);

    private void LoadBannerCollapsible() => LoadBanner(ref _bannerCollapsible, Config.adBannerCollapsible, collapsible: true);

    /// <summary>Every load clears the kind's count, so a failing banner stays on the ladder's first rung without end.</summary>
    private void LoadBanner(ref IBannerView? banner, string id, bool collapsible)
    {
        // The field is passed by reference so that the same code can destroy and replace either
        // banner.
        if (!Unload(id, ref banner)) return;
        var view = Network.CreateBanner(id, Network.AdaptiveBannerSize, s_bannerPosition);
        // A banner view exists before its ad has loaded, so Accept does not mean success here. It
        // hooks up the revenue report and kills a waiting retry, which would otherwise replace
        // this view later.
        banner = collapsible
            ? Accept(view, ref _bannerCollapsibleLoadAttemp, _bannerCollapsibleTween)
            : Accept(view, ref _bannerLoadAttemp, _bannerTween);
        // The handlers are attached before Load, so that no result can arrive unheard.
        view.LoadFailed += collapsible ? BannerCollapsible_OnLoadFailed : Banner_OnLoadFailed;
        view.Loaded += collapsible ? BannerCollapsible_OnLoaded : Banner_OnLoaded;

        var extras = new Dictionary<string, string>();
        // Only the collapsible kind sends this extra. With the position set to Bottom the value is
        // "bottom", and it follows if the position is changed.
        if (collapsible) extras["collapsible"] = s_bannerPosition == AdPosition.Top ? "top" : "bottom";
        view.Load(extras);
        // A new view starts hidden, so after a reload or a retry the banner stays away until the
        // next show call.
        view.Hide();
    }

    private void Banner_OnLoaded() => _bannerLoadAttemp = 0;

    private void Banner_OnLoadFailed(string error) => Retry(++_bannerLoadAttemp, delay => Reschedule(ref _bannerTween, delay, LoadBanner));

    private void BannerCollapsible_OnLoaded() => _bannerCollapsibleLoadAttemp = 0;

    private void BannerCollapsible_OnLoadFailed(string error) =>
        Retry(++_bannerCollapsibleLoadAttemp, delay => Reschedule(ref _bannerCollapsibleTween, delay, LoadBannerCollapsible));

    private static AdPosition ConvertBannerPosition(AdsViewPosition position) => position switch
    {
        AdsViewPosition.TopLeft => AdPosition.TopLeft,
        AdsViewPosition.TopCenter => AdPosition.Top,
        AdsViewPosition.TopRight => AdPosition.TopRight,
        AdsViewPosition.Centered or AdsViewPosition.CenterLeft or AdsViewPosition.CenterRight => AdPosition.Center,
        AdsViewPosition.BottomLeft => AdPosition.BottomLeft,
        AdsViewPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Bottom,
    };
}
