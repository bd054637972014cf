using System.Globalization;
using System.Text.Json;

namespace Quimbly.Game;

/// <summary>Holds the level data and the save, and knows which levels are open.</summary>
public sealed class DataManager : Component
{
    /// <summary>Added to the save's key to keep a text that could not be read; a later one adds a number, from 2.</summary>
    internal const string UnreadableSuffix = "_unreadable";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>The value of a key that the save does not know.</summary>
    private static readonly object Ignored = new();

    internal ListDataCharScriptable _listDataCharScriptable = new();
    internal ListDataCharScriptable _listDataCharScriptableHideGame = new();
    internal DataMazeIcon _dataMazeIcon = new();
    internal DataItemQuimbly _itemDataQuimbly = new();
    internal string _keyDataLevel = "LevelData";

    private DataAllLevelPrefs? _dataAllLevelPrefsTemp;

    public DataItemQuimbly GetItemData => _itemDataQuimbly;

    public DataMazeIcon GetDataMazeIcon => _dataMazeIcon;

    public ListDataCharScriptable GetListDataCharScriptable => _listDataCharScriptable;

    /// <summary>The levels shown in store-review mode.</summary>
    public ListDataCharScriptable GetListDataCharScriptableHideGame => _listDataCharScriptableHideGame;

    public void InitDataAwake() => LoadData();

    public DataCharacter? GetDataCharacterById(int idChar) => _listDataCharScriptable.allCharLevel.GetValueOrDefault(idChar);

    public bool CheckLevelIdExit(int levelId) => Saved(levelId) is not null;

    public bool CheckLevelUnlockByID(int idInput) => CheckLoaded() && Saved(idInput) is { levelUnlocked: true } or { numberUnlocked: > 0 };

    public void UnlockAndSaveDataLevelByID(int idInput)
    {
        if (!CheckLoaded()) return;
        if (Saved(idInput) is not { } level)
        {
            Log.Warning("Object not exit on data prefs");
            return;
        }

        if (level.numberUnlocked > 0) return;
        level.numberUnlocked = 1;
        SaveDataObject(_dataAllLevelPrefsTemp!, _keyDataLevel);
    }

    public void UnlockAllLevel()
    {
        foreach (var id in _listDataCharScriptable.allCharLevel.Keys) UnlockAndSaveDataLevelByID(id);
    }

    /// <summary>The distinct numbers of a comma-separated list, in order; null for no text.</summary>
    public int[]? ConvertStringToArrayInt(string? arrayString) =>
        string.IsNullOrEmpty(arrayString) ? null : [.. VersionController.Numbers(arrayString, ',').Distinct()];

    /// <summary>Stamps the save with this version and gives every level an entry. Progress is never taken away.</summary>
    private static void ConvertDataVersion(DataAllLevelPrefs dataSavePrefsInput, Dictionary<int, DataCharacter> dataScriptableListInput)
    {
        dataSavePrefsInput.versionSave = VersionController.GetApplicationVersion();
        var saved = dataSavePrefsInput.dataAllLevelPrefs;
        foreach (var (id, data) in dataScriptableListInput)
        {
            if (!saved.TryGetValue(id, out var level)) saved[id] = level = new DataPerLevelPrefs { idLevel = id };
            if (level.numberUnlocked <= 0) level.levelUnlocked = data.unlocked;
        }
    }

    private static void SaveDataObject(object script, string keyPrefs) => SaveText(keyPrefs, JsonSerializer.Serialize(script, Json));

    private static void SaveText(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
    }

    /// <summary>
    /// The save under a key. A text that is not one is set aside, so that the next write does not destroy it; a value in it
    /// that cannot be read is left out alone, with the text kept beside it.
    /// </summary>
    private static DataAllLevelPrefs? ReadSave(string key)
    {
        var text = Preferences.GetString(key, "");
        if (text.Length == 0) return null;
        Log.Info(VersionController.GetApplicationVersion());
        List<JsonFault> faults = [];
        var save = Parse(text, faults);
        if (save is not null && faults.Count == 0) return save;

        var kept = Enumerable.Range(1, int.MaxValue).Select(number => key + UnreadableSuffix + (number > 1 ? $"_{number}" : ""))
            .First(name => !Preferences.HasKey(name));
        SaveText(kept, text);
        if (save is null) Log.Warning($"The save cannot be read; it is kept under \"{kept}\".");
        foreach (var fault in faults)
        {
            Log.Warning(fault.Repeated
                ? $"The save's \"{fault.Key}\" is written more than once; its first value that reads is kept, and the save as it was is kept under \"{kept}\"."
                : $"The save's \"{fault.Key}\" cannot be read and is left out; the save as it was is kept under \"{kept}\".");
        }

        return save;
    }

    /// <summary>
    /// The save as <see cref="SaveDataObject"/> writes it, or null for a text that is none, such as one with a null in it or a
    /// level not named by a number. A value of another type is left out alone and keeps its default; keys the save does not
    /// know are ignored.
    /// </summary>
    private static DataAllLevelPrefs? Parse(string text, List<JsonFault> faults)
    {
        try
        {
            using var json = LenientJson.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object) return null;
            var save = new DataAllLevelPrefs();
            foreach (var (key, part) in Parts(json.RootElement, "", faults, (key, value) => key switch
            {
                "versionSave" => NotNull(value).ValueKind == JsonValueKind.String ? value.GetString() : null,
                "dataAllLevelPrefs" => NotNull(value).ValueKind == JsonValueKind.Object ? Levels(value, faults) : null,
                _ => Ignored,
            }))
            {
                if (part is string version) save.versionSave = version;
                else if (part is Dictionary<int, DataPerLevelPrefs> levels) save.dataAllLevelPrefs = levels;
            }

            return save;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            faults.Clear();
            return null;
        }
    }

    private static Dictionary<int, DataPerLevelPrefs> Levels(JsonElement json, List<JsonFault> faults)
    {
        const string path = "dataAllLevelPrefs.";
        Dictionary<int, DataPerLevelPrefs> levels = [];
        foreach (var (key, level) in Parts(json, path, faults, (key, value) =>
        {
            Id(key);
            return NotNull(value).ValueKind == JsonValueKind.Object ? Level(value, path + key + ".", faults) : null;
        }))
        {
            // Such as "3" and "03".
            if (!levels.TryAdd(Id(key), (DataPerLevelPrefs)level!)) faults.Add(new JsonFault(path + key, Repeated: true));
        }

        return levels;
    }

    private static DataPerLevelPrefs Level(JsonElement json, string path, List<JsonFault> faults)
    {
        var level = new DataPerLevelPrefs();
        foreach (var (key, part) in Parts(json, path, faults, (key, value) => key switch
        {
            "idLevel" or "numberUnlocked" => NotNull(value).ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) ? whole : null,
            "levelUnlocked" => NotNull(value).ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null,
            _ => Ignored,
        }))
        {
            switch (key, part)
            {
                case ("idLevel", int id): level.idLevel = id; break;
                case ("numberUnlocked", int number): level.numberUnlocked = number; break;
                case ("levelUnlocked", bool unlocked): level.levelUnlocked = unlocked; break;
            }
        }

        return level;
    }

    /// <summary>Each key of an object with its first value that reads: <paramref name="read"/> gives null for a value of another kind.</summary>
    private static List<KeyValuePair<string, object?>> Parts(JsonElement json, string path, List<JsonFault> faults, Func<string, JsonElement, object?> read)
    {
        List<JsonFault> found = [];
        var parts = LenientJson.Entries(json, (string key, JsonElement value, out object? part) => (part = read(key, value)) is not null, found);
        faults.AddRange(found.Where(fault => !parts.Contains(new(fault.Key, Ignored))).Select(fault => fault with { Key = path + fault.Key }));
        return parts;
    }

    /// <summary>A level not named by a number makes the text no save, as it always has.</summary>
    private static int Id(string key) => int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
        ? id
        : throw new JsonException($"The level \"{key}\" is not named by a number.");

    /// <summary>A null where the save has a value makes the text no save, as it always has.</summary>
    private static JsonElement NotNull(JsonElement value) =>
        value.ValueKind == JsonValueKind.Null ? throw new JsonException("The save holds a null.") : value;

    private void LoadData() => LoadDataObject(_keyDataLevel, ref _dataAllLevelPrefsTemp, _listDataCharScriptable.allCharLevel);

    private void LoadDataObject(string keyInput, ref DataAllLevelPrefs? dataPrefsInput, Dictionary<int, DataCharacter> dataScriptableInput)
    {
        if (dataPrefsInput is null)
        {
            Log.Info("null data init");
            dataPrefsInput = new DataAllLevelPrefs();
        }

        if (dataScriptableInput.Count == 0)
        {
            Log.Warning("data scriptable null");
            return;
        }

        var save = ReadSave(keyInput);
        dataPrefsInput = save ?? dataPrefsInput;
        if (save is null || !VersionController.CheckEqualVersion(save.versionSave))
        {
            Log.Warning(save is null ? "init data first time" : "backup data");
            ConvertDataVersion(dataPrefsInput, dataScriptableInput);
        }

        SetLevelUnlockRemote();
        SaveDataObject(dataPrefsInput, keyInput);
        Log.Info("done load data");
    }

    private void SetLevelUnlockRemote()
    {
        var ids = ConvertStringToArrayInt(RemoteConfig.CONFIG.listIdLevelUnlock) ?? [];
        foreach (var (id, level) in _dataAllLevelPrefsTemp!.dataAllLevelPrefs) level.levelUnlocked = ids.Contains(id);
        if (ids.Length == 0) UnlockFirstLevelRemote();
    }

    private void UnlockFirstLevelRemote()
    {
        if (ConvertStringToArrayInt(RemoteConfig.CONFIG.sortListIdLevel) is [var first, ..]) Saved(first)?.levelUnlocked = true;
    }

    private DataPerLevelPrefs? Saved(int id) => _dataAllLevelPrefsTemp?.dataAllLevelPrefs.GetValueOrDefault(id);

    private bool CheckLoaded()
    {
        if (_dataAllLevelPrefsTemp is null) Log.Warning("null data input");
        return _dataAllLevelPrefsTemp is not null;
    }
}
