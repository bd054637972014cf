namespace Quimbly.Content;

internal static class Palette
{
    public static Color Plum { get; } = Color.Hex(0x3b2447);

    /// <summary>For the markers alone, so that nothing else looks like one.</summary>
    public static Color Signal { get; } = Color.Hex(0xff0f7b);

    public static Color Cream { get; } = Color.Hex(0xfffaf0);

    public static Color Biscuit { get; } = Color.Hex(0xf3e3cd);
}
