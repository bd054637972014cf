/*
 * Checks what the SDK does from launch into play: the splash's timing, consent, attribution, the
 * stored first open, logging and scene changes. Each test builds its own app, either an SdkApp or
 * a bare TestApp, and disposes it at the end. Settings and stored preferences are put in place
 * before the app is run, since the start-up reads them as its time passes.
 */
namespace Quimbly.Sdk.Tests;

public class StartUpTests
{
    /// <summary>
    /// Stops at 2.9 and then 3.2 seconds, either side of the three-second limit. With no answer
    /// stored, the consent button is still there in the next scene.
    /// </summary>
    [Fact]
    public void TheSplashMovesOnAfterThreeSecondsWithoutWaitingForConsent()
    {
        using var sdk = new SdkApp(consent: null);
        sdk.App.Run(2.9f);
        Assert.Equal("Splash", Scene.Name);
        sdk.App.Run(0.3f);
        Assert.Equal("Game", Scene.Name);
        Assert.All(["consent-accept", "VardunLog", "VardunAppOpen"], name => Assert.NotNull(Scene.Find(name)));
    }

    [Fact]
    public void AConsentAnswerOfAnotherTypeIsAskedForAgain()
    {
        using var sdk = new SdkApp(consent: null);
        Preferences.SetString("services_ad_consent", "1");
        sdk.App.Run(3.2f);
        Assert.NotNull(Scene.Find("consent-accept"));
        Assert.False(Preferences.HasKey("services_ad_consent"));
    }

    [Fact]
    public void AnEmptyAttributionTokenStopsTheStartUp()
    {
        using var sdk = new SdkApp();
        // Must be emptied before the first Run. Four seconds would be enough to leave the splash,
        // so staying there shows that the start-up stopped.
        sdk.Settings.attributionAppToken = "";
        sdk.App.ExpectError("attribution token");
        sdk.App.Run(4);
        VardunSdk.LogEvent("dropped");

        Assert.True(sdk.Logged("attribution token"));
        Assert.Equal("Splash", Scene.Name);
        Assert.Empty(sdk.Records);
        Assert.Empty(sdk.Ads.Loads);
    }

    [Fact]
    public void TheFirstOpenIsKeptAndAnUnreadableOneCountsAsAbsent()
    {
        using var sdk = new SdkApp();
        Preferences.SetString("pref_time_first_open", "yesterday");
        var first = sdk.App.UtcNow.ToUnixTimeSeconds();
        // A day passes before the relaunch, so a first open written anew by the second start would
        // be 86400 seconds too late.
        sdk.Start().App.UtcNow += TimeSpan.FromDays(1);
        sdk.App.Relaunch();
        sdk.Start();
        Assert.Equal(first, VardunSdk.timeFirstOpen);
    }

    /// <summary>
    /// Callbacks run even though nothing is shown, so a game waiting for one can go on; the reward
    /// arrives as not earned.
    /// </summary>
    [Fact]
    public void TheFacadesAreHarmlessWithoutAStart()
    {
        using var app = new TestApp();
        var outcomes = new List<string>();
        VardunSdk.LogEvent("level_start", "level", 1);
        VardunAdsSdk.ShowBanner();
        Assert.False(VardunAdsSdk.ShowInterstitial(() => outcomes.Add("closed"), "Menu"));
        VardunAdsSdk.ShowRewarded(earned => outcomes.Add($"earned {earned}"), "Menu");
        VardunAdsSdk.ShowAppOpen(() => outcomes.Add("opened"));
        Assert.Equal(["closed", "earned False", "opened"], outcomes);
    }

    /// <summary>
    /// A test id is added to the code times 1000, so 1.5 with 4 gives 5004, while -1 leaves the
    /// plain 5. A rejected version gives 1 and logs an error.
    /// </summary>
    [Theory]
    [InlineData("1.5", -1, 5, false)]
    [InlineData("2.7", -1, 7, false)]
    [InlineData("1.2.3", -1, 2, false)]
    [InlineData("1.5", 4, 5004, false)]
    [InlineData("2.7.1", -1, 1, true)]
    [InlineData("1", -1, 1, true)]
    [InlineData("1.x", -1, 1, true)]
    public void TheVersionCodeIsTheSecondPart(string version, int abTestId, int code, bool invalid)
    {
        using var sdk = new SdkApp(version);
        sdk.App.ExpectError("Version Code format invalid");
        VardunSdk.SetAbTestId(abTestId);
        Assert.Equal((code, invalid), (AppUtils.GetAppVersion(), sdk.Logged("format invalid")));
    }

    [Fact]
    public void RecordsCarryTheirPairsInOrderAndAdsAndPlaysAreThrottled()
    {
        using var sdk = new SdkApp().Start();
        VardunSdk.LogEvent("level_start", "level", 3);
        VardunSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        // The second play comes too soon to be recorded but still counts, as the later records'
        // countPlay of 2 shows. COMPLETE is dropped likewise, and after 0.35 seconds FAIL gets
        // through.
        VardunSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        VardunSdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW, "Menu");
        VardunSdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE, "Menu");
        sdk.App.Run(0.35f);
        VardunSdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.FAIL, null);
        RemoteConfig.CONFIG.logEnable = false;
        VardunSdk.LogEvent("switched_off");
        new VardunSdk().LogIAP(1.99, "EUR", "hat");

        Assert.Equal(
            [
                "log_evt?level=_i3&eventName=level_start&countPlay=_i0",
                "log_play?countPlay=_i1&state=PLAY",
                "log_ads?type=REWARDED&state=SHOW&placement=Menu&countPlay=_i2",
                "log_ads?type=REWARDED&state=FAIL&placement=&countPlay=_i2",
                "log_iap?countPlay=_i2&localizedPrice=_d1.99&isoCurrencyCode=EUR&productId=hat",
            ],
            sdk.Records);
        Assert.Collection(
            sdk.Services.Analytics.Journal.ReadLines(),
            line => Assert.Contains("\"login\"", line),
            line => Assert.Contains("\"ad_show_rewarded\",\"data\":{\"success\":1}", line));
    }

    [Fact]
    public void TheJournalsStayBounded()
    {
        using var sdk = new SdkApp();
        // About a million characters go in. The limit is on all the analytics files together, and
        // the newest entry must survive, so any trimming has to fall on older ones.
        for (var i = 0; i < 100; i++) sdk.Services.Analytics.LogEvent("big", ("text", new string('x', 10_000)), ("number", (long)i));
        Assert.InRange(
            Directory.GetFiles(sdk.App.DataFolder, "analytics*").Sum(file => new FileInfo(file).Length), 1, 2 * Journal.MaxBytes);
        Assert.Contains("\"number\":99", sdk.Services.Analytics.Journal.ReadLines()[^1]);
    }

    [Fact]
    public void TheSceneManagerGoesThereAndBack()
    {
        using var app = new TestApp(new AppDefinition(
            "1.0", new SceneDefinition("Splash", () => { }), new SceneDefinition("Game", () => { })));
        // The manager has to outlive the scene it was made in, since BackScene is called on it
        // after the change.
        var scenes = new SceneObject("Scenes") { SurvivesSceneChange = true }.Add<SdkSceneManager>();
        scenes.ChangeScene("Game");
        app.RunUntil(() => !scenes.isChangeScene);
        Assert.Equal("Game", Scene.Name);
        scenes.BackScene();
        app.RunUntil(() => !scenes.isChangeScene);
        Assert.Equal(("Splash", "Game"), (Scene.Name, scenes.oldScene));
    }
}
