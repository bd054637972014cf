namespace Vardun;

/// <summary>The SDK's settings asset, found in the app's resources at <see cref="ResourcePath"/>.</summary>
public sealed class VardunConfig
{
    private static readonly string s_rootFolderName = "VardunSdk";
    private static VardunConfig? s_config;

    internal string appToken = "kvex";
    internal string logBaseUrl = "https://localhost:8181/log/v1";

    /// <summary>The key text of the encrypted preferences. What is stored under one text cannot be read under another.</summary>
    internal string prefKeyText = "Tz8RqvLmW3nKcXe7BjYa";

    /// <summary>Interstitials and rewarded ads count as done without showing.</summary>
    internal bool freeAds = false;

    // A kind of ad whose unit id is empty is never loaded.
    internal string adBanner = "";
    internal string adBannerCollapsible = "";
    internal string adInterstitial = "";
    internal string adNative = "";
    internal string adRewarded = "";
    internal string adAppOpen = "";

    // Kept for other platforms and ad networks; nothing reads these.
    internal string adBannerIos = "";
    internal string adBannerCollapsibleIos = "";
    internal string adInterstitialIos = "";
    internal string adNativeIos = "";
    internal string adRewardedIos = "";
    internal string adAppOpenIos = "";
    internal bool testAdsOnDevelopmentBuild = false;
    internal string altSdkKey = "placeholder-key_".PadRight(86, '0');
    internal string altBanner = "";
    internal string altInterstitial = "";
    internal string altRewarded = "";
    internal string altMREC = "";
    internal string altAppOpen = "";
    internal string altBannerIos = "";
    internal string altInterstitialIos = "";
    internal string altRewardedIos = "";
    internal string altMRECIos = "";
    internal string altAppOpenIos = "";
    internal string? altBannerBottom = null;
    internal string? altBannerBottomIos = null;
    internal string extraAppKey = "";
    internal string extraRewarded = "";

    internal string attributionAppToken = "";

    public static string ResourcePath => $"{s_rootFolderName}/{typeof(VardunConfig).FullName}";

    /// <summary>The asset, or null while the app has none.</summary>
    public static VardunConfig? CONFIG => s_config ??= Resources.Load<VardunConfig>(ResourcePath);

    /// <summary>The asset, for the services that cannot start without it.</summary>
    internal static VardunConfig Required =>
        CONFIG ?? throw new InvalidOperationException($"The SDK's settings asset is missing from the resources at \"{ResourcePath}\".");

    public static void Init() { }

    [AppStart]
    private static void Reset() => s_config = null;
}
