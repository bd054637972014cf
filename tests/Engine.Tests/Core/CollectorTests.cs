using System.Runtime;

namespace Quimbly.Engine.Tests;

public sealed class CollectorTests
{
    /// <summary>The runtime's own report of the options that every project here is built with, tests included.</summary>
    [Theory]
    [InlineData("GCGen0MaxBudget", 4 << 20)]
    [InlineData("GCConserveMem", 0)]
    public void The_runtime_reads_the_collector_options_as_meant(string option, long value) =>
        Assert.Equal(value, Convert.ToInt64(GC.GetConfigurationVariables()[option]));

    /// <summary>
    /// A level's painted pixels and sounds are large objects, which the collector leaves in place, gaps and all, while the gaps
    /// are a fair share of them.
    /// </summary>
    [Fact]
    public void Letting_a_level_go_closes_the_gaps_that_large_objects_leave()
    {
        const int Megabyte = 1 << 20;
        List<object> kept = [];
        for (var i = 0; i < 16; i++)
        {
            kept.AddRange(new Texture(256, 256), new Texture(256, 256), new short[128 * 1024], new short[128 * 1024]);
            _ = new Texture(256, 256);
        }

        Collector.LevelForgotten();
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.All(new[] { heap.GenerationInfo[3], heap.GenerationInfo[4] }, large => Assert.True(large.FragmentationAfterBytes < Megabyte));
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// A sound device is handed each collection that stops every thread, so that it can play through it; the others are
    /// sweeps beside the game, from the next frame.
    /// </summary>
    [Theory]
    [InlineData(nameof(Collector.LevelForgotten), true)]
    [InlineData(nameof(Collector.SceneLoaded), true)]
    [InlineData(nameof(Collector.StartedUp), true)]
    [InlineData(nameof(Collector.UnusedForgotten), false)]
    [InlineData(nameof(Collector.SoundsMade), false)]
    public void Every_collection_that_stops_the_threads_is_handed_to_the_sound_device(string moment, bool stops)
    {
        using var app = new TestApp();
        var handed = 0;
        Collector.Stopping = work =>
        {
            var before = GC.CollectionCount(0);
            work();
            if (GC.CollectionCount(0) > before) handed++;
        };
        try
        {
            var full = Index(GCKind.FullBlocking);
            typeof(Collector).GetMethod(moment)!.Invoke(null, null);
            var fullInside = handed > 0 ? Index(GCKind.FullBlocking) - full : 0;
            Assert.Equal((stops ? 1 : 0, full + fullInside), (handed, Index(GCKind.FullBlocking)));
        }
        finally
        {
            Collector.Stopping = work => work();
        }

        static long Index(GCKind kind) => GC.GetGCMemoryInfo(kind).Index;
    }

    [Fact]
    public void A_launched_app_runs_in_the_collector_mode_of_the_game()
    {
        GCSettings.LatencyMode = GCLatencyMode.Interactive;
        using var app = new TestApp();
        Assert.Equal(Collector.Mode, GCSettings.LatencyMode);
        Assert.Equal(GCLatencyMode.SustainedLowLatency, Collector.Mode);
    }
}
