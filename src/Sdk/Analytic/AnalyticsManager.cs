using System.Globalization;
using System.Text.Json;
using ConsoleLog = Quimbly.Engine.Log;

namespace Vardun;

/// <summary>
/// The bridge to the analytics and remote-settings services. The start-up and the fetch continue on whichever thread finishes
/// each step; only <see cref="LoadRemoteConfig"/> returns to the main thread.
/// </summary>
public sealed class AnalyticsManager
{
    private const int FetchTimeoutMilliseconds = 10_000;
    private const int MinimumFetchIntervalMilliseconds = 1000;

    private static readonly Dictionary<string, object> defaultConfig = [];
    private static volatile bool analyticsInitialized;

    public static event Action? eventRemoteConfigLoaded;

    private static IAnalytics Analytics => OutsideServices.Current.Analytics;

    private static IRemoteSettings Remote =>
        OutsideServices.Current.RemoteSettings ?? throw new InvalidOperationException("There is no remote-settings service.");

    public static void Init() => _ = LogFailure(_InitAnalytics);

    public static void EventLogin() => Analytics.LogEvent(Analytics.LoginEventName);

    public static void Log(string key)
    {
        if (analyticsInitialized) Analytics.LogEvent(key, ("success", 1L));
    }

    public static void InitRemoteConfig()
    {
        ConsoleLog.Info("InitRemoteConfig");
        _ = FetchDataAsync();
    }

    /// <summary>
    /// Sets the fetch settings and the defaults, fetches, then loads whatever values are active. Each step goes on when the one
    /// before it has failed.
    /// </summary>
    public static async Task FetchDataAsync()
    {
        ConsoleLog.Info("Fetching the remote settings");
        var toMainThread = App.Poster;
        if (OutsideServices.Current.RemoteSettings is { } remote)
        {
            await LogFailure(() => remote.SetFetchSettingsAsync(FetchTimeoutMilliseconds, MinimumFetchIntervalMilliseconds))
                .ConfigureAwait(false);
            await LogFailure(() => remote.SetDefaultsAsync(new Dictionary<string, object>())).ConfigureAwait(false);
            await LogFailure(remote.FetchAndActivateAsync).ConfigureAwait(false);
        }
        else
        {
            ConsoleLog.Error("There is no remote-settings service.");
        }

        toMainThread(LoadRemoteConfig);
    }

    /// <summary>Replaces <see cref="RemoteConfig.CONFIG"/> with the active values, unless one of them is of the wrong type.</summary>
    public static void LoadRemoteConfig()
    {
        ConsoleLog.Info("LoadRemoteConfig");
        if (OutsideServices.Current.RemoteSettings is not { Keys: { } keys } remote) return;
        try
        {
            var texts = keys.ToDictionary(key => key, remote.GetString);
            RemoteConfig.CONFIG = SdkJson.Read<RemoteConfig>(SdkJson.Write(texts, indented: true))!;
        }
        catch (JsonException exception)
        {
            var key = exception.Path?.TrimStart('$', '.');
            ConsoleLog.Error($"The remote setting {key} is of the wrong type, so no remote setting applies.");
            return;
        }

        RemoteConfig.CONFIG.DecodeData();
        ConsoleLog.Info("LoadRemoteConfig Complete: " + SdkJson.Write(RemoteConfig.CONFIG));
        eventRemoteConfigLoaded?.Invoke();
    }

    public static string GetStringValueConfig(string key, string def) =>
        ReadOr(() => Remote.GetString(key) is { Length: > 0 } text ? text : def, null)
        ?? (defaultConfig.TryGetValue(key, out var fallback) ? Convert.ToString(fallback, CultureInfo.InvariantCulture) : null)
        ?? def;

    public static int GetIntValueConfig(string key, int def) => ReadOr(() => (int)Remote.GetLong(key), def);

    public static bool GetBoolValueConfig(string key, bool def) => ReadOr(() => Remote.GetBool(key), def);

    public static float GetFloatValueConfig(string key, float def) => ReadOr(() => (float)Remote.GetDouble(key), def);

    private static async Task _InitAnalytics()
    {
        ConsoleLog.Info("Starting analytics");
        var status = await Analytics.CheckDependenciesAsync().ConfigureAwait(false);
        ConsoleLog.Info($"Analytics dependencies: {status}");
        analyticsInitialized = status == DependencyStatus.Available;
        if (!analyticsInitialized)
        {
            ConsoleLog.Warning($"This run has no analytics and no remote settings: {status}");
            return;
        }

        EventLogin();
        InitRemoteConfig();
    }

    /// <summary>Runs a step and logs how it failed, also when it fails before it returns its task.</summary>
    private static async Task LogFailure(Func<Task> step)
    {
        try
        {
            await step().ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            ConsoleLog.Error($"{exception.GetType().Name}: {exception.Message}");
        }
    }

    private static T ReadOr<T>(Func<T> read, T fallback)
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    [AppStart]
    private static void Reset() => (eventRemoteConfigLoaded, analyticsInitialized) = (null, false);
}
