namespace Quimbly.Game;

/// <summary>Holds the level data and the save, and knows which levels are open.</summary>
public sealed class DataManager : Component
{
    /// <summary>Added to the save's key to keep a text that could not be read; a later one adds a number, from 2.</summary>
    internal const string UnreadableSuffix = "_unreadable";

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

    /// <summary>
    /// An entry, not yet opened, for each level that the save lacks, as the merge gives. A save of this version lacks one
    /// only where it did not read, and without it the level could never be opened.
    /// </summary>
    private static void AddMissingLevels(DataAllLevelPrefs save, Dictionary<int, DataCharacter> levels)
    {
        foreach (var id in levels.Keys) save.dataAllLevelPrefs.TryAdd(id, new DataPerLevelPrefs { idLevel = id });
    }

    private static void SaveDataObject(DataAllLevelPrefs script, string keyPrefs) => SaveText(keyPrefs, SaveFormat.Write(script));

    private static void SaveText(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
    }

    /// <summary>
    /// The save under a key: of the texts the key holds, the first that reads as one. A text that is none is set aside, so
    /// that the next write does not destroy it; a value in it that cannot be read is left out alone, with the text kept
    /// beside it.
    /// </summary>
    private static DataAllLevelPrefs? ReadSave(string key)
    {
        var texts = Preferences.GetStrings(key).Where(text => text.Length > 0).ToList();
        if (texts.Count == 0) return null;
        Log.Info(VersionController.GetApplicationVersion());
        List<JsonFault> faults = [];
        var (text, save) = texts.Select(text => (text, save: SaveFormat.Read(text, faults))).FirstOrDefault(read => read.save is not null, (texts[0], null));
        if (save is not null && faults.Count == 0) return save;

        var kept = Enumerable.Range(1, int.MaxValue).Select(number => key + UnreadableSuffix + (number > 1 ? $"_{number}" : ""))
            .First(name => !Preferences.HasKey(name));
        SaveText(kept, text);
        if (save is null) Log.Warning($"The save cannot be read; it is kept under \"{kept}\".");
        LenientJson.Warn("The save's", "of the save's values", faults, $"; the save as it was is kept under \"{kept}\"");
        return save;
    }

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

        AddMissingLevels(dataPrefsInput, dataScriptableInput);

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
