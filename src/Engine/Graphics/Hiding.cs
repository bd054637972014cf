namespace Quimbly.Engine;

/// <summary>
/// Which renderers of a picture others in front of them hide whole, so that they need not be drawn. A hiding edge may be soft,
/// so it hides only what lies a pixel within it, unless it is the stage's own edge.
/// </summary>
internal sealed class Hiding
{
    /// <summary>The renderers that hide the parts of the stage behind them, front first, and those parts.</summary>
    private readonly List<(int Index, Box Area)> _hiders = [];

    /// <summary>The frontmost renderer that hides the whole stage, or the first.</summary>
    public static int HindmostShown(DrawList items)
    {
        var stage = DrawList.StageArea;
        for (var i = items.Count - 1; i > 0; i--)
            if (items[i].Renderer.Hides(items[i].Around) is { } area && area.Overlap(stage) == stage) return i;
        return 0;
    }

    /// <summary>Finds the renderers after <paramref name="first"/> that hide some of the stage.</summary>
    public void Gather(DrawList items, int first)
    {
        _hiders.Clear();
        for (var i = items.Count - 1; i > first; i--)
            if (items[i].Renderer.Hides(items[i].Around) is { } area) _hiders.Add((i, area));
    }

    /// <summary>Whether one in front hides all that the renderer at <paramref name="index"/> may draw.</summary>
    public bool Hides(DrawList items, int index)
    {
        if (_hiders.Count == 0 || _hiders[0].Index <= index) return false;
        var (item, stage, soft) = (items[index], DrawList.StageArea, 1 / Stage.PixelsPerUnit);
        if (item.Renderer.Reach.Transformed(item.Around.WorldToStage).Overlap(item.Around.Clip) is not { } area) return false;
        foreach (var (front, hides) in _hiders)
        {
            if (front <= index) return false;
            var within = new Box(
                new Vector2(Within(hides.Min.X, stage.Min.X, soft), Within(hides.Min.Y, stage.Min.Y, soft)),
                new Vector2(Within(hides.Max.X, stage.Max.X, -soft), Within(hides.Max.Y, stage.Max.Y, -soft)));
            if (area.Overlap(within) == area) return true;
        }

        return false;

        static float Within(float edge, float stageEdge, float inward) =>
            MathF.Abs(edge - stageEdge) < 1e-4f ? edge - inward * 1e3f : edge + inward;
    }
}
