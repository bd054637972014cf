namespace Vardun;

/// <summary>The outside services that the SDK calls. An app plugs them in from <see cref="AppDefinition.Starting"/>.</summary>
public sealed record OutsideServices(
    IAdNetwork Ads,
    IConsent Consent,
    IAnalytics Analytics,
    IRemoteSettings? RemoteSettings,
    IAttribution Attribution,
    ILogTransport LogTransport)
{
    private static OutsideServices? _current;

    public static OutsideServices Current
    {
        get => _current ?? throw new InvalidOperationException("The SDK was started before its outside services were plugged in.");
        set => _current = value;
    }

    [AppStart]
    private static void Reset() => _current = null;
}
