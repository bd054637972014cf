/*
 * Fans each logging call out to the back ends held in one list. OnCreate fills the list from the
 * components on the same object, and AddLogger appends to it. Callers reach the component through
 * Instance, which is null until OnCreate has run.
 */
using Vardun;
using ConsoleLog = Quimbly.Engine.Log;

/// <summary>Passes each call to every <see cref="ILogger"/> on its object, in order. One that throws ends the round.</summary>
public sealed class VardunLogger : Component
{
    private readonly List<ILogger> loggers = [];

    public static VardunLogger? Instance { get; private set; }

    public void AddLogger(ILogger logger) => loggers.Add(logger);

    public void Log(string eventName, params object?[]? parameters)
    {
        // The parameters are serialized before any back end runs, so one that cannot be written as
        // JSON throws here and no logger gets the event.
        ConsoleLog.Info($"VardunLogger: eventName={eventName}, params={Secrets.Write(parameters)}");
        loggers.ForEach(logger => logger.Log(eventName, parameters));
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        loggers.ForEach(logger => logger.LogAdRevenue(source, revenue, currencyCode, otherParameters));

    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters) =>
        loggers.ForEach(logger => logger.LogIAP(productId, revenue, currencyCode, receipt, otherParameters));

    protected override void OnCreate()
    {
        Instance = this;
        Object.SurvivesSceneChange = true;
        loggers.AddRange(Object.GetAll<ILogger>());
    }

    [AppStart]
    private static void Reset() => Instance = null;
}
