using System.Runtime;

namespace Quimbly.Engine;

/// <summary>What the game asks of the garbage collector: its mode, and the few collections it forces where a pause is harmless.</summary>
/// <remarks>The size of the youngest generation is set with the runtime's options, in Directory.Build.props.</remarks>
public static class Collector
{
    /// <summary>A frame must not wait for a full collection while the collector can do it beside the game.</summary>
    public const GCLatencyMode Mode = GCLatencyMode.SustainedLowLatency;

    /// <summary>Puts the collector in <see cref="Mode"/>, as every launch of the app does, whatever the host.</summary>
    public static void Settle() => GCSettings.LatencyMode = Mode;

    /// <summary>
    /// Goes through the whole heap and compacts it at once, stopping every thread meanwhile; the large objects too, such as
    /// sounds and painted pixels, which the collector otherwise leaves where they are, gaps and all.
    /// </summary>
    public static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// What starting up left goes without a frame waiting long for it: the young part of the heap is compacted at once, which
    /// is quick, and the whole is swept in the background.
    /// </summary>
    public static void Tidy()
    {
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Has the whole heap swept in the background, from the next frame.</summary>
    public static void Sweep() => App.Post(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
}
