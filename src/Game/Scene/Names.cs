/*
 * Keeps the sorting layer and tag strings in one place, as private constants read through static
 * properties. TargetProbe compares a collider's tag with GetTagInteract, so an object tagged
 * otherwise is no target. The layer and the tag spelled "Interact" are separate constants:
 * changing one leaves the other as it was.
 */
namespace Quimbly.Game;

/// <summary>The sorting layers that tools and targets move things between.</summary>
public static class SortingLayerInfor
{
    private const string _layerBackground = "Background";
    private const string _layerDefault = "Default";
    private const string _layerEquipt = "Equipt";
    private const string _layerItem = "Item";
    private const string _layerInteract = "Interact";

    public static string GetSortingLayerBackground => _layerBackground;

    public static string GetSortingLayerDefault => _layerDefault;

    public static string GetSortingLayerEquipt => _layerEquipt;

    public static string GetSortingLayerItem => _layerItem;

    public static string GetSortingLayerInteract => _layerInteract;
}

/// <summary>The tags that tools test colliders for.</summary>
public static class TagInfor
{
    private const string _tagCup = "Cup";
    private const string _tagInteract = "Interact";

    public static string GetTagCup => _tagCup;

    public static string GetTagInteract => _tagInteract;
}
