using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Quimbly.Engine;

/// <summary>
/// Small values that outlive a launch, in one file of the data folder. They are written by <see cref="Save"/>, on a pause
/// and at quit. A key holds one value; asked for as another type, it gives the default. A file that is not JSON is set
/// aside whole; a value in it that is none of these types, or that is asked for as another, is left out alone, and a key
/// written twice keeps its first value that reads, with a copy of the file kept. No two copies hold the same bytes.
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

    private static T Get<T>(string key, T fallback)
    {
        if (!Values.TryGetValue(key, out var value)) return fallback;
        if (value is T typed) return typed;
        // Such as a switch written as text: it cannot be what the key holds.
        if (Values.TryRemove(new(key, value))) LeaveOut([new JsonFault(key, Repeated: false)]);
        return fallback;
    }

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

    /// <summary>A value as <see cref="Write"/> makes it; false for any other, such as a hand-written true or 1.5.</summary>
    private static bool TryRead(string key, JsonElement value, [NotNullWhen(true)] out object? read)
    {
        read = value.ValueKind switch
        {
            JsonValueKind.Number when value.TryGetInt32(out var whole) => (object?)whole,
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Object when value.TryGetProperty("float", out var text) && text.ValueKind == JsonValueKind.String
                && float.TryParse(text.GetString(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture,
                    out var real) => real,
            _ => null,
        };
        return read is not null;
    }

    [AppStart]
    private static void Load()
    {
        Values.Clear();
        (_changed, _failureReported) = (false, false);
        if (!File.Exists(FilePath)) return;
        List<JsonFault> faults = [];
        try
        {
            using var json = LenientJson.Parse(File.ReadAllBytes(FilePath));
            foreach (var (key, value) in LenientJson.Entries<object?>(json.RootElement, TryRead, faults)) Values[key] = value!;
        }
        catch (Exception exception) when (IsFileFault(exception) || exception is JsonException or InvalidOperationException)
        {
            Values.Clear();
            KeepAside(exception.Message);
            return;
        }

        if (faults.Count > 0) LeaveOut(faults);
    }

    /// <summary>The next save writes the file without what is left out; the copy keeps it for whoever mends it by hand.</summary>
    private static void LeaveOut(IReadOnlyList<JsonFault> faults)
    {
        _changed = true;
        var copy = KeepCopy();
        foreach (var fault in faults)
        {
            Log.Warning(fault.Repeated
                ? $"The preference \"{fault.Key}\" is written more than once; its first value that reads is kept{copy}."
                : $"The preference \"{fault.Key}\" cannot be read and is left out{copy}.");
        }
    }

    /// <summary>An earlier copy beside the file that holds its very bytes, else a name that no copy has taken.</summary>
    private static (string Path, bool Kept) AsideName()
    {
        var copies = Directory.EnumerateFiles(App.Host.DataFolder, FileName + ".damaged-*").Order(StringComparer.Ordinal);
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            if (copies.FirstOrDefault(copy => Holds(copy, bytes)) is { } kept) return (kept, true);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // Then no copy can be told to hold it, and a new one is tried.
        }

        return (Enumerable.Range(1, int.MaxValue).Select(number => $"{FilePath}.damaged-{number}").First(path => !Path.Exists(path)), false);
    }

    private static bool Holds(string copy, byte[] bytes)
    {
        try
        {
            return new FileInfo(copy).Length == bytes.Length && File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return false;
        }
    }

    /// <summary>Copies the file as it is, unless a copy already holds it, and says where, for a warning.</summary>
    private static string KeepCopy()
    {
        if (!File.Exists(FilePath)) return "";
        var (copy, kept) = AsideName();
        try
        {
            if (!kept) File.Copy(FilePath, copy);
            return $"; the file as it was is kept as {copy}";
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return $"; the file as it was cannot be copied: {exception.Message}";
        }
    }

    private static void KeepAside(string reason)
    {
        var (aside, kept) = AsideName();
        try
        {
            // Over a copy that holds the same bytes, so that none is kept twice.
            File.Move(FilePath, aside, overwrite: kept);
            Log.Warning($"The preferences cannot be read and are kept as {aside}: {reason}");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"The preferences in {FilePath} can be neither read nor moved: {exception.Message}");
        }
    }
}
