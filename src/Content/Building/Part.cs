using System.Globalization;

namespace Quimbly.Content;

/// <summary>A part or marker of a drawing, as an object in the scene.</summary>
internal sealed class Part(DrawingPart drawn, SceneObject node)
{
    public DrawingPart Drawn => drawn;

    public SceneObject Object => node;

    public Transform Transform => node.Transform;

    public string Name => node.Name;

    /// <summary>The renderer of the part's own shapes.</summary>
    public SpriteRenderer Sprite => node.Get<SpriteRenderer>() ?? throw new InvalidOperationException($"\"{Name}\" has no shapes of its own.");

    /// <summary>The renderers of the part and of everything on it, back to front.</summary>
    public SpriteRenderer[] Sprites => [.. node.GetAllInChildren<SpriteRenderer>(includeInactive: true).OrderBy(sprite => sprite.Depth)];

    /// <summary>The middle of its shapes in its own frame; a marker's own point.</summary>
    public Vector2 Middle => drawn.IsMarker ? Vector2.Zero : drawn.Whole.Bounds.Center;

    /// <summary>The radius of a circle that roughly holds it; a circle marker's own radius.</summary>
    public float Radius => drawn.IsMarker ? drawn.Radius : MathF.Max(drawn.Whole.Bounds.Size.X, drawn.Whole.Bounds.Size.Y) / 2;

    /// <summary>A <c>data-</c> attribute given in pixels, as world units.</summary>
    public float? Length(string key) => drawn.Data(key) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) / Stage.PixelsPerUnit : null;

    /// <summary>A point of the drawing in this part's frame.</summary>
    public Vector2 Local(Vector2 drawingPoint) =>
        Vector2.Transform(drawingPoint - drawn.Pivot, Matrix3x2.CreateRotation(float.DegreesToRadians(-drawn.Angle)));

    /// <summary>An object on each point of a route marker.</summary>
    public Transform[] Route() => [.. drawn.Points.Select(point => node.AddChild("point", Local(point)).Transform)];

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

    public void Show() => node.Active = true;

    public void Hide() => node.Active = false;
}
