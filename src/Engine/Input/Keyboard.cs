/*
 * Collects key presses reported between frames until BeginFrame moves them into the set that
 * WentDown reads, so a press counts for one frame only.
 */
namespace Quimbly.Engine;

[Flags]
public enum Key { None = 0, F1 = 1 }

/// <summary>The few keys the app answers to.</summary>
public static class Keyboard
{
    private static Key _reported;
    private static Key _pressed;

    public static void Press(Key key) => _reported |= key;

    public static bool WentDown(Key key) => (_pressed & key) != 0;

    internal static void BeginFrame() => (_pressed, _reported) = (_reported, Key.None);

    [AppStart]
    private static void Reset() => _pressed = _reported = Key.None;
}
