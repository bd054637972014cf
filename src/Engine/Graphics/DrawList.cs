using System.Runtime.InteropServices;

namespace Quimbly.Engine;

/// <summary>What an object inherits from the canvases, groups, buttons and scroll grids above it.</summary>
/// <param name="WorldToStage">The camera's shift, and the dip of a pressed button.</param>
/// <param name="Clip">In stage space.</param>
internal record struct Surroundings(Matrix3x2 WorldToStage, Box Clip, Canvas? Canvas, float Alpha, bool TakesPointer);

/// <summary>A renderer where it stands in the picture.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Surroundings Around)
{
    public Matrix3x2 LocalToStage => Renderer.Transform.LocalToWorld * Around.WorldToStage;
}

internal readonly record struct PlacedMask(SpriteMask Mask, Matrix3x2 WorldToStage)
{
    /// <summary>In stage space.</summary>
    public Box Area => Mask.Sprite!.Ink.Transformed(Mask.Transform.LocalToWorld * WorldToStage);
}

/// <summary>The running renderers and masks of the scene, gathered anew for each picture and each hit test.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private readonly List<(int Layer, int Order, int Depth, int Index)> _ranks = [];
    private bool _forPointer;

    /// <summary>Set, only what lies in it is gathered, shown or not.</summary>
    private Transform? _ahead;

    public static Box StageArea => Box.Around(Vector2.Zero, Stage.Size);

    public int Count => _items.Count;

    public List<PlacedMask> Masks { get; } = [];

    /// <summary>Back to front.</summary>
    public ref readonly DrawItem this[int position] => ref CollectionsMarshal.AsSpan(_items)[_ranks[position].Index];

    /// <summary>Forgets what was gathered, which may hold objects since destroyed.</summary>
    public void Clear()
    {
        _items.Clear();
        _ranks.Clear();
        Masks.Clear();
    }

    /// <summary>With <paramref name="forPointer"/>, only the widgets that block, and at their unpressed size.</summary>
    public void Gather(bool forPointer)
    {
        _forPointer = forPointer;
        Gather(ahead: null);
    }

    /// <summary>What lies in <paramref name="root"/>, as it would be drawn if it and its parts were shown and opaque.</summary>
    public void GatherAhead(SceneObject root)
    {
        _forPointer = false;
        Gather(root.Transform);
    }

    private void Gather(Transform? ahead)
    {
        _ahead = ahead;
        _items.Clear();
        _ranks.Clear();
        Masks.Clear();
        var open = new Surroundings(Matrix3x2.CreateTranslation(-Camera.Shift), StageArea, null, 1, true);
        foreach (var root in Scene.RootList) Visit(root, open, inside: ahead is null);
        _ranks.Sort();
    }

    private static bool Holds(Transform node, Transform inner)
    {
        for (var at = inner.Parent; at is not null; at = at.Parent)
            if (at == node) return true;
        return false;
    }

    private void Visit(Transform node, Surroundings around, bool inside)
    {
        if (_ahead is null ? !node.Object.Active : !(inside |= node == _ahead) && !Holds(node, _ahead)) return;
        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false } when _ahead is null:
                    return;
                case Canvas canvas:
                    around.Canvas = canvas;
                    if (canvas.Mode != CanvasMode.World) around.WorldToStage = Matrix3x2.Identity;
                    break;
                case CanvasGroup { Enabled: true } group when _ahead is null:
                    around.Alpha *= group.Alpha;
                    around.TakesPointer &= group.BlocksRaycasts;
                    break;
                case Button { Dip: not 1 } button when !_forPointer:
                    around.WorldToStage = Matrix3x2.CreateScale(button.Dip, node.Position) * around.WorldToStage;
                    break;
                case ScrollGrid { Enabled: true } grid:
                    // What lies ahead is gathered even where the grid does not show it now.
                    if (around.Clip.Overlap(grid.Bounds.Transformed(around.WorldToStage)) is { } clip) around.Clip = clip;
                    else if (_ahead is null) return;
                    break;
            }
        }

        for (var i = 0; i < components.Count && inside; i++)
        {
            var running = _ahead is null ? components[i].IsRunning : components[i].Enabled;
            if (components[i] is Renderer renderer && running) Add(renderer, around);
            else if (components[i] is SpriteMask { Sprite: not null } mask && running) Masks.Add(new(mask, around.WorldToStage));
        }

        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], around, inside);
    }

    private void Add(Renderer renderer, in Surroundings around)
    {
        var wanted = _forPointer ? around.TakesPointer && renderer is Widget { Blocks: true }
            : _ahead is not null || (around.Alpha > 0 && renderer.IsVisible);
        if (!wanted) return;
        _ranks.Add(around.Canvas is { } canvas
            ? (SortingLayers.IndexOf(canvas.SortingLayer), canvas.SortingOrder, 0, _items.Count)
            : (SortingLayers.IndexOf(renderer.SortingLayer), renderer.SortingOrder, renderer.Depth, _items.Count));
        _items.Add(new(renderer, around));
    }
}
