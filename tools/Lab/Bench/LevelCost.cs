namespace Quimbly.Lab;

/// <summary>What one playing of a level cost.</summary>
/// <param name="Start">From the tap to the end of the level's first drawn frame.</param>
/// <param name="Bytes">A step's median frame, with the pointer up or dragging, whichever step allocates most.</param>
internal sealed record LevelCost(
    int Number, int Frames, double Start, double Median, double Slow, double Slowest, double Logic, double Bytes)
{
    /// <summary>Fewer frames than this are a passing moment, not a steady state.</summary>
    private const int Steady = 30;

    public const string Heading = "level  frames  start ms  median ms  99% ms  slowest ms  logic ms  bytes";

    /// <param name="samples">From the menu, through the level, and back.</param>
    public static LevelCost Of(Level level, Sample[] samples)
    {
        var first = Array.FindIndex(samples, sample => sample.StepsLeft > 0);
        var tap = Array.FindLastIndex(samples, first, sample => sample.Tapped);
        var start = samples[tap..first].Sum(sample => Math.Max(sample.Total, 1000 * TestApp.FrameSeconds)) + samples[first].Total;

        var play = samples[(first + 1)..].Where(sample => sample is { StepsLeft: not null, InAd: false }).ToArray();
        var times = play.Select(sample => sample.Total).ToArray();
        var bytes = play.GroupBy(sample => (sample.StepsLeft, sample.Dragging), sample => (double)sample.Bytes)
            .Where(state => state.Count() >= Steady)
            .Max(state => state.Percentile(50));
        var logic = play.Average(sample => sample.Logic);
        return new(level.Number, play.Length, start, times.Percentile(50), times.Percentile(99), times.Max(), logic, bytes);
    }

    public override string ToString() =>
        $"{Number,5}{Frames,8}{Start,10:0}{Median,11:0.00}{Slow,8:0.0}{Slowest,12:0.0}{Logic,10:0.000}{Bytes,7:0}";
}

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
