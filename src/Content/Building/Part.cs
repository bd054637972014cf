namespace Quimbly.Content;

/// <summary>A part or marker of a drawing, as an object in the scene.</summary>
internal sealed class Part(DrawingPart drawn, SceneObject node)
{
    public DrawingPart Drawn => drawn;

    public SceneObject Object => node;

    public Transform Transform => node.Transform;

    public string Name => node.Name;

    /// <summary>The renderer of the part's own shapes.</summary>
    public SpriteRenderer Sprite =>
        node.Get<SpriteRenderer>() ?? throw new InvalidOperationException($"\"{Name}\" has no shapes of its own.");

    /// <summary>The renderers of the part and of everything on it, back to front.</summary>
    public SpriteRenderer[] Sprites => [.. node.GetAllInChildren<SpriteRenderer>(includeInactive: true).OrderBy(sprite => sprite.Depth)];

    /// <summary>The box round its shapes, in its own frame.</summary>
    public Box Extent => drawn.Whole.Bounds;

    /// <summary>The middle of its shapes in its own frame; a marker's own point.</summary>
    public Vector2 Middle => drawn.IsMarker ? Vector2.Zero : Extent.Center;

    public Vector2 WorldMiddle => Transform.ToWorld(Middle);

    /// <summary>The points of a route marker, on the stage.</summary>
    public Vector2[] Route => [.. drawn.Points.Select(World)];

    /// <summary>The radius of a circle that roughly holds it; a circle marker's own radius.</summary>
    public float Radius => drawn.IsMarker ? drawn.Radius : MathF.Max(Extent.Size.X, Extent.Size.Y) / 2;

    /// <summary>A <c>data-</c> attribute given in pixels, as world units.</summary>
    public float? Length(string key) => drawn.Numbers(key) is [var pixels] ? pixels / Stage.PixelsPerUnit : null;

    /// <summary>A point of the drawing in this part's frame.</summary>
    public Vector2 Local(Vector2 drawingPoint) => (drawingPoint - drawn.Pivot).Rotated(-drawn.Angle);

    /// <summary>Where a point of the drawing is on the stage, if it moves with this part.</summary>
    public Vector2 World(Vector2 drawingPoint) => Transform.ToWorld(Local(drawingPoint));

    /// <summary>An object on each point of a route marker, all riding on this part.</summary>
    public Transform[] AddWaypoints(Part route) => [.. route.Drawn.Points.Select(point => node.AddChild("point", Local(point)).Transform)];

    /// <summary>A body that stays put until a tool lets it fall.</summary>
    public Body AddBody(float gravity) => node.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = gravity });

    /// <summary>A second picture of a part of the patient or the level, in the same place and at the same depth.</summary>
    public Part Twin(string name, Transform parent)
    {
        var twin = new SceneObject(name, parent) { Transform = { Position = Transform.Position, Angle = Transform.Angle } };
        twin.Add(new SpriteRenderer { Sprite = drawn.Whole, SortingLayer = Layers.Player, Depth = Sprites[0].Depth });
        return new Part(drawn, twin);
    }

    /// <summary>Puts a new object in the part's place and the part inside it, so that the two can be moved apart.</summary>
    public SceneObject Wrap(string name)
    {
        var wrapper = new SceneObject(name, Transform.Parent)
        {
            Transform = { LocalPosition = Transform.LocalPosition, LocalAngle = Transform.LocalAngle },
        };
        Transform.SetParent(wrapper.Transform, keepWorldPose: false);
        (Transform.LocalPosition, Transform.LocalAngle) = (Vector2.Zero, 0);
        return wrapper;
    }

    /// <summary>Lets the masks of a group act on the part and on everything on it.</summary>
    public void Mask(MaskInteraction interaction, string group)
    {
        foreach (var sprite in Sprites) (sprite.MaskInteraction, sprite.MaskGroup) = (interaction, group);
    }

    public void Show() => node.Active = true;

    public void Hide() => node.Active = false;
}
