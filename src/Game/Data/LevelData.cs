namespace Quimbly.Game;

/// <summary>One level.</summary>
public sealed class DataCharacter
{
    public Template characterTemplate = null!;
    public Sprite? backgroundSprite;
    public Sprite? iconLevelMenu;
    public Template? mazeTemplate;

    /// <summary>The sounds that are not kept which the level can play, made on a worker from its start.</summary>
    public IEnumerable<AudioClip> sounds = [];
    public bool unlocked;
}

/// <summary>Levels by id.</summary>
public sealed class ListDataCharScriptable
{
    public Dictionary<int, DataCharacter> allCharLevel = [];
}

/// <summary>The catalogue of tools. Each template carries its <see cref="ItemObject"/> on its root.</summary>
public sealed class DataItemQuimbly
{
    public Dictionary<ItemType, Template> allItemList = [];
}
