namespace Quimbly.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InRebound, OutRebound, InOutRebound,
    OutElastic,
}

public static class Easing
{
    /// <summary>The share of the way covered at time <paramref name="t"/>: exactly 0 at 0 and 1 at 1, and may overshoot between.</summary>
    public static float Apply(Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),

        // Every other curve comes as In, Out and InOut, in that order; the last two are mirror images of the first.
        _ => ((ease - Ease.InSine) % 3) switch
        {
            0 => In(ease, t),
            1 => 1 - In(ease - 1, 1 - t),
            _ => t < 0.5f ? In(ease - 2, 2 * t) / 2 : 1 - In(ease - 2, 2 - 2 * t) / 2,
        },
    };

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        _ => BallHeight((1 - t) * 2.75f),
    };

    /// <summary>A ball dropped from 1 that lands at time 1 and rebounds three times, each half as long as the last.</summary>
    private static float BallHeight(float time)
    {
        var (apex, halfSpan) = time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return halfSpan * halfSpan - (time - apex) * (time - apex);
    }
}
