namespace Quimbly.Sdk.Tests;

/// <summary>An app of a splash scene and an empty game scene, on the local services. The SDK starts with its first frame.</summary>
internal sealed class SdkApp : IDisposable
{
    public SdkApp(string version = "1.5", bool? consent = true, bool isolated = true)
    {
        App = new TestApp(new AppDefinition(
            version,
            new SceneDefinition("Splash", () => new SceneObject("Splash").Add<SplashScene>()),
            new SceneDefinition("Game", () => { }))
        {
            Resources = new Dictionary<string, object> { [VardunConfig.ResourcePath] = Settings },
            Starting = () =>
            {
                Services = LocalServices.Install(isolated);
                if (consent is { } answer) Services.Consent.Remember(answer);
            },
        });
    }

    public TestApp App { get; }

    public LocalServices Services { get; private set; } = null!;

    public HouseAds Ads => Services.Ads;

    public VardunConfig Settings { get; } = new()
    {
        adBanner = "banner",
        adBannerCollapsible = "collapsible",
        adInterstitial = "interstitial",
        adNative = "native",
        adRewarded = "rewarded",
        adAppOpen = "app-open",
        attributionAppToken = "token",
    };

    /// <summary>The records that the log service has received, each as its name and query.</summary>
    public IEnumerable<string> Records =>
        Services.LogService.Urls.Where(url => url.Contains("/v1/log/")).Select(url => url[(url.LastIndexOf('/') + 1)..]);

    /// <summary>Runs long enough for the settings to be fetched and the ads to be loaded.</summary>
    public SdkApp Start()
    {
        App.Run(0.5f);
        return this;
    }

    public void RunTo(float now) => App.RunUntil(() => Time.Now >= now, 1000);

    public void Tap(string button) => App.Tap(Scene.Find(button)!.Transform.Position);

    public void CloseAd()
    {
        Tap("ad-close");
        App.Run(0.35f);
    }

    public bool Logged(string fragment) => App.Logs.Any(entry => entry.Message.Contains(fragment));

    public void Dispose() => App.Dispose();
}
