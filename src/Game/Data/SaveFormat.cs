using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quimbly.Game;

/// <summary>
/// The save as it is stored: compact JSON of the fields below, in their order. Writing and reading go through the same
/// list, so a field is either saved and read back, or neither. Reading keeps every value that reads: a value of another
/// type, a null, or a level not named by a number is left out alone, and keys that the save does not know are ignored.
/// </summary>
internal static class SaveFormat
{
    private static readonly Field<DataAllLevelPrefs>[] Save =
    [
        Text<DataAllLevelPrefs>("versionSave", save => save.versionSave, (save, value) => save.versionSave = value),
        new("dataAllLevelPrefs", WriteLevels, ReadLevels),
    ];

    private static readonly Field<DataPerLevelPrefs>[] Level =
    [
        Whole<DataPerLevelPrefs>("idLevel", level => level.idLevel, (level, value) => level.idLevel = value),
        Switch<DataPerLevelPrefs>("levelUnlocked", level => level.levelUnlocked, (level, value) => level.levelUnlocked = value),
        Whole<DataPerLevelPrefs>("numberUnlocked", level => level.numberUnlocked, (level, value) => level.numberUnlocked = value),
    ];

    /// <summary>Reads a value into the record at a path such as "dataAllLevelPrefs.3."; false when it is of another kind.</summary>
    private delegate bool ReadInto<in T>(JsonElement value, T record, string path, List<JsonFault> faults);

    public static string Write(DataAllLevelPrefs save)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text)) WriteRecord(json, Save, save);
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    /// <summary>The save in the text, or null for a text that is not one; each value left out of it is added to <paramref name="faults"/>.</summary>
    public static DataAllLevelPrefs? Read(string text, List<JsonFault> faults)
    {
        try
        {
            using var json = LenientJson.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object) return null;
            var save = new DataAllLevelPrefs();
            ReadRecord(json.RootElement, Save, save, "", faults);
            return save;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            faults.Clear();
            return null;
        }
    }

    private static void WriteRecord<T>(Utf8JsonWriter json, Field<T>[] fields, T record)
    {
        json.WriteStartObject();
        foreach (var field in fields)
        {
            json.WritePropertyName(field.Name);
            field.Write(json, record);
        }

        json.WriteEndObject();
    }

    private static void ReadRecord<T>(JsonElement json, Field<T>[] fields, T record, string path, List<JsonFault> faults)
    {
        List<JsonFault> found = [];
        LenientJson.Entries(json, (string key, JsonElement value, out bool read) =>
            read = fields.FirstOrDefault(field => field.Name == key) is not { } field || field.Read(value, record, path, faults), found);
        faults.AddRange(found.Where(fault => fields.Any(field => field.Name == fault.Key)).Select(fault => fault with { Key = path + fault.Key }));
    }

    private static void WriteLevels(Utf8JsonWriter json, DataAllLevelPrefs save)
    {
        json.WriteStartObject();
        foreach (var (id, level) in save.dataAllLevelPrefs)
        {
            json.WritePropertyName(id.ToString(CultureInfo.InvariantCulture));
            WriteRecord(json, Level, level);
        }

        json.WriteEndObject();
    }

    /// <summary>Each level that reads; one whose entry is no object, or whose key is no number, is left out alone.</summary>
    private static bool ReadLevels(JsonElement json, DataAllLevelPrefs save, string path, List<JsonFault> faults)
    {
        if (json.ValueKind != JsonValueKind.Object) return false;
        path += "dataAllLevelPrefs.";
        List<JsonFault> found = [];
        Dictionary<int, DataPerLevelPrefs> levels = [];
        foreach (var (key, level) in LenientJson.Entries(json, (string key, JsonElement value, out DataPerLevelPrefs level) =>
        {
            level = new DataPerLevelPrefs();
            if (value.ValueKind != JsonValueKind.Object || Id(key) is null) return false;
            ReadRecord(value, Level, level, path + key + ".", faults);
            return true;
        }, found))
        {
            // Such as "3" and "03".
            if (!levels.TryAdd(Id(key)!.Value, level)) found.Add(new JsonFault(key, Repeated: true));
        }

        faults.AddRange(found.Select(fault => fault with { Key = path + fault.Key }));
        save.dataAllLevelPrefs = levels;
        return true;
    }

    private static int? Id(string key) =>
        int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) ? id : null;

    private static Field<T> Text<T>(string name, Func<T, string> get, Action<T, string> set) => new(name,
        (json, record) => json.WriteStringValue(get(record)),
        (value, record, _, _) => value.ValueKind == JsonValueKind.String && Set(set, record, value.GetString()!));

    private static Field<T> Whole<T>(string name, Func<T, int> get, Action<T, int> set) => new(name,
        (json, record) => json.WriteNumberValue(get(record)),
        (value, record, _, _) => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) && Set(set, record, whole));

    private static Field<T> Switch<T>(string name, Func<T, bool> get, Action<T, bool> set) => new(name,
        (json, record) => json.WriteBooleanValue(get(record)),
        (value, record, _, _) => value.ValueKind is JsonValueKind.True or JsonValueKind.False && Set(set, record, value.GetBoolean()));

    private static bool Set<T, TValue>(Action<T, TValue> set, T record, TValue value)
    {
        set(record, value);
        return true;
    }

    /// <summary>One field of a record: its key in the text, and how its value is written and read.</summary>
    private sealed record Field<T>(string Name, Action<Utf8JsonWriter, T> Write, ReadInto<T> Read);
}
