using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardun;

/// <summary>The remote settings, keyed by field name. Nothing waits for the fetch, so any reader may see the defaults.</summary>
public sealed class RemoteConfig
{
    private const float FallbackInterstitialSeconds = 60;
    private const float FallbackCollapsibleSeconds = 30;

    public static RemoteConfig CONFIG = new();
    private static bool isTestMode;

    /// <summary>The version code from which the app runs in store-review mode; 0 or less is never.</summary>
    public int upAppVersion = -1;

    public string? adsConfigStr;
    public bool logEnable = true;
    [JsonIgnore] public AdsConfig? adsConfig = new();

    /// <summary>The placements that show no ad, separated by commas.</summary>
    public string? blockAdsStr = "test1,test2";

    [JsonIgnore] public HashSet<string> setBlockAds = [];

    /// <summary>The level ids in menu order, separated by commas.</summary>
    public string sortListIdLevel = "0,1,2,3,4,5,6,7,8,9,10,11,12";

    public string listIdLevelUnlock = "0";
    public bool enableRewardItem = true;

    public static void Init() { }

    /// <summary>Takes every ad delay away for the rest of the run.</summary>
    public void SetTestMode() => isTestMode = true;

    public bool IsUpAppVersion() => upAppVersion > 0 && AppUtils.GetAppVersion() >= upAppVersion;

    public bool IsBlockAds(string? placment) => placment is not null && setBlockAds.Contains(placment);

    public bool IsShowAppOpenFirst() => !isTestMode && adsConfig is not null && !IsUpAppVersion() && adsConfig.showAppOpenFirst;

    public float GetTimeStartToShowBanner() => Timing(adsConfig?.timeStartToShowBanner, 0);

    public float GetTimeStartToShowMREC() => Timing(adsConfig?.timeStartToShowMREC, 0);

    public float GetTimeStartToShowAppOpen() => Timing(adsConfig?.timeStartToShowAppOpen, 0);

    public float GetTimeBetweenShowBannerCollapsible() => Timing(adsConfig?.timeBetweenShowBannerCollapsible, FallbackCollapsibleSeconds);

    public float GetTimeStartToShowInterstitial() =>
        Timing(adsConfig?.listTimeStartToShowInterstitial is [var first, ..] ? first : null, FallbackInterstitialSeconds);

    public float GetTimeBetweenShowInterstitial() => Timing(GapOfCurrentStage(), FallbackInterstitialSeconds);

    /// <summary>Fills <see cref="adsConfig"/> and <see cref="setBlockAds"/> from their texts, where those are given.</summary>
    public void DecodeData()
    {
        if (!string.IsNullOrEmpty(adsConfigStr)) adsConfig = DecodeAdsConfig(adsConfigStr);
        if (!string.IsNullOrEmpty(blockAdsStr)) setBlockAds = [.. blockAdsStr.Split(',', StringSplitOptions.TrimEntries)];
    }

    private static float Timing(float? configured, float fallback) => isTestMode ? 0 : configured ?? fallback;

    private static AdsConfig? DecodeAdsConfig(string json)
    {
        string fault;
        try
        {
            var decoded = SdkJson.Read<AdsConfig>(json);
            if (decoded?.HasFiniteTimings() ?? true) return decoded;
            fault = "a timing is not a finite number.";
        }
        catch (JsonException exception)
        {
            fault = exception.Message;
        }

        Log.Error($"The remote setting adsConfigStr is not valid, so the default ad timings apply: {fault}");
        return new AdsConfig();
    }

    private float? GapOfCurrentStage()
    {
        if (adsConfig is not { listTimeStartToShowInterstitial: { } starts, listTimeBetweenShowInterstitial: [_, ..] gaps }) return null;
        var elapsed = VardunSdk.SecondsSinceFirstOpen;
        var stage = Array.FindLastIndex(starts, start => start < elapsed);
        return stage < 0 ? null : gaps[Math.Min(stage, gaps.Length - 1)];
    }

    [AppStart]
    private static void Reset() => (CONFIG, isTestMode) = (new RemoteConfig(), false);
}
