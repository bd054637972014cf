using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Quimbly.Engine;

/// <summary>
/// Small values that outlive a launch, in one file of the data folder. They are written by <see cref="Save"/>, on a pause
/// and at quit. A key holds one value; asked for as another type, it gives the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly ConcurrentDictionary<string, object> Values = [];
    private static bool _changed;
    private static bool _failureReported;

    private static string FilePath => Path.Combine(App.Host.DataFolder, FileName);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key) => _changed |= Values.TryRemove(key, out _);

    /// <summary>Writes a new file beside the old one and swaps them, so that a kill leaves one of the two whole.</summary>
    public static void Save()
    {
        if (!_changed) return;
        try
        {
            Directory.CreateDirectory(App.Host.DataFolder);
            var draft = FilePath + ".new";
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, FilePath, overwrite: true);
            _changed = false;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            if (_failureReported) return;
            _failureReported = true;
            Log.Error($"Progress cannot be saved in {App.Host.DataFolder}: {exception.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) => Values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;

    private static void Set(string key, object value)
    {
        _changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in Values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int whole: json.WriteNumber(key, whole); break;
                case string text: json.WriteString(key, text); break;
                case float real:
                    // Wrapped, to tell 1.0 from 1; as text, because JSON has no infinity.
                    json.WriteStartObject(key);
                    json.WriteString("float", real.ToString(CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                    break;
            }
        }

        json.WriteEndObject();
    }

    private static object Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => float.Parse(value.GetProperty("float").GetString() ?? "", CultureInfo.InvariantCulture),
    };

    [AppStart]
    private static void Load()
    {
        Values.Clear();
        (_changed, _failureReported) = (false, false);
        if (!File.Exists(FilePath)) return;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            foreach (var entry in json.RootElement.EnumerateObject()) Values[entry.Name] = Read(entry.Value);
        }
        catch (Exception exception) when (
            IsFileFault(exception) || exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Values.Clear();
            KeepAside(exception.Message);
        }
    }

    private static void KeepAside(string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{FilePath}.damaged-{number}").First(path => !Path.Exists(path));
        try
        {
            File.Move(FilePath, aside);
            Log.Warning($"The preferences cannot be read and are kept as {aside}: {reason}");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"The preferences in {FilePath} can be neither read nor moved: {exception.Message}");
        }
    }
}
