using System.Runtime;

namespace Quimbly.Engine;

/// <summary>What the game asks of the garbage collector: its mode, and the few collections it forces where a pause is harmless.</summary>
/// <remarks>The size of the youngest generation is set with the runtime's options, in Directory.Build.props.</remarks>
public static class Collector
{
    /// <summary>A frame must not wait for a full collection while the collector can do it beside the game.</summary>
    public const GCLatencyMode Mode = GCLatencyMode.SustainedLowLatency;

    /// <summary>Puts the collector in <see cref="Mode"/>; every host does so when it launches the app.</summary>
    public static void Settle() => GCSettings.LatencyMode = Mode;

    /// <summary>Goes through the whole heap and compacts it at once, stopping every thread meanwhile.</summary>
    public static void Compact() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>Has the whole heap swept in the background, from the next frame.</summary>
    public static void Sweep() => App.Post(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
}
