using System.Runtime.InteropServices;

namespace Quimbly.Engine;

/// <summary>An area that queries find while it is enabled on an active object. It moves, turns and scales with its transform.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> RunningList = [];

    /// <summary>A trigger is only sensed; bodies rest on the others.</summary>
    public bool IsTrigger { get; set; } = true;

    public Vector2 Offset { get; set; }

    public Vector2 Center => Transform.ToWorld(Offset);

    internal static ReadOnlySpan<Collider> Running => CollectionsMarshal.AsSpan(RunningList);

    internal Shape Shape
    {
        get
        {
            var frame = Transform.LocalToWorld;
            var (right, up) = (new Vector2(frame.M11, frame.M12), new Vector2(frame.M21, frame.M22));
            var (half, radius) = Measure(new Vector2(right.Length(), up.Length()));
            return new Shape(Center, right.Normalized() is var axis && axis != Vector2.Zero ? axis : Transform.Right, half, radius);
        }
    }

    protected override void OnEnable() => RunningList.Add(this);

    protected override void OnDisable() => RunningList.Remove(this);

    /// <summary>Its half size and rounding in world units, at a scale that is never negative.</summary>
    private protected abstract (Vector2 Half, float Radius) Measure(Vector2 scale);

    [AppStart]
    private static void Reset() => RunningList.Clear();
}

/// <summary>Stays round under an uneven scale, taking the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector2, float) Measure(Vector2 scale) => (Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector2, float) Measure(Vector2 scale) => (Vector2.Abs(Size) * scale / 2, 0);
}

/// <summary>A box with round ends, along its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set; } = new(0.5f, 1);

    private protected override (Vector2, float) Measure(Vector2 scale)
    {
        var half = Vector2.Abs(Size) * scale / 2;
        var radius = MathF.Min(half.X, half.Y);
        return (half - new Vector2(radius), radius);
    }
}
