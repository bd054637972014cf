namespace Quimbly.Engine;

/// <summary>The little geometry that the standard library lacks. Angles are degrees.</summary>
public static class MathX
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static Vector2 Direction(float angle) => new(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float angle) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));

    /// <summary>The length of the line through the points.</summary>
    public static float LengthOf(IReadOnlyList<Vector2> points) => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The shortest turn from one angle to another, within ±180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    /// <summary>One step of a critically damped spring that reaches its goal in about <paramref name="smoothTime"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 goal, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - goal;
        var drift = (velocity + stiffness * offset) * deltaTime;
        var remaining = (offset + drift) * decay;
        var overshoots = Vector2.Dot(offset, remaining) < 0;
        velocity = overshoots ? Vector2.Zero : (velocity - stiffness * drift) * decay;
        return overshoots ? goal : goal + remaining;
    }
}
