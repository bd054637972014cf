namespace Quimbly.Services;

/// <summary>Attribution that never leaves the data folder.</summary>
public sealed class LocalAttribution : IAttribution
{
    public Journal Journal { get; } = new("attribution.jsonl");

    /// <summary>The app token is left out of the record.</summary>
    public void Start(AttributionSettings settings) => Journal.Write("start", new { settings.IsProduction, settings.SuppressLog });

    public void TrackEvent(AttributionEvent record) => Journal.Write("event", record);

    public void TrackAdRevenue(AttributionAdRevenue record) => Journal.Write("ad_revenue", record);

    /// <summary>All zeros, like a device whose owner has opted out of tracking.</summary>
    public void GetAdvertisingId(Action<string?> answered) => answered(Guid.Empty.ToString());
}
