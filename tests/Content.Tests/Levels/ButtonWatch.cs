namespace Quimbly.Content.Tests;

/// <summary>
/// Watches every frame for a tool in hand, or a copy of one in an act, drawn over the settings or the skip button. Each
/// complaint names the step, the tool and the button, and how high on the stage the tool reached.
/// </summary>
internal sealed class ButtonWatch
{
    private static readonly string[] Buttons = ["settings", "skip"];

    private readonly QuestBase[] _steps = [.. Player.Patient!.GetListQuestChar];
    private readonly Dictionary<string, float> _highest = [];
    private int _step;

    public ButtonWatch(TestApp app) => app.Stepped += Look;

    /// <summary>Where it happened, with the top of the tool in drawing pixels (y down).</summary>
    public string[] Faults => [.. _highest.Select(fault => $"{fault.Key} up to y {Stage.PixelHeight - Stage.ToScreen(new(0, fault.Value)).Y:0}")];

    /// <summary>The drawn corners of each picture of a tool at work, as on the screen.</summary>
    private static IEnumerable<(string Tool, Vector2[] Corners)> ToolsAtWork()
    {
        var view = -Camera.Main.Transform.Position;
        if (Hand.Controller.ItemObject.OrNone() is { } held)
            foreach (var corners in Drawn(held.Object, view)) yield return (held.GetItemType.ToString(), corners);
        foreach (var arm in Scene.FindAll<Act.Timesheet>().SelectMany(act => act.Transform.Children).Where(child => child.Object.Name == "arm"))
            foreach (var corners in Drawn(arm.Object, view)) yield return (arm.Parent!.Object.Name, corners);
    }

    /// <summary>The screen rectangle of a button of the play screen, while it shows.</summary>
    private static Box? ButtonBox(string name) =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name && button.Object.IsActiveInScene) is { } button
            ? button.Object.GetAllInChildren<Renderer>().Where(part => part.IsRunning).Select(part => part.Bounds).Aggregate((a, b) => a.Union(b))
            : null;

    /// <summary>Whether a convex outline and a box overlap: no edge normal of either keeps them apart.</summary>
    private static bool Overlaps(Vector2[] corners, Box box)
    {
        Vector2[] boxCorners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        var axes = corners.Zip(corners.Skip(1).Append(corners[0]), (a, b) => new Vector2(b.Y - a.Y, a.X - b.X)).Append(Vector2.UnitX)
            .Append(Vector2.UnitY);
        return axes.All(axis =>
            corners.Min(point => Vector2.Dot(point, axis)) < boxCorners.Max(point => Vector2.Dot(point, axis))
            && boxCorners.Min(point => Vector2.Dot(point, axis)) < corners.Max(point => Vector2.Dot(point, axis)));
    }

    /// <summary>The pictures under an object that show now, each as the four corners of its sprite.</summary>
    private static IEnumerable<Vector2[]> Drawn(SceneObject root, Vector2 view) =>
        from renderer in root.GetAllInChildren<SpriteRenderer>()
        where renderer.IsRunning && renderer.Alpha > 0 && renderer.Sprite is not null
        let box = renderer.Sprite!.Bounds
        let toWorld = renderer.Transform.LocalToWorld
        select new[] { box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y) }
            .Select(corner => Vector2.Transform(corner, toWorld) + view).ToArray();

    private void Look()
    {
        if (Player.Quest is { } quest) _step = Array.IndexOf(_steps, quest);
        foreach (var name in Buttons)
        {
            if (ButtonBox(name) is not { } button) continue;
            foreach (var (tool, corners) in ToolsAtWork().Where(drawn => Overlaps(drawn.Corners, button)))
            {
                var key = $"step {_step + 1} ({_steps[_step].GetType().Name}), {tool} over {name}";
                _highest[key] = MathF.Max(_highest.GetValueOrDefault(key, float.MinValue), corners.Max(corner => corner.Y));
            }
        }
    }
}
