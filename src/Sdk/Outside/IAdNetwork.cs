namespace Vardun;

/// <summary>The ad network with its mediation. It may deliver its callbacks and events on any thread.</summary>
public interface IAdNetwork
{
    /// <summary>The network's name in analytics events.</summary>
    string Name { get; }

    /// <summary>The identifier by which the attribution service knows this network's revenue.</summary>
    string RevenueSource { get; }

    /// <summary>The banner size that spans the screen's full width.</summary>
    AdSize AdaptiveBannerSize { get; }

    void SetAdapterConsent(MediationAdapter adapter, string setting, object value);

    /// <summary>The action receives whether each adapter is ready.</summary>
    void Initialize(Action<IReadOnlyDictionary<MediationAdapter, bool>> completed);

    /// <summary>Runs work on the main thread at the network's next update.</summary>
    void ExecuteInUpdate(Action work);

    void LoadFullScreen(FullScreenFormat format, string unitId, AdLoaded<IFullScreenAd> loaded);

    void LoadNative(string unitId, NativeAdOptions options, AdLoaded<INativeAd> loaded);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);
}

/// <summary>The result of a load: the ad, or an error.</summary>
public delegate void AdLoaded<in TAd>(TAd? ad, string? error) where TAd : class, IAd;

public interface IAd
{
    event Action<AdValue> Paid;

    void Destroy();
}

/// <summary>An ad that takes the whole screen, and can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action ImpressionRecorded;

    event Action Closed;

    event Action<string> FailedToShow;

    bool CanShow { get; }

    void Show();
}

public interface IBannerView : IAd
{
    event Action Loaded;

    event Action<string> LoadFailed;

    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    void Hide();
}

public interface INativeAd : IAd
{
    /// <summary>Lays the ad out in a template style; null is the network's default.</summary>
    void Render(string? templateStyle, AdSize size, AdPosition position);

    void Show();

    void Hide();
}

public enum FullScreenFormat { Interstitial, Rewarded, AppOpen }

public enum MediationAdapter { First, Second, Third }

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public enum MediaAspectRatio { Any, Landscape, Portrait, Square }

/// <summary>In the stage's drawing pixels.</summary>
public readonly record struct AdSize(int Width, int Height);

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);

public readonly record struct NativeAdOptions(MediaAspectRatio AspectRatio, AdPosition AdChoicesCorner);
