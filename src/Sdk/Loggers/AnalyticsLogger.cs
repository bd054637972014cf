using Vardun;

/// <summary>Logs events to the analytics service, with numbers kept as numbers. It leaves revenue to the other back ends.</summary>
public sealed class AnalyticsLogger : Component, ILogger
{
    public void Log(string eventName, params object?[]? parameters) =>
        OutsideServices.Current.Analytics.LogEvent(eventName, [.. Pairs.Of(parameters).Select(pair => (pair.Key, Typed(pair.Value)))]);

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) { }

    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters) { }

    private static object Typed(object value) => value switch
    {
        int whole => (long)whole,
        float real => (double)real,
        long or double => value,
        _ => Pairs.Text(value),
    };
}
