/*
 * Dispatch finds the foremost blocking widget under the pointer, runs Press or Drag, updates Held,
 * and runs Release last. Press remembers the button and the scroll grid around it; a drag past the
 * threshold gives up the button, so a press ends as a scroll or a click, not both.
 */
namespace Quimbly.Engine;

/// <summary>Hands the pointer to the widgets, before anything else in the frame sees it.</summary>
public static class UIInput
{
    /// <summary>How many screen pixels a press on a scroll grid may stray and still be a click.</summary>
    private const float DragThreshold = 24;

    private static readonly DrawList Blockers = new();
    private static Button? _pressed;
    private static ScrollGrid? _grabbed;
    private static bool _dragging;
    private static float _lastY;

    /// <summary>The button that is pressed and still under the pointer.</summary>
    internal static Button? Held { get; private set; }

    /// <summary>The foremost widget that blocks at a screen position.</summary>
    public static Widget? WidgetAt(Vector2 screen)
    {
        var point = Stage.FromScreen(screen);
        Blockers.Gather(forPointer: true);
        for (var i = Blockers.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Blockers[i];
            // The clip is tested on the stage, the bounds in the widget's own space; a matrix that
            // can't be inverted, as at zero scale, is never hit.
            if (item.Around.Clip.Contains(point) && Matrix3x2.Invert(item.LocalToStage, out var toLocal)
                && item.Renderer.LocalBounds.Contains(Vector2.Transform(point, toLocal)))
                return (Widget)item.Renderer;
        }

        return null;
    }

    internal static void Dispatch()
    {
        var target = WidgetAt(Pointer.Position)?.Object;
        // A button that isn't ready still leaves its widget as the target, so IsOverUI stays true.
        var button = target?.Get<Button>() is { IsRunning: true, Interactable: true } ready ? ready : null;
        Pointer.IsOverUI = target is not null;
        if (Pointer.Wheel != 0) target?.GetInParents<ScrollGrid>()?.Turn(Pointer.Wheel);

        if (Pointer.WentDown) Press(target, button);
        else if (_grabbed.OrNone() is { } grid) Drag(grid);

        // _pressed outlives a slide off the button, so sliding back holds it again.
        Held = button == _pressed ? button : null;
        if (Pointer.WentUp) Release();
    }

    private static void Press(SceneObject? target, Button? button)
    {
        (_pressed, _grabbed, _dragging, _lastY) = (button, target?.GetInParents<ScrollGrid>(), false, Pointer.Position.Y);
        // IsCoasting must be read before Grab, which zeroes the speed.
        if (_grabbed is { IsCoasting: true }) _pressed = null;
        _grabbed?.Grab();
        if (target?.GetInParents<IPointerDownHandler>() is not Component nearest) return;
        foreach (var handler in nearest.Object.GetAll<IPointerDownHandler>().ToArray())
            if (handler is Component { IsRunning: true }) App.Guard(handler.OnPointerDown);
    }

    private static void Drag(ScrollGrid grid)
    {
        // _lastY stays at the press until the threshold is passed: 10 pixels up moves nothing, 25
        // moves the grid by all 25.
        var rise = Pointer.Position.Y - _lastY;
        if (!_dragging && MathF.Abs(rise) < DragThreshold) return;
        (_dragging, _pressed, _lastY) = (true, null, Pointer.Position.Y);
        grid.Drag(rise / Stage.PixelsPerUnit);
    }

    private static void Release()
    {
        // Kept because Reset clears Held, and Reset runs before the listeners do.
        var clicked = Held;
        _grabbed?.Release();
        Reset();
        if (clicked is not null) App.Guard(clicked.OnClick.Invoke);
    }

    [AppStart]
    private static void Reset() => (_pressed, _grabbed, Held) = (null, null, null);
}
