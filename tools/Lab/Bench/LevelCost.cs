namespace Quimbly.Lab;

/// <summary>What one playing of a level cost.</summary>
/// <param name="Start">From the tap to the end of the level's first drawn frame.</param>
/// <param name="Slowest">After the start, through the win, the completion screen and back to the menu.</param>
/// <param name="Bytes">A step's median frame, with the pointer up or dragging, whichever step allocates most.</param>
/// <param name="Background">The median frame of a picture of only the backdrop, the rest of the scene off, timed either side of the level.</param>
/// <param name="Covered">The same, with the rest of the scene on under the backdrop, timed in blocks between those.</param>
internal sealed record LevelCost(
    int Number, int Frames, double Start, double Median, double Slow, double Slowest, double Logic, double Bytes, double Background,
    double Covered)
{
    /// <summary>Fewer frames than this are a passing moment, not a steady state.</summary>
    private const int Steady = 30;

    /// <summary>Frames longer than this are counted, step by step, when asked: the 99th percentile should stay below it.</summary>
    private const double Late = 12;

    /// <summary>Frames longer than this are explained when asked.</summary>
    private const double Long = 25;

    public const string Heading =
        "level  frames  start ms  median ms  99% ms  slowest ms  logic ms  bytes  backdrop ms  over all ms  ratio";

    public double Ratio => Median / Background;

    /// <param name="samples">From the menu, through the level, and back.</param>
    public static LevelCost Of(Level level, Sample[] samples, double background, double covered)
    {
        var (tap, first) = Bounds(samples);
        var start = samples[tap..first].Sum(sample => Math.Max(sample.Total, 1000 * TestApp.FrameSeconds)) + samples[first].Total;

        var play = samples[(first + 1)..].Where(sample => sample is { StepsLeft: not null, InAd: false }).ToArray();
        var times = play.Select(sample => sample.Total).ToArray();
        var bytes = play.GroupBy(sample => (sample.StepsLeft, sample.Dragging), sample => (double)sample.Bytes)
            .Where(state => state.Count() >= Steady)
            .Max(state => state.Percentile(50));
        var logic = play.Average(sample => sample.Logic);
        var slowest = samples[(first + 1)..].Max(sample => sample.Total);
        return new(level.Number, play.Length, start, times.Percentile(50), times.Percentile(99), slowest, logic, bytes, background, covered);
    }

    /// <summary>Each frame from the tap on that took long, and what it did.</summary>
    public static IEnumerable<string> LongFrames(Sample[] samples, JitWatch? jit)
    {
        var (tap, first) = Bounds(samples);
        return LongFrames(samples, jit, tap, first);
    }

    /// <summary>Each frame from <paramref name="tap"/> on that took long, and what it did; those to <paramref name="first"/> are the start.</summary>
    public static IEnumerable<string> LongFrames(Sample[] samples, JitWatch? jit, int tap, int first)
    {
        const int Named = 15;
        for (var i = tap; i < samples.Length; i++)
        {
            if (samples[i].Total <= Long) continue;
            var work = samples[i].Work;
            yield return $"  {(i <= first ? "start" : ""),-5} +{i - tap,4}  {samples[i].Total,6:0.0} ms  " +
                $"update {samples[i].Logic,5:0.0}  {work}";
            if (jit?.Between(work.Began, work.Ended).ToList() is [_, ..] methods)
                yield return $"            compiled {methods.Count}: {string.Join(", ", methods.Take(Named))}";
        }
    }

    /// <summary>Each step's frames, their median, and what a picture of it asks of the renderer on average.</summary>
    public static IEnumerable<string> Steps(Sample[] samples)
    {
        var (_, first) = Bounds(samples);
        var play = samples[(first + 1)..].Where(sample => sample is { StepsLeft: not null, InAd: false, Count: not null });
        foreach (var step in play.GroupBy(sample => sample.StepsLeft))
        {
            var counts = step.Select(sample => sample.Count!.Value).ToArray();
            var average = new DrawCount(
                (int)counts.Average(count => count.Draws), counts.Average(count => count.Stages), counts.Average(count => count.Filtered), counts.Average(count => count.Turned),
                (int)counts.Average(count => count.Layers), counts.Average(count => count.LayerStages));
            yield return $"  step, {step.Key} left  {step.Count(),5} frames  median {step.Select(sample => sample.Total).Percentile(50),5:0.00} ms " +
                $"(update {step.Select(sample => sample.Logic).Percentile(50),4:0.00} draw {step.Select(sample => sample.Work.Draw).Percentile(50),4:0.00} " +
                $"present {step.Select(sample => sample.Work.Present).Percentile(50),4:0.00})  bytes {Bytes(false),4:0}/{Bytes(true),4:0}  over {Late} ms {step.Count(sample => sample.Total > Late),3}  {average}  " +
                $"device draws {step.Select(sample => (double)sample.Work.DeviceDraws).Percentile(50),3:0}\n" +
                $"      largest: {counts[counts.Length / 2].Largest}";

            // The median allocated by a frame with the pointer up, and by one dragging.
            double Bytes(bool dragging) => step.Where(sample => sample.Dragging == dragging).Select(sample => (double)sample.Bytes).DefaultIfEmpty().Percentile(50);
        }
    }

    public override string ToString() =>
        $"{Number,5}{Frames,8}{Start,10:0}{Median,11:0.00}{Slow,8:0.0}{Slowest,12:0.0}{Logic,10:0.000}{Bytes,7:0}" +
        $"{Background,13:0.00}{Covered,13:0.00}{Ratio,7:0.00}";

    /// <summary>The tap on the level's box, and the level's first frame.</summary>
    private static (int Tap, int First) Bounds(Sample[] samples)
    {
        var first = Array.FindIndex(samples, sample => sample.StepsLeft > 0);
        return (Array.FindLastIndex(samples, first, sample => sample.Tapped), first);
    }
}

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
