namespace Vardun;

/// <summary>The bridge to the attribution service.</summary>
public sealed class AttributionManager : Component
{
    /// <summary>Throws when the settings asset has no token, which stops the SDK's start-up.</summary>
    public static void Init()
    {
        Log.Info("Starting attribution");
        if (VardunConfig.CONFIG is not { } config) return;
        if (string.IsNullOrEmpty(config.attributionAppToken))
            throw new InvalidOperationException("The attribution token (attributionAppToken) must be set in the settings asset.");
        OutsideServices.Current.Attribution.Start(
            new AttributionSettings(config.attributionAppToken, IsProduction: true, SuppressLog: true));
    }

    public static void ShowInterstitial() { }

    public static void ShowRewarded() { }

    public static void CompleteRewarded() { }

    public static void LogIAPRevenue(double localizedPrice, string isoCurrencyCode) { }
}
