/*
 * Checks each request against the ad flags, the remote settings and the timers before s_adsManager
 * sees it. Full-screen ads share the stamp s_lastTimeShowInter: interstitials and app-open ads
 * measure their gap from it, while rewarded ads only renew it. Collapsible banners keep a stamp of
 * their own. InitAds creates the manager; until then the ready checks answer false and banner
 * calls show nothing.
 */
using static System.FormattableString;

namespace Vardun;

/// <summary>
/// Decides whether a requested ad may be shown at all, and hands it to the manager if so. Every action passed in runs exactly
/// once, ad or no ad. Gaps are counted in scaled time, start delays from the app's first open.
/// </summary>
public static class VardunAdsSdk
{
    /// <summary>
    /// Seconds that must pass after any full-screen ad before an app-open ad may follow.
    /// </summary>
    private const float AppOpenGap = 30;

    /// <summary>A full-screen ad this early in the run never holds an app-open ad back.</summary>
    private const float AppOpenGraceTime = 15;

    /// <summary>
    /// Null until InitAds has run, which is why the plain forwarding calls use a null check.
    /// </summary>
    internal static IAdsManager? s_adsManager;

    /// <summary>When a full-screen ad of any kind last opened or closed.</summary>
    private static float s_lastTimeShowInter;

    private static float s_lastTimeShowBannerCollapsible;
    private static bool s_isRemoveAds;

    /// <summary>
    /// The pattern is false for a missing config too, so ads are free only when a config says so.
    /// </summary>
    private static bool IsFreeAds => VardunConfig.CONFIG is { freeAds: true };

    public static void InitAds()
    {
        s_lastTimeShowInter = 0;
        // Creating the manager already starts the consent request, and loading follows from there.
        s_adsManager = new AdsMediation();
        new SceneObject("VardunAppOpen").Add<VardunAppOpenManager>();
    }

    /// <summary>Removes interstitials and banners; rewarded and app-open ads stay.</summary>
    public static void SetRemoveAds(bool removeAds) => s_isRemoveAds = removeAds;

    public static bool IsBlockAds(string? placement) => RemoteConfig.CONFIG.IsBlockAds(placement);

    public static bool IsInterstitialReady() => s_adsManager?.IsInterstitialReady() ?? false;

    public static bool IsRewardedReady() => s_adsManager?.IsRewardedReady() ?? false;

    /// <summary>Whether <see cref="ShowRewarded"/> has an ad to show, or needs none.</summary>
    public static bool CanReward(string? placement) => IsRewardFree(placement) || IsRewardedReady();

    public static bool IsNativeReady() => s_adsManager?.IsNativeReady() ?? false;

    /// <summary>
    /// The placement is not known here, so ShowInterstitial tests for a blocked one itself.
    /// </summary>
    public static bool CheckNeedShowInterstitial() => !IsFreeAds && IsInterstitialOKToShow() && IsInterstitialReady();

    public static bool ShowInterstitial(string? placement, params object[]? parameters) =>
        ShowInterstitial(onClosed: null, placement, parameters);

    /// <summary>True when an ad was handed to the manager, or ads are free.</summary>
    public static bool ShowInterstitial(Action? onClosed, string? placement, params object[]? parameters)
    {
        if (!CheckNeedShowInterstitial() || IsBlockAds(placement))
        {
            onClosed?.Invoke();
            return IsFreeAds;
        }

        VardunSdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW, placement, parameters);
        RestartGap();
        Log.Info("Show Interstitial");
        // The manager cannot be null here, because the ready check above answers false without
        // one.
        s_adsManager!.ShowInterstitial(() =>
        {
            onClosed?.Invoke();
            VardunSdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.COMPLETE, placement, parameters);
            // The second stamp makes the gap count from the close. An ad handed over at second 100
            // and finished at 125 lets an app-open ad through from 155, not from 130.
            RestartGap();
        });
        return true;
    }

    /// <summary>No delay or gap holds a rewarded ad back, and a blocked placement gives its reward for nothing.</summary>
    public static void ShowRewarded(Action<bool>? onReward, string? placement, params object[]? parameters)
    {
        var isFree = IsRewardFree(placement);
        // The action gets true when the reward is free and false when no ad is ready; neither case
        // is logged or restarts the gap.
        if (isFree || !IsRewardedReady())
        {
            onReward?.Invoke(isFree);
            return;
        }

        VardunSdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW, placement, parameters);
        RestartGap();
        Log.Info("Show Rewarded");
        s_adsManager!.ShowRewarded(success =>
        {
            // An ad that closes without its reward is logged as FAIL, and the caller is told
            // false.
            var state = success ? GameLoggerAdsState.COMPLETE : GameLoggerAdsState.FAIL;
            VardunSdk.LogAds(GameLoggerAdsType.REWARDED, state, placement, parameters);
            onReward?.Invoke(success);
            RestartGap();
        });
    }

    public static void ShowAppOpen(Action? actionComplete = null)
    {
        if (!IsAppOpenOKToShow())
        {
            actionComplete?.Invoke();
            return;
        }

        RestartGap();
        if (s_adsManager is null)
        {
            actionComplete?.Invoke();
            return;
        }

        s_adsManager.ShowAppOpen(() =>
        {
            actionComplete?.Invoke();
            RestartGap();
        });
    }

    public static void ShowBanner()
    {
        if (!IsBannerOKToShow()) return;
        Log.Info("Show Banner");
        s_adsManager?.ShowBanner();
    }

    public static void HideBanner() => s_adsManager?.HideBanner();

    public static void ReloadBanner() => s_adsManager?.ReloadBanner();

    public static void ShowBannerCollapsible()
    {
        if (!IsBannerOKToShow()) return;
        var gap = RemoteConfig.CONFIG.GetTimeBetweenShowBannerCollapsible();
        // Measured from this banner's own stamp, so full-screen ads do not hold it back. The stamp
        // starts at 0, so the first banner also waits until the run is as old as the gap.
        if (!HasGapPassed(s_lastTimeShowBannerCollapsible, gap, "Banner Collap", "banner collap")) return;
        Log.Info("Show Banner Collap");
        s_adsManager?.ShowBannerCollapsible();
        s_lastTimeShowBannerCollapsible = Time.Now;
    }

    public static void HideBannerCollapsible() => s_adsManager?.HideBannerCollapsible();

    public static void ReloadBannerCollapsible() => s_adsManager?.ReloadBannerCollapsible();

    public static void ShowNative(AdSize size, AdPosition position) => s_adsManager?.ShowNative(size, position);

    public static void HideNative() => s_adsManager?.HideNative();

    /// <summary>
    /// Either reason is enough, and ShowRewarded then needs neither a manager nor a loaded ad.
    /// </summary>
    private static bool IsRewardFree(string? placement) => IsFreeAds || IsBlockAds(placement);

    /// <summary>
    /// The gap is tested last, so its log line appears only when nothing else stands in the way.
    /// </summary>
    private static bool IsInterstitialOKToShow() =>
        !s_isRemoveAds
        && !RemoteConfig.CONFIG.IsUpAppVersion()
        && HasStarted(RemoteConfig.CONFIG.GetTimeStartToShowInterstitial())
        && HasGapPassed(s_lastTimeShowInter, RemoteConfig.CONFIG.GetTimeBetweenShowInterstitial(), "Interstitial", "interstitial");

    /// <summary>
    /// A stamp of 12 is within the first 15 seconds and asks for no gap, and so does the starting
    /// 0. A stamp of 20 holds the app-open ad back until second 50.
    /// </summary>
    private static bool IsAppOpenOKToShow() =>
        HasStarted(RemoteConfig.CONFIG.GetTimeStartToShowAppOpen())
        && (s_lastTimeShowInter <= AppOpenGraceTime || HasGapPassed(s_lastTimeShowInter, AppOpenGap, "AppOpen", "interstitial"));

    private static bool IsBannerOKToShow() =>
        !s_isRemoveAds && !RemoteConfig.CONFIG.IsUpAppVersion() && HasStarted(RemoteConfig.CONFIG.GetTimeStartToShowBanner());

    /// <summary>
    /// A delay that has just been reached counts as over, so a delay of 0 never blocks.
    /// </summary>
    private static bool HasStarted(float startDelay) => startDelay <= VardunSdk.SecondsSinceFirstOpen;

    private static bool HasGapPassed(float stamp, float gap, string requested, string previous)
    {
        // A gap that is exactly reached passes: with stamp 100 and gap 30, second 129.5 is refused
        // and 130 is let through.
        var passed = Time.Now - stamp;
        if (passed >= gap) return true;
        // Invariant formatting keeps the decimal point the same in every language setting.
        Log.Info(Invariant($"{requested} not show: Time diff to last {previous} show time is not enough {passed}s"));
        return false;
    }

    private static void RestartGap() => s_lastTimeShowInter = Time.Now;

    /// <summary>
    /// Sets the static fields back to their starting values, so no manager, stamp or remove-ads
    /// flag carries over. InitAds has to come after it, or its manager would be dropped.
    /// </summary>
    [AppStart]
    private static void Reset() =>
        (s_adsManager, s_lastTimeShowInter, s_lastTimeShowBannerCollapsible, s_isRemoveAds) = (null, 0, 0, false);
}
