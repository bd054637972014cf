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

    public static Box StageArea => Box.Around(Vector2.Zero, Stage.Size);

    public int Count => _items.Count;

    public List<PlacedMask> Masks { get; } = [];

    /// <summary>Back to front.</summary>
    public ref readonly DrawItem this[int position] => ref CollectionsMarshal.AsSpan(_items)[_ranks[position].Index];

    /// <summary>With <paramref name="forPointer"/>, only the widgets that block, and at their unpressed size.</summary>
    public void Gather(bool forPointer)
    {
        _forPointer = forPointer;
        _items.Clear();
        _ranks.Clear();
        Masks.Clear();
        var open = new Surroundings(Matrix3x2.CreateTranslation(-Camera.Shift), StageArea, null, 1, true);
        foreach (var root in Scene.RootList) Visit(root, open);
        _ranks.Sort();
    }

    private void Visit(Transform node, Surroundings around)
    {
        if (!node.Object.Active) return;
        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    around.Canvas = canvas;
                    if (canvas.Mode != CanvasMode.World) around.WorldToStage = Matrix3x2.Identity;
                    break;
                case CanvasGroup { Enabled: true } group:
                    around.Alpha *= group.Alpha;
                    around.TakesPointer &= group.BlocksRaycasts;
                    break;
                case Button { Dip: not 1 } button when !_forPointer:
                    around.WorldToStage = Matrix3x2.CreateScale(button.Dip, node.Position) * around.WorldToStage;
                    break;
                case ScrollGrid { Enabled: true } grid:
                    if (around.Clip.Overlap(grid.Bounds.Transformed(around.WorldToStage)) is not { } clip) return;
                    around.Clip = clip;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer) Add(renderer, around);
            else if (components[i] is SpriteMask { IsRunning: true, Sprite: not null } mask) Masks.Add(new(mask, around.WorldToStage));
        }

        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], around);
    }

    private void Add(Renderer renderer, in Surroundings around)
    {
        var wanted = _forPointer ? around.TakesPointer && renderer is Widget { Blocks: true } : around.Alpha > 0 && renderer.IsVisible;
        if (!wanted) return;
        _ranks.Add(around.Canvas is { } canvas
            ? (SortingLayers.IndexOf(canvas.SortingLayer), canvas.SortingOrder, 0, _items.Count)
            : (SortingLayers.IndexOf(renderer.SortingLayer), renderer.SortingOrder, renderer.Depth, _items.Count));
        _items.Add(new(renderer, around));
    }
}
