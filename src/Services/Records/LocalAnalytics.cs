/*
 * Writes each event as a line in a journal, and answers the dependency check with a status that
 * can be set beforehand.
 */
namespace Quimbly.Services;

/// <summary>Analytics that never leave the data folder.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private readonly Worker _worker;

    internal LocalAnalytics(Worker worker) => _worker = worker;

    public Journal Journal { get; } = new("analytics.jsonl");

    /// <summary>What the dependency check will report.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public string LoginEventName => "login";

    public Task<DependencyStatus> CheckDependenciesAsync() => _worker.Run(() => Status);

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        // Keeps the parameters in the caller's order. A repeated name keeps its first place but
        // takes the last value.
        var values = new OrderedDictionary<string, object>();
        foreach (var parameter in parameters) values[parameter.Name] = parameter.Value;
        Journal.Write(name, values);
    }
}
