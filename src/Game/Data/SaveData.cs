namespace Quimbly.Game;

/// <summary>The player's progress, saved as JSON under these field names.</summary>
public sealed class DataAllLevelPrefs
{
    public string versionSave = "";
    public Dictionary<int, DataPerLevelPrefs> dataAllLevelPrefs = [];
}

public sealed class DataPerLevelPrefs
{
    public int idLevel;

    /// <summary>Opened by the remote settings; rebuilt at every load.</summary>
    public bool levelUnlocked;

    /// <summary>1 once the player has opened the level; nothing lowers it.</summary>
    public int numberUnlocked;
}
