namespace Vardun;

/// <summary>The remote ad timings, in seconds. Starts count from the app's first open on the device.</summary>
public sealed class AdsConfig
{
    public float timeStartToShowBanner;
    public float timeStartToShowMREC;
    public float timeStartToShowAppOpen;
    public bool showAppOpenFirst = true;
    public float timeBetweenShowBannerCollapsible = 30;

    /// <summary>The least gap between interstitials in each stage.</summary>
    public float[]? listTimeBetweenShowInterstitial = [30, 22];

    /// <summary>When each stage starts; no interstitial shows before the first.</summary>
    public float[]? listTimeStartToShowInterstitial = [60, 300];
}
