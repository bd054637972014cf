using System.Runtime;

namespace Quimbly.Engine.Tests;

public sealed class CollectorTests
{
    /// <summary>The runtime's own report of the options that every project here is built with, tests included.</summary>
    [Theory]
    [InlineData("GCGen0MaxBudget", 4 << 20)]
    [InlineData("GCConserveMem", 7)]
    public void The_runtime_reads_the_collector_options_as_meant(string option, long value) =>
        Assert.Equal(value, Convert.ToInt64(GC.GetConfigurationVariables()[option]));

    /// <summary>
    /// A level's painted pixels and sounds are large objects, which the collector leaves in place, gaps and all, while the gaps
    /// are a fair share of them.
    /// </summary>
    [Fact]
    public void Compacting_closes_the_gaps_that_large_objects_leave()
    {
        const int Megabyte = 1 << 20;
        List<object> kept = [];
        for (var i = 0; i < 16; i++)
        {
            kept.AddRange(new Texture(256, 256), new Texture(256, 256), new short[128 * 1024], new short[128 * 1024]);
            _ = new Texture(256, 256);
        }

        Collector.Compact();
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.All(new[] { heap.GenerationInfo[3], heap.GenerationInfo[4] }, large => Assert.True(large.FragmentationAfterBytes < Megabyte));
        GC.KeepAlive(kept);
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
