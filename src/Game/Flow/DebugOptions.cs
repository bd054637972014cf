/*
 * These options for the debug panel act directly on the running game. GameManager passes Current
 * to the panel when its scene starts. The ads switch goes through AdsManager, while the show and
 * hide options call the ad SDK themselves, so they still work with ads turned off.
 */
using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using DisplayNameAttribute = System.ComponentModel.DisplayNameAttribute;

namespace Quimbly.Game;

/// <summary>What the <see cref="DebugPanel"/> offers: each public property and method is an option.</summary>
public sealed class DebugOptions
{
    private const string Placement = "test";

    private bool _turnAds = true;

    public static DebugOptions Current { get; private set; } = new();

    [Category("Ads"), DisplayName("Turn all ads")]
    public bool TurnAdsValue
    {
        get => _turnAds;
        set => TurnAds(_turnAds = value);
    }

    public void TurnAds(bool turn) => AdsManager.TurnAds(turn);

    public void ShowBanner() => VardunAdsSdk.ShowBanner();

    public void HideBanner() => VardunAdsSdk.HideBanner();

    public void ShowBannerCollap() => VardunAdsSdk.ShowBannerCollapsible();

    public void HideBannerCollap() => VardunAdsSdk.HideBannerCollapsible();

    /// <summary>
    /// The reward ends in a log line only, with nothing granted to the player.
    /// </summary>
    public void ShowReward() => VardunAdsSdk.ShowRewarded(earned => Log.Info(earned ? "REWARD OK" : "REWARD FAILD"), Placement, []);

    public void ShowInter() => VardunAdsSdk.ShowInterstitial(Placement, []);

    [Category("Level"), DisplayName("Unlock All Level")]
    public void UnlockAllLevel() => GameManager.Instance.UnLockAllLevel();

    /// <summary>
    /// A new instance starts with its switch on, matching the value AdsManager resets to at app
    /// start.
    /// </summary>
    [AppStart]
    private static void Reset() => Current = new DebugOptions();
}

public sealed class DebugManager : Component;
