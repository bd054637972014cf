namespace Vardun;

/// <summary>The analytics service. It may be called from any thread.</summary>
public interface IAnalytics
{
    string LoginEventName { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>The values are texts, 64-bit integers or doubles.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

public enum DependencyStatus { Available, Disabled, Missing, Outdated }
