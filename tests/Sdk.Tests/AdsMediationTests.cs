/*
 * Runs the ad SDK inside a simulated app on house ads and checks consent, loading, retries,
 * showing and revenue. A test builds an SdkApp, adjusts consent, settings or planned failures, and
 * then steps the app so that its first frame starts the SDK. It drives the static VardunAdsSdk
 * facade directly or by tapping buttons, and reads the outcome from sdk.Ads, the readiness checks
 * and the callback results. A failure has to be planned before the load or show it is meant for.
 */
namespace Quimbly.Sdk.Tests;

public class AdsMediationTests
{
    [Theory]
    [InlineData("consent-accept", true)]
    [InlineData("consent-decline", false)]
    public void ConsentIsAskedOnceAndDecidesWhetherAdsLoad(string button, bool loads)
    {
        // With null the app remembers no answer at launch, so the form has to appear and nothing
        // may load until a button is tapped.
        using var sdk = new SdkApp(consent: null);
        sdk.App.Run(3);
        Assert.Empty(sdk.Ads.Loads);
        sdk.Tap(button);
        sdk.Start();
        Assert.Equal(loads, VardunAdsSdk.IsRewardedReady());

        sdk.App.Relaunch();
        sdk.App.Run(3);
        // The relaunch supplies no answer either, so a missing button means the one tapped earlier
        // was kept.
        Assert.Null(Scene.Find(button));
        AdKind[] order = [AdKind.Interstitial, AdKind.Rewarded, AdKind.Banner, AdKind.CollapsibleBanner, AdKind.AppOpen, AdKind.Native];
        // Both the order and the count matter: one load per kind after accepting, none after
        // declining.
        Assert.Equal(loads ? order : [], sdk.Ads.Loads.Select(load => load.Kind));
    }

    [Theory]
    [InlineData("offline", null)]
    [InlineData(null, "no form")]
    public void AConsentErrorLoadsTheKindsThatHaveAUnitWithoutStartingTheNetwork(string? updateError, string? formError)
    {
        using var sdk = new SdkApp(consent: null);
        (sdk.Services.Consent.UpdateError, sdk.Services.Consent.FormError) = (updateError, formError);
        // An empty unit id leaves the interstitial nothing to load, while the rewarded ad still
        // becomes ready although the network is not initialised.
        sdk.Settings.adInterstitial = "";
        sdk.Start();
        Assert.Equal((false, true, false), (sdk.Ads.IsInitialized, VardunAdsSdk.IsRewardedReady(), VardunAdsSdk.IsInterstitialReady()));
    }

    /// <summary>
    /// The gaps are the seconds between successive loads. Full-screen and native kinds wait about
    /// 5, 10, 15 and 20 seconds, 50.4 in total, and make no sixth attempt within the 100 seconds.
    /// Two planned failures give two gaps because the third load succeeds. Banners retry at a
    /// steady 5 seconds, so seven failures mean eight loads.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, 99, new[] { 5.1f, 10.1f, 15.1f, 20.1f })]
    [InlineData(AdKind.Rewarded, 99, new[] { 5.1f, 10.1f, 15.1f, 20.1f })]
    [InlineData(AdKind.AppOpen, 2, new[] { 5.1f, 10.1f })]
    [InlineData(AdKind.Native, 99, new[] { 5.1f, 10.1f, 15.1f, 20.1f })]
    [InlineData(AdKind.Banner, 7, new[] { 5.1f, 5.1f, 5.1f, 5.1f, 5.1f, 5.1f, 5.1f })]
    [InlineData(AdKind.CollapsibleBanner, 7, new[] { 5.1f, 5.1f, 5.1f, 5.1f, 5.1f, 5.1f, 5.1f })]
    public void FailedLoadsClimbTheLadderEvenWhileTheGameIsPaused(AdKind kind, int failures, float[] gaps)
    {
        using var sdk = new SdkApp();
        sdk.Ads.FailLoads(kind, failures);
        // A zero scale stops game time, so retries that waited on scaled time would not come due.
        Time.Scale = 0;
        sdk.App.Run(100);
        Gaps.Equal(gaps, sdk.Ads.Loads.Where(load => load.Kind == kind).Select(load => load.At));
    }

    [Fact]
    public void ASuccessStartsTheLadderAfresh()
    {
        using var sdk = new SdkApp();
        // Four failures cost 5.1 + 10.1 + 15.1 + 20.1 = 50.4 seconds, which fits the 60-second
        // limit below.
        sdk.Ads.FailLoads(AdKind.Rewarded, 4);
        sdk.App.RunUntil(VardunAdsSdk.IsRewardedReady, 60);
        sdk.Ads.FailLoads(AdKind.Rewarded, 1);
        VardunAdsSdk.ShowRewarded(null, "Skip");
        sdk.CloseAd();
        Assert.False(VardunAdsSdk.IsRewardedReady());
        // One more failure follows the reload. The limit of 5.5 seconds admits the first wait of
        // 5.1 but not a later one of 10.1 or more, so it passes only if the success reset the
        // ladder.
        sdk.App.RunUntil(VardunAdsSdk.IsRewardedReady, 5.5f);
    }

    [Fact]
    public void AFullScreenAdHoldsTheGameUntilClosedThenRewardsAndReloads()
    {
        using var sdk = new SdkApp().Start();
        var results = new List<bool>();
        VardunAdsSdk.ShowRewarded(results.Add, "Skip");
        // Both clocks are captured because the ad must hold unscaled time too, not just scaled
        // time.
        var before = (Time.Now, Time.UnscaledNow);
        sdk.App.Run(2);
        sdk.App.Tap(Stage.At(20, 20));
        Assert.True(Pointer.IsOverUI);
        Assert.Equal(before, (Time.Now, Time.UnscaledNow));

        sdk.Tap("ad-close");
        // The answer comes between 0.15 and 0.3 seconds after the tap, which is why SdkApp.CloseAd
        // runs 0.35 seconds before returning.
        sdk.App.Run(0.15f);
        Assert.Empty(results);
        Assert.False(Pointer.IsOverUI);
        sdk.App.Run(0.15f);
        Assert.Equal([true], results);
        Assert.True(VardunAdsSdk.IsRewardedReady());
    }

    [Fact]
    public void ARewardedAdClosedBeforeItsBonusGivesNoRewardAndIsReloaded()
    {
        using var sdk = new SdkApp().Start();
        var results = new List<bool>();
        VardunAdsSdk.ShowRewarded(results.Add, "Skip");
        sdk.App.Run(1);
        sdk.Tap("ad-forfeit");
        // Runs past the closing delay, after which the callback has false, time moves again and a
        // new ad is ready.
        sdk.App.Run(0.35f);
        Assert.Equal([false], results);
        Assert.False(Time.Held);
        Assert.True(VardunAdsSdk.IsRewardedReady());
    }

    [Fact]
    public void AFailureToShowAnswersAtOnceAndIsNotReloaded()
    {
        using var sdk = new SdkApp().Start();
        sdk.Ads.FailNextShow(AdKind.Rewarded);
        var results = new List<bool>();
        VardunAdsSdk.ShowRewarded(results.Add, "Skip");
        // No frame has run since the call, so the callback was answered inside ShowRewarded
        // itself.
        Assert.Equal([false], results);
        // Thirty seconds is far beyond the first retry wait of 5.1, so an ad that is still not
        // ready shows that no reload was scheduled.
        sdk.App.Run(30);
        Assert.False(Time.Held || VardunAdsSdk.IsRewardedReady());
    }

    [Fact]
    public void AnAdIsReloadedEvenIfItsActionThrows()
    {
        using var sdk = new SdkApp().Start();
        sdk.App.ExpectError("broken");
        // The exception comes from the reward callback, which runs during CloseAd. The ad must be
        // ready again afterwards, so the reload cannot depend on the callback returning normally.
        VardunAdsSdk.ShowRewarded(_ => throw new InvalidOperationException("broken"), "Skip");
        sdk.CloseAd();
        Assert.True(VardunAdsSdk.IsRewardedReady());
    }

    [Fact]
    public void TheNativeOnlyManagerSetsTheAdaptersAndLoadsNothingElse()
    {
        using var sdk = new SdkApp();
        // Switching the splash off before the first frame keeps the usual start-up from loading
        // the other kinds, which would spoil the list checked at the end.
        Scene.Find("Splash")!.Active = false;
        var ads = new AdsNativeOnly();
        ads.Init();
        // Checked before any frame runs, so Init itself must set the adapters. Distinct is needed
        // because the keys can hold one adapter more than once.
        Assert.Equal(Enum.GetValues<MediationAdapter>(), sdk.Ads.AdapterConsent.Keys.Select(key => key.Adapter).Distinct());
        sdk.App.RunUntil(ads.IsNativeReady);
        Assert.Equal([AdKind.Native], sdk.Ads.Loads.Select(load => load.Kind));
    }

    [Fact]
    public void TheTestSceneShowsAnInterstitialWithoutTheWait()
    {
        using var sdk = new SdkApp();
        Scene.Find("Splash")!.Active = false;
        // Buttons one unit in size and two units apart do not overlap, so the tap at zero reaches
        // only the interstitial button.
        Button AddButton(float y) => new SceneObject("try") { Transform = { Position = new Vector2(0, y) } }
            .Add(new Image { Size = Vector2.One }).Object.Add<Button>();
        new SceneObject("Test").Add(new VardunTest.TestScene
        {
            btnTestShowInterstitial = AddButton(0),
            btnTestShowRewarded = AddButton(2),
            btnTestShowNativeAds = AddButton(4),
        });
        sdk.Start().App.Tap(Vector2.Zero);
        Assert.Equal(AdKind.Interstitial, sdk.Ads.OnScreen);
    }

    [Fact]
    public void RevenueReachesBothServices()
    {
        using var sdk = new SdkApp().Start();
        // The price is in millionths, so 1,500,000 must arrive as 1.5 in both journals. It is set
        // before the banner is shown, since the impression reports it.
        sdk.Ads.Price = new AdValue(1_500_000, "EUR");
        VardunAdsSdk.ShowBanner();
        Assert.Contains("""{"source":"house_ads","revenue":1.5,"currencyCode":"EUR",""", sdk.Services.Attribution.Journal.ReadLines()[^1]);
        Assert.EndsWith(
            """ad_impression","data":{"ad_platform":"house","value":1.5,"currency":"EUR"}}""",
                sdk.Services.Analytics.Journal.ReadLines()[^1]);
    }

    [Fact]
    public void BannersStayHiddenUntilAskedForAndThenKeepBelowTheToolRow()
    {
        using var sdk = new SdkApp().Start();
        Assert.Empty(Scene.FindAll<Widget>());
        RemoteConfig.CONFIG.SetTestMode();
        VardunAdsSdk.ShowBanner();
        VardunAdsSdk.ShowBannerCollapsible();
        Assert.Equal([AdKind.Banner, AdKind.CollapsibleBanner], sdk.Ads.Impressions);
        // Inactive widgets are included so that a hidden banner has to respect the limit as well.
        // Max.Y is the top edge.
        Assert.All(Scene.FindAll<Widget>(includeInactive: true), widget => Assert.True(widget.Bounds.Max.Y <= Stage.At(0, 1780).Y));
    }

    [Fact]
    public void ClosingTheNativeViewReplacesTheAd()
    {
        using var sdk = new SdkApp().Start();
        var node = new SceneObject("native-close");
        node.Add(new Image { Size = Vector2.One });
        var view = node.Add(new ViewNativeAds { btnClose = node.Add<Button>() });
        VardunAdsSdk.ShowNative(new AdSize(600, 500), AdPosition.Top);
        view.ShowNativeAd();
        Assert.NotNull(Scene.Find("ad-native"));

        // Closing has to remove the ad, hide the view's own object and use up the loaded ad. The
        // last line then waits for a replacement to load.
        sdk.Tap("native-close");
        Assert.Null(Scene.Find("ad-native"));
        Assert.False(node.Active || VardunAdsSdk.IsNativeReady());
        sdk.App.RunUntil(VardunAdsSdk.IsNativeReady);
    }
}
