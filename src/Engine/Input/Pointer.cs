namespace Quimbly.Engine;

/// <summary>
/// The one pointer. The host reports what it does between frames; a frame sees at most one press or release, at the place
/// where it happened.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(bool Down, Vector2 At)> Changes = [];
    private static Vector2 _reportedPosition;
    private static bool _reportedDown;
    private static float _reportedWheel;

    /// <summary>In screen pixels (see <see cref="Stage"/>); beyond the stage while a drag is outside the window.</summary>
    public static Vector2 Position { get; private set; }

    public static bool WentDown { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether a widget that blocks lies under the pointer.</summary>
    public static bool IsOverUI { get; internal set; }

    /// <summary>Kept for hosts with a touch screen; only the first finger is ever reported.</summary>
    public static bool MultiTouch { get; set; }

    public static void MoveTo(Vector2 screenPosition) => _reportedPosition = screenPosition;

    public static void Press() => Report(down: true);

    public static void Release() => Report(down: false);

    public static void Scroll(float notches) => _reportedWheel += notches;

    internal static void BeginFrame()
    {
        var changed = Changes.TryDequeue(out var change);
        Position = changed ? change.At : _reportedPosition;
        (WentDown, WentUp) = (changed && change.Down, changed && !change.Down);
        if (changed) IsHeld = change.Down;
        (Wheel, _reportedWheel) = (_reportedWheel, 0);
    }

    private static void Report(bool down)
    {
        if (_reportedDown == down) return;
        _reportedDown = down;
        Changes.Enqueue((down, _reportedPosition));
    }

    [AppStart]
    private static void Reset()
    {
        Changes.Clear();
        (_reportedPosition, _reportedDown, _reportedWheel, IsHeld, IsOverUI, MultiTouch) = (default, false, 0, false, false, true);
        BeginFrame();
    }
}
