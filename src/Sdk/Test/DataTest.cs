/*
 * Plain data classes that nest: a DataTest holds an array of slots, and skins whose dictionary
 * leads through two string keys to an item's numbers.
 */
namespace VardunTest;

public sealed class DataTest
{
    public SlotData[]? slots;
    public SkinData? skins;
}

public sealed class SlotData
{
    public string? name;
    public string? bone;
    public string? attachment;
}

public sealed class SkinData
{
    public Dictionary<string, Dictionary<string, ItemData>> def = [];
}

public sealed class ItemData
{
    public float x;
    public float y;
    public float width;
    public float height;
}
