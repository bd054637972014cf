/*
 * Checks how remote settings are fetched, overridden from a file in the data folder, decoded and
 * replaced by defaults when faulty. Most tests prepare an SdkApp, often through Overridden, and
 * then call Start, whose frames run the fetch and fill RemoteConfig.CONFIG. The steps run in the
 * order settings, defaults, fetch, and Stumbling makes one of them fail. The two order strings
 * tell the outcomes apart: DefaultOrder means the values in code stayed, ShippedOrder means
 * fetched ones arrived.
 */
using System.Text.Json;

namespace Quimbly.Sdk.Tests;

public class RemoteSettingsTests
{
    private static readonly string DefaultOrder = new RemoteConfig().sortListIdLevel;
    private static readonly string ShippedOrder = string.Join(',', Enumerable.Range(0, 30));

    [Fact]
    public void TheShippedValuesArriveFromAWorkerOnTheMainThread()
    {
        using var sdk = new SdkApp(isolated: false);
        OutsideServices.Current = OutsideServices.Current with { LogTransport = sdk.Services.LogService };
        int? loadedOn = null;
        // Subscribed before the first frame so the event cannot be missed. The handler records its
        // thread, which must be the one stepping the frames.
        AnalyticsManager.eventRemoteConfigLoaded += () => loadedOn = Environment.CurrentManagedThreadId;
        sdk.App.Await(() => loadedOn is not null);

        Assert.Equal(Environment.CurrentManagedThreadId, loadedOn);
        Assert.StartsWith(ShippedOrder, RemoteConfig.CONFIG.sortListIdLevel);
        Assert.Equal(["GamePlay_DoneQuest", "GamePlay_DragItem"], RemoteConfig.CONFIG.setBlockAds.Order());
    }

    [Fact]
    public void TheDataFolderOverridesKeyByKey()
    {
        // The values test loose typing: a quoted boolean, a list with stray spaces, and JSON held
        // inside a string. Keys the file leaves out keep their shipped value.
        using var sdk = Overridden("""
            { "upAppVersion": 5, "enableRewardItem": "False", "blockAdsStr": " a , b ", "speed": "1.5",
              "adsConfigStr": "{ \"listTimeStartToShowInterstitial\": [7] }" }
            """).Start();
        var config = RemoteConfig.CONFIG;

        Assert.True(config.IsUpAppVersion());
        Assert.False(config.enableRewardItem);
        Assert.Equal(["a", "b"], config.setBlockAds.Order());
        // Only the start list is given inside the ad timings, so 7 comes from the file while the
        // other timing keeps its default of 30.
        Assert.Equal((7, 30), (config.GetTimeStartToShowInterstitial(), config.GetTimeBetweenShowBannerCollapsible()));
        Assert.StartsWith(ShippedOrder, config.sortListIdLevel);
        Assert.Equal(1.5f, AnalyticsManager.GetFloatValueConfig("speed", 0));
        // "1.5" reads as a float but not as an integer, so the caller's default of 9 comes back
        // instead of a truncated 1.
        Assert.Equal(9, AnalyticsManager.GetIntValueConfig("speed", 9));
        Assert.Equal("none", AnalyticsManager.GetStringValueConfig("missing", "none"));
    }

    [Theory]
    [InlineData("not json", "remote-settings.json")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "sortListIdLevel": [1, 2] }""", "sortListIdLevel")]
    [InlineData("""{ "upAppVersion": "soon" }""", "upAppVersion")]
    [InlineData("""{ "logEnable": "maybe" }""", "logEnable")]
    public void AFaultyFileGivesOneErrorAndTheDefaults(string file, string named)
    {
        using var sdk = Overridden(file);
        sdk.App.ExpectError(named);
        sdk.Start();
        Assert.Single(sdk.App.Logs, entry => entry.Level == LogLevel.Error);
        // One bad value voids the whole fetch: even the shipped order is absent, not just the
        // faulty key.
        Assert.Equal(DefaultOrder, RemoteConfig.CONFIG.sortListIdLevel);
    }

    /// <summary>
    /// Besides broken JSON, these cover values that are not finite. 1e39 is a valid number in JSON
    /// but exceeds the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"timeStartToShowBanner":"NaN"}""")]
    [InlineData("""{"timeBetweenShowBannerCollapsible":"-Infinity"}""")]
    [InlineData("""{"listTimeStartToShowInterstitial":[0,"Infinity"]}""")]
    [InlineData("""{"listTimeBetweenShowInterstitial":[1e39]}""")]
    public void FaultyAdTimingsFallBackAloneWithOneErrorAndTheRestApplies(string timings)
    {
        using var sdk = Overridden(JsonSerializer.Serialize(new { adsConfigStr = timings }));
        sdk.App.ExpectError("adsConfigStr");
        sdk.Start();
        Assert.Single(sdk.App.Logs, entry => entry.Level == LogLevel.Error);
        // The timings fall back as a whole, including the fields that were not faulty. The blocked
        // placement checked next shows that the other fetched settings still applied.
        Assert.Equivalent(new AdsConfig(), RemoteConfig.CONFIG.adsConfig, strict: true);
        Assert.True(VardunAdsSdk.IsBlockAds("GamePlay_DragItem"));
    }

    /// <summary>
    /// If settings or defaults fail, the fetch still delivers "0,1" from the file. If the fetch
    /// itself fails, the default "0" stays.
    /// </summary>
    [Theory]
    [InlineData("settings", "0,1")]
    [InlineData("defaults", "0,1")]
    [InlineData("fetch", "0")]
    public void AFailedFetchStepIsAnErrorAndTheStepsAfterItStillRun(string failing, string unlocked)
    {
        using var sdk = Overridden("""{ "listIdLevelUnlock": "0,1" }""");
        var remote = new Stumbling(sdk.Services.RemoteSettings, failing);
        // Has to be in place before Start, whose first frame begins the fetch.
        OutsideServices.Current = OutsideServices.Current with { RemoteSettings = remote };
        sdk.App.ExpectError($"The {failing} step failed");
        sdk.Start();
        Assert.Equal(["settings", "defaults", "fetch"], remote.Steps);
        Assert.Equal(unlocked, RemoteConfig.CONFIG.listIdLevelUnlock);
        Assert.True(sdk.Logged("LoadRemoteConfig Complete"));
    }

    [Fact]
    public void WithoutAnalyticsThereAreNoEventsAndNoFetch()
    {
        using var sdk = new SdkApp();
        // Set before the SDK starts. Without analytics the fetch is skipped, so the order stays at
        // its default in code.
        sdk.Services.Analytics.Status = DependencyStatus.Missing;
        sdk.Start();
        AnalyticsManager.Log("unheard");
        Assert.Empty(sdk.Services.Analytics.Journal.ReadLines());
        Assert.Equal(DefaultOrder, RemoteConfig.CONFIG.sortListIdLevel);
    }

    /// <summary>
    /// A stage begins one second after its start: 60 seconds still gives a gap of 60, 61 gives 30,
    /// and 301 gives 22. In the last row the third stage has been reached but only two gaps exist,
    /// so the last one, 20, is used. Null timings or an empty gap list give 60.
    /// </summary>
    [Theory]
    [InlineData("{}", 60, 60)]
    [InlineData("{}", 61, 30)]
    [InlineData("{}", 300, 30)]
    [InlineData("{}", 301, 22)]
    [InlineData("null", 301, 60)]
    [InlineData("""{"listTimeBetweenShowInterstitial":[]}""", 301, 60)]
    [InlineData("""{"listTimeStartToShowInterstitial":[0,100,200],"listTimeBetweenShowInterstitial":[10,20]}""", 201, 20)]
    public void TheInterstitialGapFollowsTheStages(string timings, int sinceFirstOpen, float gap)
    {
        using var app = new TestApp();
        VardunSdk.timeFirstOpen = AppUtils.CurrentTimeSeconds() - sinceFirstOpen;
        var config = new RemoteConfig { adsConfigStr = timings };
        // The timings arrive as a JSON string and have to be decoded before the gap is asked for.
        config.DecodeData();
        Assert.Equal(gap, config.GetTimeBetweenShowInterstitial());
    }

    /// <summary>Remote settings of which one step of the fetch fails, before it gets going or on its way.</summary>
    private sealed class Stumbling(IRemoteSettings inner, string failing) : IRemoteSettings
    {
        public List<string> Steps { get; } = [];

        public IReadOnlyCollection<string>? Keys => inner.Keys;

        public Task SetFetchSettingsAsync(int timeoutMilliseconds, int minimumIntervalMilliseconds) =>
            Step("settings", () => inner.SetFetchSettingsAsync(timeoutMilliseconds, minimumIntervalMilliseconds));

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Step("defaults", () => inner.SetDefaultsAsync(defaults));

        public Task FetchAndActivateAsync() => Step("fetch", inner.FetchAndActivateAsync);

        public string GetString(string key) => inner.GetString(key);

        public long GetLong(string key) => inner.GetLong(key);

        public bool GetBool(string key) => inner.GetBool(key);

        public double GetDouble(string key) => inner.GetDouble(key);

        private Task Step(string name, Func<Task> work)
        {
            // Noted before any failure, so Steps lists the failing step too.
            Steps.Add(name);
            var failure = new InvalidOperationException($"The {name} step failed.");
            // The settings step throws before returning a task, while the other two return a
            // failed task, so the caller must cope with both. In neither case is the inner service
            // called.
            return name != failing ? work() : name == "settings" ? throw failure : Task.FromException(failure);
        }
    }

    private static SdkApp Overridden(string json)
    {
        // The file is written after construction, when the data folder is known, and before the
        // first frame reads it. The caller still has to call Start.
        var sdk = new SdkApp();
        File.WriteAllText(Path.Combine(sdk.App.DataFolder, LocalRemoteSettings.FileName), json);
        return sdk;
    }
}
