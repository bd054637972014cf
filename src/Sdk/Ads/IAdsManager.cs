namespace Vardun;

/// <summary>Loads and shows ads. A show calls its action exactly once: when the ad has closed, or at once if none can be shown.</summary>
public interface IAdsManager
{
    void ShowInterstitial(Action? onClosed);

    bool IsInterstitialReady();

    /// <summary>The action is told whether the reward was earned.</summary>
    void ShowRewarded(Action<bool>? onRewarded);

    bool IsRewardedReady();

    void ShowAppOpen(Action? onClosed);

    void ShowBanner();

    void HideBanner();

    void ReloadBanner();

    void ShowBannerCollapsible();

    void HideBannerCollapsible();

    void ReloadBannerCollapsible();

    void ShowNative(AdSize size, AdPosition position);

    bool IsNativeReady();

    void HideNative();
}
