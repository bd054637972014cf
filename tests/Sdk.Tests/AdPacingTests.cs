/*
 * Pins down when the ad SDK shows, refuses or merely answers for an ad, by moving a scripted clock
 * to chosen seconds and asking again. Each test gets its own started SdkApp, because xUnit builds
 * a new instance of the class per test. The tests call the static SDK, end an open ad with
 * CloseAd, then compare callbacks, impressions, records and log lines.
 */
namespace Quimbly.Sdk.Tests;

public sealed class AdPacingTests : IDisposable
{
    private readonly SdkApp _sdk = new SdkApp().Start();

    public void Dispose() => _sdk.Dispose();

    [Fact]
    public void InterstitialsWaitForTheFirstMinuteAndThenKeepTheirGap()
    {
        var closes = 0;
        bool Ask() => VardunAdsSdk.ShowInterstitial(() => closes++, "Menu", "Level ", 2);

        _sdk.RunTo(58);
        // Ask runs before closes is read, so the 1 shows that a refused ad calls back at once.
        // Below, an ad that opens leaves the count alone until it is closed.
        Assert.Equal((false, 1), (Ask(), closes));
        _sdk.RunTo(61.5f);
        Assert.Equal((true, 1), (Ask(), closes));
        _sdk.App.Run(5);
        _sdk.CloseAd();
        Assert.Equal(2, closes);

        _sdk.RunTo(91.5f);
        Assert.False(Ask());
        // The ad opened at about 61.5 s and was closed some five seconds later. A difference of 29
        // therefore counts from its opening; from its closing it would be near 25.
        Assert.True(_sdk.Logged("Interstitial not show: Time diff to last interstitial show time is not enough 29."));
        _sdk.RunTo(92);
        Assert.True(Ask());
        Assert.Equal("log_ads?Level+=_i2&type=INTERSTITIAL&state=SHOW&placement=Menu&countPlay=_i0", _sdk.Records.First());
    }

    [Fact]
    public void ARewardedAdNeedsNoWaitButRestartsTheGap()
    {
        // With the clock an hour on, an interstitial is allowed at 23 s, while the test above is
        // still refused at 58 s.
        _sdk.App.UtcNow += TimeSpan.FromHours(1);
        _sdk.RunTo(23);
        Assert.True(VardunAdsSdk.CheckNeedShowInterstitial());
        bool? earned = null;
        VardunAdsSdk.ShowRewarded(result => earned = result, "Skip");
        _sdk.CloseAd();

        // Starts as null, so this also fails if the callback never ran.
        Assert.True(earned);
        _sdk.RunTo(45);
        Assert.False(VardunAdsSdk.CheckNeedShowInterstitial());
        _sdk.RunTo(45.5f);
        Assert.True(VardunAdsSdk.CheckNeedShowInterstitial());
    }

    [Fact]
    public void TheTimeSpentWatchingAnAdCountsSoItsResultIsRecorded()
    {
        VardunAdsSdk.ShowRewarded(null, "Skip");
        _sdk.App.Run(1);
        _sdk.CloseAd();
        Assert.Contains("type=REWARDED&state=COMPLETE", _sdk.Records.Last());
        Assert.Contains("ad_complete_rewarded", _sdk.Services.Analytics.Journal.ReadLines()[^1]);
    }

    [Fact]
    public void TheFirstStartsAppOpenAdIsAskedForOnce()
    {
        VardunAppOpenManager.INSTANCE!.CheckShowAppOpenFirst();
        _sdk.CloseAd();
        VardunAppOpenManager.INSTANCE.CheckShowAppOpenFirst();
        Assert.Equal([AdKind.AppOpen], _sdk.Ads.Impressions);
    }

    /// <summary>
    /// Both callbacks must run in every row, shown or not. With "free" the interstitial even
    /// answers true, though the banner is the only impression.
    /// </summary>
    [Theory]
    [InlineData("blocked", false, new[] { AdKind.Banner })]
    [InlineData("free", true, new[] { AdKind.Banner })]
    [InlineData("removed", false, new[] { AdKind.Rewarded })]
    [InlineData("review", false, new[] { AdKind.Rewarded })]
    public void EachSwitchHoldsBackItsOwnAds(string setting, bool interstitialAnswer, AdKind[] shown)
    {
        RemoteConfig.CONFIG.SetTestMode();
        _sdk.Settings.freeAds = setting == "free";
        VardunAdsSdk.SetRemoveAds(setting == "removed");
        RemoteConfig.CONFIG.upAppVersion = setting == "review" ? 5 : 6;
        var placement = setting == "blocked" ? "GamePlay_DragItem" : "Menu";
        var (closed, earned) = (false, false);

        Assert.Equal(interstitialAnswer, VardunAdsSdk.ShowInterstitial(() => closed = true, placement));
        VardunAdsSdk.ShowBanner();
        VardunAdsSdk.ShowRewarded(result => earned = result, placement);
        // An ad that did open has to be closed before its callback can be checked.
        if (_sdk.Ads.OnScreen is not null) _sdk.CloseAd();

        Assert.True(closed && earned);
        Assert.Equal(shown, _sdk.Ads.Impressions);
    }

    /// <summary>
    /// The first two rows share an absence of 20 s and differ only in when the earlier ad came; the
    /// last two share that moment and differ only in the absence.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)]
    [InlineData(20, 20, false)]
    [InlineData(20, 31, true)]
    public void ComingBackShowsAnAppOpenAdUnlessAnotherWasJustSeen(float earlierAdAt, float away, bool shown)
    {
        _sdk.RunTo(earlierAdAt);
        VardunAdsSdk.ShowRewarded(null, "Skip");
        _sdk.CloseAd();
        App.SetPaused(true);
        _sdk.App.Run(away);
        App.SetPaused(false);
        Assert.Equal((shown, !shown), (_sdk.Ads.OnScreen == AdKind.AppOpen, _sdk.Logged("AppOpen not show")));
    }

    [Fact]
    public void TheCollapsibleBannerShowsOnceInThirtySeconds()
    {
        bool ShowsAt(float now)
        {
            // Hides the banner of the previous call, which would otherwise be found again.
            VardunAdsSdk.HideBannerCollapsible();
            _sdk.RunTo(now);
            VardunAdsSdk.ShowBannerCollapsible();
            return Scene.Find("ad-banner-collapsible") is not null;
        }

        // The calls run from left to right and build on each other. 41 comes 10 s after the banner
        // at 31 and is refused; 62 comes 31 s after it and passes, so the refusal did not restart
        // the wait.
        Assert.Equal([false, true, false, true], [ShowsAt(29), ShowsAt(31), ShowsAt(41), ShowsAt(62)]);
    }
}
