namespace Quimbly.Services;

/// <summary>The local stand-ins for the SDK's outside services, and the handles by which a test watches them or makes them fail.</summary>
public sealed class LocalServices
{
    private LocalServices(bool isolated)
    {
        var worker = new Worker(inline: isolated);
        Analytics = new LocalAnalytics(worker);
        RemoteSettings = new LocalRemoteSettings(worker);
    }

    public HouseAds Ads { get; } = new();

    public LocalConsent Consent { get; } = new();

    public LocalAnalytics Analytics { get; }

    public LocalRemoteSettings RemoteSettings { get; }

    public LocalAttribution Attribution { get; } = new();

    /// <summary>Answers the log client in an isolated run.</summary>
    public MemoryLogService LogService { get; } = new();

    /// <summary>Plugs the stand-ins into the SDK; call it from <see cref="AppDefinition.Starting"/>.</summary>
    /// <param name="isolated">
    /// For tests: no network and no worker threads, so the remote settings are in force one frame after the SDK starts.
    /// </param>
    public static LocalServices Install(bool isolated = false)
    {
        var local = new LocalServices(isolated);
        ILogTransport log = isolated ? local.LogService : new HttpLogTransport();
        OutsideServices.Current =
            new OutsideServices(local.Ads, local.Consent, local.Analytics, local.RemoteSettings, local.Attribution, log);
        return local;
    }
}
