namespace Quimbly.Content;

/// <summary>The layers that content uses, for sorting (back to front) and for queries.</summary>
internal static class Layers
{
    public const string Background = "Background";
    public const string Player = "Player";

    /// <summary>The counter, the tray and the markers.</summary>
    public const string Equipt = "Equipt";

    public const string Item = "Item";
    public const string Interact = "Interact";
    public const string UI = "UI";

    /// <summary>The patient's drop zone; for queries only.</summary>
    public const string Character = "Character";

    public static LayerMask Targets { get; } = LayerMask.Of(Interact);
}
