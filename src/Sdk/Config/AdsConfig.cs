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

    /// <summary>False when a timing is NaN or infinite, which a text can spell or a number too large for a float gives.</summary>
    internal bool HasFiniteTimings() =>
        new[] { timeStartToShowBanner, timeStartToShowMREC, timeStartToShowAppOpen, timeBetweenShowBannerCollapsible }
            .Concat(listTimeBetweenShowInterstitial ?? []).Concat(listTimeStartToShowInterstitial ?? [])
            .All(float.IsFinite);
}
