namespace Quimbly.Engine;

/// <summary>
/// The portrait area that every window letterboxes. World units are centred on it; screen positions are its drawing pixels,
/// counted from its bottom-left corner.
/// </summary>
public static class Stage
{
    public const float PixelsPerUnit = 100;
    public const int PixelWidth = 1080;
    public const int PixelHeight = 1920;

    public static Vector2 Size => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    public static Vector2 FromScreen(Vector2 screen) => screen / PixelsPerUnit - Size / 2;

    public static Vector2 ToScreen(Vector2 point) => (point + Size / 2) * PixelsPerUnit;

    /// <summary>The stage point of a pixel in a full-size drawing, whose y runs down.</summary>
    public static Vector2 At(float x, float y) => FromScreen(new Vector2(x, PixelHeight - y));
}
