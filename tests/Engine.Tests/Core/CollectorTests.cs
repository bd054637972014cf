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

    [Fact]
    public void A_launched_app_runs_in_the_collector_mode_of_the_game()
    {
        GCSettings.LatencyMode = GCLatencyMode.Interactive;
        using var app = new TestApp();
        Assert.Equal(Collector.Mode, GCSettings.LatencyMode);
        Assert.Equal(GCLatencyMode.SustainedLowLatency, Collector.Mode);
    }
}
