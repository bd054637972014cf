using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Quimbly.Engine;

/// <summary>
/// Small values that outlive a launch, in one file of the data folder. They are written by <see cref="Save"/>, on a pause
/// and at quit. A key holds one value; asked for as another type, it gives the default. A file that is not JSON is set
/// aside whole, as is one that cannot be read for any other reason; a value in it that is none of these types, or that is
/// asked for as another, is left out alone, and a key written twice keeps its first value that reads, with a copy of the
/// file kept. No two copies hold the same bytes.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly ConcurrentDictionary<string, object> Values = [];

    /// <summary>The values after the first that read of a key that the file wrote more than once, in the file's order.</summary>
    private static readonly ConcurrentDictionary<string, object[]> Later = [];

    private static bool _changed;
    private static bool _failureReported;

    /// <summary>Reads each value of the file; a test may put in one that fails as a value too large to hold does.</summary>
    internal static LenientJson.Reader<object?> ReadValue { get; set; } = TryRead;

    private static string FilePath => Path.Combine(App.Host.DataFolder, FileName);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>
    /// The texts that the key holds: the one that <see cref="GetString"/> gives, then those that the file wrote under the
    /// key after it, for a caller that can tell which of them reads. Once the key is set, it holds one.
    /// </summary>
    public static List<string> GetStrings(string key)
    {
        List<string> texts = [.. Later.GetValueOrDefault(key, []).OfType<string>()];
        if (Values.TryGetValue(key, out var first) && first is string text) texts.Insert(0, text);
        else if (texts.Count == 0) GetString(key); // which leaves out a value of another type, with its warning
        return texts;
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        Later.TryRemove(key, out _);
        _changed |= Values.TryRemove(key, out _);
    }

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
        Later.TryRemove(key, out _);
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
        Later.Clear();
        (_changed, _failureReported) = (false, false);
        if (!File.Exists(FilePath)) return;
        List<JsonFault> faults = [];
        try
        {
            using var json = LenientJson.Parse(File.ReadAllBytes(FilePath));
            List<KeyValuePair<string, object?>> later = [];
            foreach (var (key, value) in LenientJson.Entries(json.RootElement, ReadValue, faults, later)) Values[key] = value!;
            foreach (var group in later.GroupBy(entry => entry.Key, StringComparer.Ordinal)) Later[group.Key] = [.. group.Select(entry => entry.Value!)];
        }
        catch (Exception exception)
        {
            // Whatever it is, such as a text too long to hold, the game starts without the file.
            Values.Clear();
            Later.Clear();
            KeepAside(exception.Message);
            return;
        }

        if (faults.Count > 0) LeaveOut(faults);
    }

    /// <summary>The next save writes the file without what is left out; the copy keeps it for whoever mends it by hand.</summary>
    private static void LeaveOut(IReadOnlyList<JsonFault> faults)
    {
        _changed = true;
        LenientJson.Warn("The preference", "preferences", faults, KeepCopy());
    }

    /// <summary>An earlier copy beside the file that holds its very bytes, else a name that no copy has taken.</summary>
    private static (string Path, bool Kept) AsideName()
    {
        var copies = Directory.EnumerateFiles(App.Host.DataFolder, FileName + ".damaged-*").Order(StringComparer.Ordinal);
        if (copies.FirstOrDefault(copy => Holds(copy, FilePath)) is { } kept) return (kept, true);
        return (Enumerable.Range(1, int.MaxValue).Select(number => $"{FilePath}.damaged-{number}").First(path => !Path.Exists(path)), false);
    }

    /// <summary>Whether the copy holds the file's bytes, read a block at a time, since the file may be too large to hold.</summary>
    private static bool Holds(string copy, string file)
    {
        try
        {
            if (new FileInfo(copy).Length != new FileInfo(file).Length) return false;
            using FileStream one = File.OpenRead(copy), other = File.OpenRead(file);
            byte[] left = new byte[1 << 16], right = new byte[1 << 16];
            for (int read; (read = one.ReadAtLeast(left, left.Length, throwOnEndOfStream: false)) > 0;)
            {
                other.ReadExactly(right, 0, read);
                if (!left.AsSpan(0, read).SequenceEqual(right.AsSpan(0, read))) return false;
            }

            return other.ReadByte() < 0;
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
