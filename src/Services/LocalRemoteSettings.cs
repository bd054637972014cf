/*
 * Serves settings as text from a set that is replaced whole at each successful fetch. Fetch layers
 * the shipped file, the optional file in the data folder and then Overrides, so the last one to
 * name a key wins. The getters look in that set first and in the defaults second, and parse the
 * text on each call. Until the first fetch has ended, the defaults alone answer.
 */
using System.Globalization;
using System.Text.Json;

namespace Quimbly.Services;

/// <summary>Remote settings from the shipped file, overridden key by key by a file of the same name in the data folder.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    private readonly Worker _worker;
    private readonly string _overridePath = Path.Combine(App.Host.DataFolder, FileName);
    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    /// <summary>
    /// Fetch fills a new dictionary before it is assigned here, so a reader on another thread sees
    /// the old set or the new one, never a half-filled one. Don't change it once assigned.
    /// </summary>
    private volatile Dictionary<string, string> _active = [];

    internal LocalRemoteSettings(Worker worker) => _worker = worker;

    /// <summary>Values that hold over both files, from the next fetch on.</summary>
    public Dictionary<string, string> Overrides { get; } = [];

    public IReadOnlyCollection<string> Keys => _active.Keys;

    /// <summary>A file needs neither a timeout nor a rest between reads.</summary>
    public Task SetFetchSettingsAsync(int timeoutMilliseconds, int minimumIntervalMilliseconds) => Task.CompletedTask;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => _worker.Run(() => _defaults = defaults);

    /// <summary>
    /// The assignment waits for Fetch to return, so a fetch that throws leaves the earlier values
    /// in force.
    /// </summary>
    public Task FetchAndActivateAsync() => _worker.Run(() => _active = Fetch());

    /// <summary>
    /// An unknown key ends as an empty text. The invariant culture writes a default of 1.5 with a
    /// point in any locale, as GetDouble expects.
    /// </summary>
    public string GetString(string key) =>
        _active.GetValueOrDefault(key) ?? Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Throws a FormatException for an unknown key, and for a number written as 1.5 or 1e3, which
    /// GetDouble would take.
    /// </summary>
    public long GetLong(string key) => long.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    public double GetDouble(string key) => double.Parse(GetString(key), CultureInfo.InvariantCulture);

    private Dictionary<string, string> Fetch()
    {
        var values = new Dictionary<string, string>();
        Read(FileName, Shipped.Text(FileName), values);
        if (File.Exists(_overridePath)) Read(_overridePath, File.ReadAllText(_overridePath), values);
        foreach (var (key, value) in Overrides) values[key] = value;
        return values;
    }

    private static void Read(string path, string json, Dictionary<string, string> values)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It must hold one JSON object.");
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // Numbers keep the spelling they have in the file. Null, arrays and nested objects
                // are refused, which fails the whole fetch.
                values[setting.Name] = setting.Value.ValueKind switch
                {
                    JsonValueKind.String => setting.Value.GetString()!,
                    JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => setting.Value.GetRawText(),
                    _ => throw new JsonException($"The value of {setting.Name} must be a text, a number, true or false."),
                };
            }
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} cannot be used, so no remote setting applies. {exception.Message}", exception);
        }
    }
}
