namespace Quimbly.Engine;

/// <summary>Queries over the enabled colliders of active objects, at their present pose. None of them allocates.</summary>
public static class Physics
{
    private const int RayHalvings = 16;

    public static Collider? OverlapPoint(Vector2 point, LayerMask mask) => OverlapCircle(point, 0, mask);

    /// <summary>Of the colliders that touch the circle, the one whose centre is nearest.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, LayerMask mask)
    {
        var circle = Shape.Circle(center, radius);
        var (nearest, least) = (default(Collider), float.MaxValue);
        foreach (var collider in Collider.Running)
        {
            if (!mask.Contains(collider.Object.Layer)) continue;
            var distance = Vector2.DistanceSquared(collider.Center, center);
            if (distance < least && collider.Shape.Overlaps(circle)) (nearest, least) = (collider, distance);
        }

        return nearest;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with every collider that touches an upright box.</summary>
    public static void OverlapBoxAll(Vector2 center, Vector2 size, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        var box = new Shape(center, Vector2.UnitX, Vector2.Abs(size) / 2, 0);
        foreach (var collider in Collider.Running)
            if (mask.Contains(collider.Object.Layer) && collider.Shape.Overlaps(box)) results.Add(collider);
    }

    /// <summary>The first collider along a ray, which may start inside it. With no direction it tests the origin alone.</summary>
    public static Collider? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask)
    {
        var first = OverlapPoint(origin, mask);
        direction = direction.Normalized();
        if (first is not null || direction == Vector2.Zero || distance <= 0) return first;
        foreach (var collider in Collider.Running)
        {
            if (!mask.Contains(collider.Object.Layer)) continue;
            var shape = collider.Shape;
            var (miss, hit) = (0f, MathF.Min(distance, Vector2.Distance(origin, shape.Center) + shape.Half.Length() + shape.Radius));
            if (!shape.Overlaps(Shape.Segment(origin, direction, hit))) continue;

            // Shorten the ray to where it enters, so that only a nearer collider can still be hit.
            for (var i = 0; i < RayHalvings; i++)
            {
                var middle = (miss + hit) / 2;
                if (shape.Overlaps(Shape.Segment(origin, direction, middle))) hit = middle;
                else miss = middle;
            }

            (first, distance) = (collider, hit);
        }

        return first;
    }
}
