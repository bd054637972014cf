namespace Quimbly.Engine;

/// <summary>
/// A turned rectangle grown by a radius, in the world. A point, a segment, a circle, a capsule and a box are all one of these,
/// so a single distance serves every query.
/// </summary>
internal readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Shape Segment(Vector2 start, Vector2 direction, float length) =>
        new(start + direction * length / 2, direction, new Vector2(length / 2, 0), 0);

    public bool Overlaps(in Shape other) => GapTo(other) <= 1e-5f;

    /// <summary>The distance between the two outlines; zero or less when they overlap.</summary>
    public float GapTo(in Shape other)
    {
        var apart = Separates(Axis, other) || Separates(Across, other) || Separates(other.Axis, other) || Separates(other.Across, other);
        return (apart ? MathF.Min(NearestCorner(other), other.NearestCorner(this)) : 0) - Radius - other.Radius;
    }

    /// <summary>A corner of the rectangle, 0 to 3 counter-clockwise.</summary>
    public Vector2 Corner(int index) => Center + Axis * (index is 1 or 2 ? Half.X : -Half.X) + Across * (index < 2 ? -Half.Y : Half.Y);

    private float Reach(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(Axis, direction)) * Half.X + MathF.Abs(Vector2.Dot(Across, direction)) * Half.Y;

    private bool Separates(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, direction)) > Reach(direction) + other.Reach(direction);

    /// <summary>The distance from this rectangle to the nearest corner of the other.</summary>
    private float NearestCorner(in Shape other)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < 4; i++)
        {
            var offset = other.Corner(i) - Center;
            var outside = Vector2.Abs(new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Across))) - Half;
            nearest = MathF.Min(nearest, Vector2.Max(outside, Vector2.Zero).Length());
        }

        return nearest;
    }
}
