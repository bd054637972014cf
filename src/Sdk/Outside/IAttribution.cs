namespace Vardun;

/// <summary>The service that attributes installs and revenue to campaigns.</summary>
public interface IAttribution
{
    void Start(AttributionSettings settings);

    void TrackAdRevenue(string source, double revenue, string currencyCode);
}

public sealed record AttributionSettings(string AppToken, bool IsProduction, bool SuppressLog);
