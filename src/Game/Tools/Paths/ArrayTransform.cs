namespace Quimbly.Game;

/// <summary>One segment of a path: its points in order, and the seconds it takes to travel them.</summary>
public struct ArrayTransform
{
    public float durationFix;
    public Transform[] arrTransform;

    /// <summary>Where the points of each segment are now.</summary>
    public static List<Vector2[]> Sample(List<ArrayTransform> path) => path.ConvertAll(segment => Sample(segment.arrTransform));

    public static Vector2[] Sample(Transform[] points) => Array.ConvertAll(points, point => point.Position);
}
