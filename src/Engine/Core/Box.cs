namespace Quimbly.Engine;

/// <summary>An axis-aligned rectangle, edges included.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What the two have in common; null when they lie apart.</summary>
    public Box? Overlap(Box other) =>
        new Box(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) is { Size: { X: >= 0, Y: >= 0 } } shared ? shared : null;

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest box that holds this one after <paramref name="matrix"/>.</summary>
    public Box Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y);
}
