namespace Vardun;

/// <summary>The service that attributes installs and revenue to campaigns.</summary>
public interface IAttribution
{
    void Start(AttributionSettings settings);

    void TrackEvent(AttributionEvent record);

    void TrackAdRevenue(AttributionAdRevenue record);

    /// <summary>The answer may come on any thread.</summary>
    void GetAdvertisingId(Action<string?> answered);
}

public sealed record AttributionSettings(string AppToken, bool IsProduction, bool SuppressLog);

public sealed record AttributionEvent(
    string Token, IReadOnlyList<KeyValuePair<string, string>> CallbackParameters, double? Revenue = null, string? CurrencyCode = null);

public sealed record AttributionAdRevenue(
    string Source, double Revenue, string CurrencyCode, IReadOnlyList<KeyValuePair<string, string>> CallbackParameters);
