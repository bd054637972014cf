using System.Globalization;

namespace Vardun;

/// <summary>
/// The SDK's front door: it starts the services and turns game events into log records. Pairs are flat arrays of alternating
/// keys and values. Until it has started, every record is dropped.
/// </summary>
public partial class VardunSdk
{
    private const string TimeFirstOpenKey = "pref_time_first_open";
    private const string CountPlayKey = "pref_count_play";
    private const float ThrottleSeconds = 0.3f;

    internal static long timeFirstOpen;
    internal static bool isInitialized;
    internal static int abTestId = -1;
    private static int countPlay;
    private static float lastTimeLogAds;
    private static float lastTimeLogPlay;

    /// <summary>Whole seconds since the app was first opened on this device: the clock of every ad start delay.</summary>
    internal static float SecondsSinceFirstOpen => AppUtils.CurrentTimeSeconds() - timeFirstOpen;

    private static bool MayLog => isInitialized && RemoteConfig.CONFIG.logEnable;

    /// <summary>Starts every service. Nothing waits for consent, for ads or for the remote settings.</summary>
    public static void InitOnStartup()
    {
        Log.Info("Vardun SDK RuntimeInit");
        LoadTimeFirstOpen();
        countPlay = Preferences.GetInt(CountPlayKey, 0);
        VardunLog.Init();
        AttributionManager.Init();
        AnalyticsManager.Init();
        VardunAdsSdk.InitAds();
        isInitialized = true;
    }

    public static void SetAbTestId(int abTestId) => VardunSdk.abTestId = abTestId;

    public static void LogEvent(string eventName, params object[]? keyValues)
    {
        if (MayLog) VardunLog.Log("log_evt", [.. keyValues ?? [], "eventName", eventName, "countPlay", countPlay]);
    }

    public static void LogAds(GameLoggerAdsType adsType, GameLoggerAdsState state, string? placement, params object[]? keyValues)
    {
        if (!MayLog || !PassThrottle(ref lastTimeLogAds)) return;
        object[] ad = ["type", adsType.ToString(), "state", state.ToString(), "placement", placement ?? ""];
        VardunLog.Log("log_ads", [.. keyValues ?? [], .. ad, "countPlay", countPlay]);

        var analyticsEvent = (adsType, state) switch
        {
            (GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW) => "ad_show_interstitial",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW) => "ad_show_rewarded",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE) => "ad_complete_rewarded",
            _ => null,
        };
        if (analyticsEvent is not null) AnalyticsManager.Log(analyticsEvent);
    }

    public static void LogPlay(GameLoggerLevelPlayState state, params object[]? keyValues)
    {
        if (state == GameLoggerLevelPlayState.PLAY)
        {
            Preferences.SetInt(CountPlayKey, ++countPlay);
            Preferences.Save();
        }

        if (MayLog && PassThrottle(ref lastTimeLogPlay))
            VardunLog.Log("log_play", [.. keyValues ?? [], "countPlay", countPlay, "state", state.ToString()]);
    }

    /// <summary>A purchase is recorded even while the remote settings switch logging off.</summary>
    public void LogIAP(double localizedPrice, string isoCurrencyCode, string productId)
    {
        if (!isInitialized) return;
        object[] purchase = ["localizedPrice", localizedPrice, "isoCurrencyCode", isoCurrencyCode, "productId", productId];
        VardunLog.Log("log_iap", ["countPlay", countPlay, .. purchase]);
    }

    private static void LoadTimeFirstOpen()
    {
        var stored = Preferences.GetString(TimeFirstOpenKey, "0");
        if (long.TryParse(stored, CultureInfo.InvariantCulture, out timeFirstOpen) && timeFirstOpen != 0) return;
        timeFirstOpen = AppUtils.CurrentTimeSeconds();
        Preferences.SetString(TimeFirstOpenKey, timeFirstOpen.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    /// <summary>The time spent behind an ad counts, or every record of its close would be dropped.</summary>
    private static bool PassThrottle(ref float lastTime)
    {
        if (Time.WallNow - lastTime < ThrottleSeconds) return false;
        lastTime = Time.WallNow;
        return true;
    }

    [AppStart]
    private static void Reset() =>
        (timeFirstOpen, isInitialized, abTestId, countPlay, lastTimeLogAds, lastTimeLogPlay) = (0, false, -1, 0, 0, 0);
}
