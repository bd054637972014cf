namespace Quimbly.Content;

/// <summary>
/// The making of one tool from its drawing. The tool's origin is level with its tip, on the drawing's middle line, because
/// the timelines put a tool's origin on their target.
/// </summary>
internal sealed class ToolKit
{
    /// <summary>How much larger a tool is in the hand than in the row.</summary>
    public const float DragScale = 1.3f;

    private readonly ItemType _type;

    public ToolKit(SceneObject root, ItemType type)
    {
        (Root, _type) = (root, type);
        var drawing = DrawingOf(type);
        var origin = OriginOf(drawing);

        Model = root.AddChild("model");
        Figure = new Figure(Model.Transform, Layers.Item, origin: origin).Add(drawing);
        Figure.Wrap("base", "whole").Transform.LocalPosition = Vector2.Zero;
        Figure["base"].Transform.LocalPosition = drawing.Root.Pivot - origin;
        Rig = new Rig(Figure, root, drawing.Name).WithAllSlots();
        ToolMoves.AddTo(Rig);

        Centre = root.AddChild("centre", -origin).Transform;
        Tip = root.AddChild("tip", drawing["tip"].Pivot - origin).Transform;
        root.Layer = Layers.Item;
        root.Add(new BoxCollider { Offset = -origin, Size = new Vector2(1.8f, 2.4f) });
    }

    public SceneObject Root { get; }

    /// <summary>Everything that is seen of the tool.</summary>
    public SceneObject Model { get; }

    /// <summary>The drawing's parts, inside the part "whole", which turns about the origin.</summary>
    public Figure Figure { get; }

    public Rig Rig { get; }

    public Transform Centre { get; }

    /// <summary>Where the tool probes. It starts with no children, as the tools that carry things expect.</summary>
    public Transform Tip { get; }

    public AudioSource Voice => Rig.Voice;

    /// <summary>The least probe radius with which a finger in the middle of any ring is a hit, though the tip hangs beside it.</summary>
    public float LeastReach =>
        (ItemObject.OffsetFromFinger(Centre, new Vector2(DragScale)) + Tip.LocalPosition * DragScale).Length()
        - Targets.SmallestTrigger + 0.05f;

    public static Drawing DrawingOf(ItemType type) => Art.Load("Tools", type);

    /// <summary>A tool that swings about its handle has an "origin" marker there.</summary>
    public static Vector2 OriginOf(Drawing drawing) => drawing.Find("origin")?.Pivot ?? new(0, drawing["tip"].Pivot.Y);

    /// <summary>Adds the tool component, with the fields that all tools share filled in.</summary>
    /// <param name="reach">The radius of its probe, unless <see cref="LeastReach"/> is more.</param>
    public T Fit<T>(T tool, float reach = 0.3f) where T : ItemObject
    {
        tool._itemType = _type;
        reach = MathF.Max(reach, LeastReach);
        (tool._centerLocalPos, tool._posCheckRay, tool._radiusCheckRay, tool._layerMaskInteract) = (Centre, Tip, reach, Layers.Targets);
        (tool._skeleton, tool._modelSkeletonAndSpriteItem, tool._dragScale) = ([Rig.Skeleton], [Model], new Vector2(DragScale));
        return Root.Add(tool);
    }
}
