namespace Quimbly.Services;

public enum AdKind { Interstitial, Rewarded, AppOpen, Banner, CollapsibleBanner, Native }

/// <summary>An ad network that serves the clinic's own posters. Everything happens on the main thread; a load takes one frame.</summary>
public sealed class HouseAds : IAdNetwork
{
    private const string ScriptedFailure = "The house ads were told to fail.";

    private readonly Dictionary<AdKind, int> _loadsToFail = [];
    private readonly HashSet<AdKind> _showsToFail = [];

    public string Name => "house";

    public string RevenueSource => "house_ads";

    public AdSize AdaptiveBannerSize => new(Stage.PixelWidth, BannerCard.ClosedPixelHeight);

    public bool IsInitialized { get; private set; }

    public Dictionary<(MediationAdapter Adapter, string Setting), object> AdapterConsent { get; } = [];

    /// <summary>Every load asked for, with its unscaled time.</summary>
    public List<(AdKind Kind, float At)> Loads { get; } = [];

    /// <summary>Every ad that reached the screen.</summary>
    public List<AdKind> Impressions { get; } = [];

    /// <summary>The full-screen ad that holds the game now.</summary>
    public AdKind? OnScreen { get; internal set; }

    /// <summary>What each impression pays.</summary>
    public AdValue Price { get; set; } = new(0, "USD");

    /// <summary>Makes the next loads of a kind fail.</summary>
    public void FailLoads(AdKind kind, int times = int.MaxValue) => _loadsToFail[kind] = times;

    /// <summary>Makes the next show of a full-screen kind fail.</summary>
    public void FailNextShow(AdKind kind) => _showsToFail.Add(kind);

    public void SetAdapterConsent(MediationAdapter adapter, string setting, object value) => AdapterConsent[(adapter, setting)] = value;

    public void Initialize(Action<IReadOnlyDictionary<MediationAdapter, bool>> completed)
    {
        IsInitialized = true;
        App.Post(() => completed(Enum.GetValues<MediationAdapter>().ToDictionary(adapter => adapter, _ => true)));
    }

    public void ExecuteInUpdate(Action work) => App.Post(work);

    public void LoadFullScreen(FullScreenFormat format, string unitId, AdLoaded<IFullScreenAd> loaded)
    {
        var kind = format switch
        {
            FullScreenFormat.Interstitial => AdKind.Interstitial,
            FullScreenFormat.Rewarded => AdKind.Rewarded,
            _ => AdKind.AppOpen,
        };
        Load(kind, error => loaded(error is null ? new HouseFullScreenAd(this, kind) : null, error));
    }

    public void LoadNative(string unitId, NativeAdOptions options, AdLoaded<INativeAd> loaded) =>
        Load(AdKind.Native, error => loaded(error is null ? new HouseNativeAd(this) : null, error));

    /// <summary>Whatever is asked for, a banner sits in the strip under the tool row, where it covers nothing.</summary>
    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new HouseBanner(this);

    internal void Load(AdKind kind, Action<string?> done)
    {
        Loads.Add((kind, Time.UnscaledNow));
        var fails = _loadsToFail.GetValueOrDefault(kind) > 0;
        if (fails) _loadsToFail[kind]--;
        App.Post(() => done(fails ? ScriptedFailure : null));
    }

    internal string? TakeShowFailure(AdKind kind) => _showsToFail.Remove(kind) ? ScriptedFailure : null;
}
