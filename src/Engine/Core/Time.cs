namespace Quimbly.Engine;

/// <summary>The engine's clocks, in seconds since the app started.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A moment this close counts as reached, so that rounding never costs a frame.</summary>
    internal const float Tolerance = 1e-4f;

    private const float LongestFrame = 0.1f;

    /// <summary>The speed of scaled time; popups set it to 0.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>While set, scaled and unscaled time both stand still, as they do behind a full-screen ad.</summary>
    public static bool Held { get; set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The frame's length even while time is <see cref="Held"/>.</summary>
    public static float WallDelta { get; private set; }

    public static float Now => (float)Precise;

    public static float UnscaledNow => (float)PreciseUnscaled;

    /// <summary>Unscaled time that also counts what passed while time was <see cref="Held"/>.</summary>
    public static float WallNow => (float)PreciseWall;

    public static long Frame { get; private set; }

    public static DateTimeOffset UtcNow => App.Host.UtcNow;

    internal static double Precise { get; private set; }

    internal static double PreciseUnscaled { get; private set; }

    private static double PreciseWall { get; set; }

    internal static void Advance(float seconds)
    {
        WallDelta = seconds;
        UnscaledDelta = Held ? 0 : seconds;
        Delta = MathF.Min(UnscaledDelta, LongestFrame) * Scale;
        Precise += Delta;
        PreciseUnscaled += UnscaledDelta;
        PreciseWall += seconds;
        Frame++;
    }

    [AppStart]
    private static void Reset() =>
        (Scale, Held, Delta, UnscaledDelta, WallDelta, Precise, PreciseUnscaled, PreciseWall, Frame) = (1, false, 0, 0, 0, 0, 0, 0, 0);
}
