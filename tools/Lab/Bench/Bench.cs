using System.Diagnostics;
using Quimbly.Desktop;

namespace Quimbly.Lab;

/// <summary>Plays the game in a real window, and prints what it costs beside the targets.</summary>
internal static class Bench
{
    private const double Megabyte = 1 << 20;

    /// <summary>The later passes are only there for memory, and draw one frame in this many to save minutes.</summary>
    private const int LaterStride = 12;

    /// <summary>Megabytes by which resident memory wanders when nothing leaks.</summary>
    private const double MemoryNoise = 5;

    /// <summary>How long the splash shows for.</summary>
    private const double SplashMilliseconds = 3000;

    /// <summary>Frames of each block of the backdrop timed after each level, alone and over the rest.</summary>
    private const int BackdropFrames = 240;

    /// <summary>Slower than this, a frame is seen to stutter.</summary>
    private const double Stutter = 33;

    /// <summary>
    /// Set to "true" in the environment of a process, it keeps the software GL device from reading or writing its cache of the
    /// code that it builds for each kind of drawing, so that every run meets them all as a player's first launch does. It must
    /// be in the environment that the process starts with: the device reads it from there, not from .NET's copy.
    /// </summary>
    private const string DeviceCacheOff = "MESA_SHADER_CACHE_DISABLE";

    /// <summary>False when a target is missed.</summary>
    /// <param name="explain">Prints what each long frame of the first pass did.</param>
    public static bool Run(IReadOnlyList<Level> levels, bool explain = false)
    {
        var cold = Environment.GetEnvironmentVariable(DeviceCacheOff) == "true";
        Console.WriteLine(cold
            ? "The GL device's cache of compiled code is off in every game process, as on a first launch."
            : $"WARNING: {DeviceCacheOff} is not \"true\", so the window's GL device may use the code it compiled in earlier runs: "
                + "these are a warm machine's figures, not a first launch's. Run the bench through ./lab.");
        var launch = Enumerable.Range(0, 3).Select(_ => TimeToFirstFrame()).Percentile(50);
        var windowless = TimeToWin(levels);

        using var meter = new Meter { Jit = explain ? new JitWatch() : null };
        var (costs, splash, peak, growth) = ThreePasses(meter, levels, explain, out var precompiled, out var gap);
        var stroke = StrokeFrames(meter).Percentile(99);
        if (explain) Console.WriteLine($"after the stroke:\n{meter.Memory()}");

        var heaviest = costs.MaxBy(cost => cost.Ratio)!;
        var device = meter.UsesGl ? $"with GL, its cache of compiled code {(cold ? "off" : "NOT off")}" : "on the CPU";
        Console.WriteLine($"\n{levels.Count} levels at 540x960, {device}; "
            + $"the sound device pulls {AudioDevice.Buffer.Frames} frames at a time at {AudioDevice.Buffer.Rate} Hz");
        Console.WriteLine($"{$"median frame, level {heaviest.Number}",-46}{heaviest.Median,9:0.00} ms");
        Console.WriteLine($"{"  the backdrop alone, either side of it",-46}{heaviest.Background,9:0.00} ms");
        Console.WriteLine($"{"  the backdrop over the rest, between those",-46}{heaviest.Covered,9:0.00} ms, " +
            $"ratio {heaviest.Median / heaviest.Covered:0.00}");
        Console.WriteLine($"{"the splash, frames after its first",-46}{splash.Frames.Length,9}");
        Console.WriteLine($"{"  the slowest of them, the device building code",-46}{splash.Frames.Max(),9:0.00} ms");
        Console.WriteLine($"{"  the menu's first frame, after the splash",-46}{splash.Menu,9:0.00} ms");
        bool[] met =
        [
            Check("  the one against the other", heaviest.Ratio, 3, "x"),
            Worst("99th percentile frame", cost => cost.Slow, 12, "ms"),
            Worst("slowest frame after the start", cost => cost.Slowest, Stutter, "ms"),
            Worst("game logic per frame", cost => cost.Logic, 0.5, "ms"),
            Worst("allocated in a steady frame", cost => cost.Bytes, 1024, "B"),
            Worst("level start from the tap", cost => cost.Start, 150, "ms"),
            Check("fast stroke, widest brush, 99th percentile", stroke, 16.6, "ms"),
            Check("first frame after launch, median of 3", launch, 1000, "ms"),
            Check("methods compiled ahead, within the splash", precompiled, SplashMilliseconds, "ms"),
            Check($"longest gap in sound pulls, {gap.Stopped:0.0} ms stopped", gap.Longest, 30, "ms"),
            Check("resident memory at its peak", peak, 300, "MB"),
            Check("  growth from the second pass to the third", growth, MemoryNoise, "MB"),
            Check("all won without a window", windowless, 30, "s"),
        ];
        return !met.Contains(false);

        bool Worst(string what, Func<LevelCost, double> measure, double limit, string unit) =>
            Check($"{what}, level {costs.MaxBy(measure)!.Number}", costs.Max(measure), limit, unit);
    }

    private static bool Check(string what, double value, double limit, string unit)
    {
        Console.WriteLine($"{what,-46}{value,9:0.00} {unit,-3} limit {limit,-6}{(value <= limit ? "ok" : "MISSED")}");
        return value <= limit;
    }

    /// <summary>The times are those of the first pass, when each level is met cold, as a player meets it.</summary>
    /// <remarks>
    /// The backdrop is timed in the same stretch of the run as its level, so that a busy machine slows both alike: after the
    /// level and after the one before it, since a short timing on one side alone can land in a passing lull or rush. Its
    /// blocks alone, the rest of the scene off, alternate with blocks over the rest, which is kept ready under it as under an ad.
    /// </remarks>
    /// <returns>Also the splash's frames after its first picture and the menu's first frame, in milliseconds, as a player meets them.</returns>
    private static (List<LevelCost> Costs, (double[] Frames, double Menu) Splash, double Peak, double Growth) ThreePasses(
        Meter meter, IReadOnlyList<Level> levels, bool explain, out double precompiled,
        out (double Longest, double Stopped) gap)
    {
        // The sound device's pulls are timed from the launch, through the splash and the scene's load, to the end of this pass.
        AudioDevice.ResetGaps();
        Tour? opened = null;
        var splash = meter.Record(() => opened = new Tour(meter.Attach));
        using var tour = opened!;
        if (explain)
        {
            Console.WriteLine($"the splash, and {splash.Length} frames to the menu:");
            foreach (var line in LevelCost.LongFrames(splash, meter.Jit, tap: 0, first: 0)) Console.WriteLine(line);
        }

        // A player meets the menu after the splash, which the tour passes in a moment.
        precompiled = Precompiler.Finished.Result.TotalMilliseconds;
        var costs = new List<LevelCost>();
        (double[] Alone, double[] Covered) before = ([], []);
        Console.WriteLine(LevelCost.Heading);
        foreach (var level in levels)
        {
            var samples = meter.Record(() => tour.Play(level));
            var after = (Alone: Backdrop(alone: true), Covered: Backdrop(alone: false));
            costs.Add(LevelCost.Of(
                level, samples, before.Alone.Concat(after.Alone).Percentile(50), before.Covered.Concat(after.Covered).Percentile(50)));
            before = after;
            Console.WriteLine(costs[^1]);
            if (!explain) continue;
            foreach (var line in LevelCost.Steps(samples)) Console.WriteLine(line);
            foreach (var line in LevelCost.LongFrames(samples, meter.Jit)) Console.WriteLine(line);
            Console.WriteLine(meter.Memory());
        }

        gap = (AudioDevice.LongestGap.TotalMilliseconds, AudioDevice.PausedInLongestGap.TotalMilliseconds);
        meter.Stride = LaterStride;
        var (second, third) = (ResidentOverPass(), ResidentOverPass());
        meter.Stride = 1;
        var shown = splash.TakeWhile(sample => sample.Scene == splash[0].Scene).Count();
        var splashFrames = splash[1..shown].Select(sample => sample.Total).ToArray();
        return (costs, (splashFrames, splash[shown].Total), Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, third - second);

        double[] Backdrop(bool alone) =>
            [.. meter.Record(() => tour.OverBackdrop(BackdropFrames, alone)).Select(sample => sample.Total)];

        // The caches and the collector fill and empty by ten megabytes and more, so one reading says little.
        double ResidentOverPass()
        {
            var resident = levels.Average(level =>
            {
                meter.Record(() => tour.Play(level));
                return Environment.WorkingSet / Megabyte;
            });
            if (explain) Console.WriteLine($"after a further pass:\n{meter.Memory()}");
            return resident;
        }
    }

    /// <summary>A brush wider than any level's wipes a sheet larger than a patient, crossing it in a sixth of a second.</summary>
    private static IEnumerable<double> StrokeFrames(Meter meter)
    {
        var level = new FixtureLevel(
            """<rect id="sheet" x="140" y="350" width="800" height="1000" fill="#8a5a3c"/>""",
            build => build.RubAway(ItemType.TowelDraw, "sheet", radius: 100));
        using var game = new TestGame([level], prepare: meter.Attach);
        game.Player.Pick(level.Number);
        var (surface, painting) = (Scene.Find<PaintSurface>()!, false);
        surface.Painted += _ => painting = true;
        game.Player.PlayStep(stop: () => painting);
        game.App.DragTo(Stage.At(140, 400), 0.5f);
        return meter.Record(() =>
        {
            for (var row = 1; row <= 12; row++) game.App.DragTo(Stage.At(row % 2 == 0 ? 140 : 940, 400 + row * 80), 1 / 6f);
        }).Select(sample => sample.Total);
    }

    /// <summary>Milliseconds until a fresh process of the game logs that it is drawing, which it does after its first picture.</summary>
    private static double TimeToFirstFrame()
    {
        var home = Directory.CreateTempSubdirectory("quimbly-bench-");
        var log = Path.Combine(home.FullName, "console.log");
        var start = Program("Quimbly.Desktop.dll");
        start.Environment["QUIMBLY_HOME"] = home.FullName;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("Info: Drawing "))
                if (game.WaitForExit(5) || clock.Elapsed.TotalSeconds > 60)
                    throw new InvalidOperationException("The game showed no picture.");
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    /// <summary>Seconds. It has a process of its own, so that neither it nor the window's run warms the other up.</summary>
    private static double TimeToWin(IEnumerable<Level> levels)
    {
        var clock = Stopwatch.StartNew();
        using var run = Process.Start(Program("Quimbly.Lab.dll", ["win", .. levels.Select(level => $"{level.Number}")]))!;
        run.WaitForExit();
        return run.ExitCode == 0 ? clock.Elapsed.TotalSeconds : throw new InvalidOperationException("A level was not won.");
    }

    private static ProcessStartInfo Program(string assembly, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]) { Environment = { [DeviceCacheOff] = "true" } };
}
