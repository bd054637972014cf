/*
 * Turns logger calls into records for the attribution service. Log and LogIAP look their event up
 * in eventToTokens and send nothing when it has no token, while LogAdRevenue needs none. Pairs
 * turns the extra parameters into texts.
 */
using Vardun;

/// <summary>Logs to the attribution service, which takes only the events that it has given a token.</summary>
public sealed class AttributionLogger : Component, ILogger
{
    public const string IN_APP_PURCHASE = "in_app_purchase";

    internal Dictionary<string, string> eventToTokens = [];

    public static AttributionLogger? Instance { get; private set; }

    private static IAttribution Service => OutsideServices.Current.Attribution;

    public void Log(string eventName, params object?[]? parameters)
    {
        // An array of odd length still sends the event, but without callback parameters, since
        // Pairs yields nothing for it.
        if (eventToTokens.TryGetValue(eventName, out var token))
            Service.TrackEvent(new AttributionEvent(token, [.. Pairs.AsTexts(parameters)]));
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        Service.TrackAdRevenue(new AttributionAdRevenue(source, revenue, currencyCode, [.. Pairs.AsTexts(otherParameters)]));

    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters)
    {
        // Every purchase shares this one token, so the product id goes along as a callback
        // parameter.
        if (eventToTokens.TryGetValue(IN_APP_PURCHASE, out var token))
            Service.TrackEvent(
                new AttributionEvent(token, [new("product_id", productId), .. Pairs.AsTexts(otherParameters)], revenue, currencyCode));
    }

    protected override void OnCreate() => Instance = this;

    [AppStart]
    private static void Reset() => Instance = null;
}
