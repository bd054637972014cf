using System.Runtime;

namespace Quimbly.Engine;

/// <summary>
/// When the garbage collector works, decided in one place: the engine tells it of its moments, and it alone says what each
/// costs, a compaction, a sweep beside the game, or nothing.
/// </summary>
/// <remarks>The size of the youngest generation is set with the runtime's options, in Directory.Build.props.</remarks>
public static class Collector
{
    /// <summary>A frame must not wait for a full collection while the collector can do it beside the game.</summary>
    public const GCLatencyMode Mode = GCLatencyMode.SustainedLowLatency;

    /// <summary>
    /// Runs the work it is given, a collection that stops every managed thread. A sound device whose thread runs managed code
    /// sets it, to go on playing meanwhile.
    /// </summary>
    public static Action<Action> Stopping { get; set; } = Run;

    /// <summary>An app was launched: the collector goes into <see cref="Mode"/>, whatever the host.</summary>
    public static void Launched() => GCSettings.LatencyMode = Mode;

    /// <summary>
    /// Starting up is over, and the reflection that it took left thousands of objects behind: the young part of the heap is
    /// compacted at once, which is quick, and the whole swept beside the game.
    /// </summary>
    public static void StartedUp()
    {
        Stopping(static () => GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: true));
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// A scene has loaded, in a frame that the load already takes. What the splash and the load left is compacted: swept only
    /// when the first level starts, it was compacted then, in that level's first frame, since the heap was so broken up.
    /// </summary>
    public static void SceneLoaded() => Compact();

    /// <summary>
    /// A level has been forgotten, as the next starts. With its remains spread through the heap, the collector would soon
    /// stop a frame of play to tidy them, so the whole heap is compacted now.
    /// </summary>
    public static void LevelForgotten() => Compact();

    /// <summary>What is unused was forgotten with no level gone: swept beside the game, from the next frame.</summary>
    public static void UnusedForgotten() => Sweep();

    /// <summary>Sounds were made, which leaves their drafts behind, arrays so large that only a full collection takes them.</summary>
    public static void SoundsMade() => Sweep();

    /// <summary>
    /// Goes through the whole heap and compacts it at once, stopping every thread meanwhile; the large objects too, such as
    /// sounds and painted pixels, which the collector otherwise leaves where they are, gaps and all.
    /// </summary>
    private static void Compact() => Stopping(static () =>
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    });

    /// <summary>Has the whole heap swept in the background, from the next frame.</summary>
    private static void Sweep() => App.Post(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));

    private static void Run(Action work) => work();
}
