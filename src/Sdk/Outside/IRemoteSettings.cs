namespace Vardun;

/// <summary>The remote-settings service. A read throws when the value is not of the type asked for.</summary>
public interface IRemoteSettings
{
    /// <summary>The keys of the active values.</summary>
    IReadOnlyCollection<string>? Keys { get; }

    Task SetFetchSettingsAsync(int timeoutMilliseconds, int minimumIntervalMilliseconds);

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>When it fails, the values that were active stay so.</summary>
    Task FetchAndActivateAsync();

    string GetString(string key);

    long GetLong(string key);

    bool GetBool(string key);

    double GetDouble(string key);
}
