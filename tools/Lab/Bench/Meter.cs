using System.Runtime.InteropServices;
using Quimbly.Desktop;

namespace Quimbly.Lab;

/// <summary>What one frame cost, in milliseconds and in bytes allocated, and what was going on in it.</summary>
/// <param name="StepsLeft">Tells a level's steps apart; null outside a level.</param>
/// <param name="Scene">The scene open at the end of the frame.</param>
internal readonly record struct Sample(
    double Total, double Logic, long Bytes, int? StepsLeft, bool Dragging, bool Tapped, bool InAd, FrameWork Work, string Scene,
    DrawCount? Count = null);

/// <summary>Where a frame's time went, for finding out why one was slow.</summary>
/// <param name="Collections">Of generations 0, 1 and 2, during the frame.</param>
/// <param name="Jitted">Methods compiled during the frame, on any thread.</param>
/// <param name="Built">Programs the device linked, and its draw calls that stopped to build code, with the milliseconds of both.</param>
/// <param name="DeviceDraws">The draw calls that reached the device.</param>
internal readonly record struct FrameWork(
    double Draw, double Present, (int, int, int) Collections, double Paused, int Rasters, long RasterBytes, long Copied, int Jitted,
    (int Linked, int SlowDraws, double Milliseconds) Built, string Shown, string Painted, DateTime Began, DateTime Ended, int DeviceDraws)
{
    public override string ToString() =>
        $"draw {Draw,5:0.0}  present {Present,5:0.0}  gc {Collections} {Paused,4:0.0} ms  rasters {Rasters,3} " +
        $"{RasterBytes / 1024,6} KB  textures {Copied / 1024,5} KB  jitted {Jitted,4}  " +
        $"device built {Built.Linked,2}+{Built.SlowDraws,2} {Built.Milliseconds,5:0.0} ms  {Shown}{Painted}";
}

/// <summary>Runs a test app's frames in a real window and measures each. What the player does between frames is not counted.</summary>
internal sealed class Meter : IDisposable
{
    private const double Megabyte = 1 << 20;

    private readonly GameWindow _window = new("Quimbly Clinic", (540, 960), watchDevice: true) { Paced = false, FixedStep = TestApp.FrameSeconds };
    private readonly List<Sample> _samples = [];
    private readonly List<string> _painted = [];

    public JitWatch? Jit { get; init; }

    /// <summary>The most resident memory seen after a frame, and what was shown then; read only when explaining.</summary>
    private (double Megabytes, string Shown) _highest;

    public Meter() => RasterCache.WasPainted = (sprite, raster) =>
        _painted.Add($"{sprite.Name} {raster.Image.Width}x{raster.Image.Height} {Shortened(sprite.GetType().Name)}");

    public bool UsesGl => _window.UsesGl;

    /// <summary>Only one frame in so many goes through the window and is measured; the others run undrawn.</summary>
    public int Stride { get; set; } = 1;

    public void Attach(TestApp app) => app.RunFrame = Frame;

    public Sample[] Record(Action play)
    {
        _samples.Clear();
        play();
        return [.. _samples];
    }

    public void Dispose()
    {
        Jit?.Dispose();
        _window.Dispose();
    }

    /// <summary>Where the memory is, in megabytes.</summary>
    public string Memory() =>
        $"  {Holdings()}" + (Jit is null ? "" : $"\n  highest resident yet {_highest.Megabytes:0}, in {_highest.Shown}");

    private string Holdings()
    {
        var managed = GC.GetGCMemoryInfo();
        return $"resident {Environment.WorkingSet / Megabyte:0}, managed {managed.HeapSizeBytes / Megabyte:0} " +
            $"of {managed.TotalCommittedBytes / Megabyte:0} committed, rasters {RasterCache.Bytes / Megabyte:0.0} " +
            $"in {RasterCache.Count}, sounds {AudioClip.Held / Megabyte:0.0}, " +
            $"skia {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:0.0} fonts {SkiaSharp.SKGraphics.GetFontCacheUsed() / Megabyte:0.0}, device {_window.DeviceBytes / Megabyte:0.0}{NativeHeap()}";
    }

    /// <summary>What the C library has handed out, and what it holds free, over all its arenas.</summary>
    private static string NativeHeap()
    {
        if (!OperatingSystem.IsLinux()) return "";
        var info = MallocInfo();
        return $", native in use {info.InUse / Megabyte:0} free {info.Free / Megabyte:0} mapped {info.Mapped / Megabyte:0}";
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern NativeHeapInfo MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct NativeHeapInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedBlocks, Mapped, MaxTotal, FastFree, InUse, Free, Top;
    }

    private static string Shortened(string type) => type.Replace("Sprite", "");

    private static (int, int, int) Collections() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    /// <summary>The screens in front, as a word or two.</summary>
    private static string Shown()
    {
        if (GameManager.Existing?.GetUIMainManager is not { } ui) return "";
        var shown = new List<string>();
        if (ui._menuScreen.Active) shown.Add("menu");
        if (ui._uiGamePlay.Active) shown.Add("level");
        if (ui._completeScreen.Object.Active) shown.Add("complete");
        if (ui._popUpItemReward._popUpContent.Active) shown.Add("reward");
        if (ui._popUpUnlockLevel.Object.Active) shown.Add("unlock");
        if (Time.Held) shown.Add("ad");
        if (Player.Quest is { } quest) shown.Add($"{quest}, {Player.Patient!.GetListQuestChar.Count} left");
        return string.Join('+', shown);
    }

    private void Frame(float seconds)
    {
        if (Time.Frame % Stride != 0)
        {
            App.Step(seconds);
            return;
        }

        var (collections, paused) = (Collections(), GC.GetTotalPauseDuration());
        var (rasters, rasterBytes, copied) = (RasterCache.Painted, RasterCache.Bytes, Texture.Copied);
        var jitted = System.Runtime.JitInfo.GetCompiledMethodCount();
        var (linked, slowDraws, building, draws) = (DeviceWatch.Linked, DeviceWatch.SlowDraws, DeviceWatch.Building, DeviceWatch.Draws);
        _painted.Clear();
        var began = DateTime.UtcNow;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var timing = _window.Frame() ?? throw new InvalidOperationException("The window was minimised.");
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var after = Collections();
        var work = new FrameWork(
            timing.Draw.TotalMilliseconds, timing.Present.TotalMilliseconds,
            (after.Item1 - collections.Item1, after.Item2 - collections.Item2, after.Item3 - collections.Item3),
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, RasterCache.Painted - rasters, RasterCache.Bytes - rasterBytes, Texture.Copied - copied,
            (int)(System.Runtime.JitInfo.GetCompiledMethodCount() - jitted),
            (DeviceWatch.Linked - linked, DeviceWatch.SlowDraws - slowDraws, (DeviceWatch.Building - building).TotalMilliseconds), Shown(),
            _painted.Count == 0 ? "" : $"\n            painted: {string.Join(", ", _painted)}", began, DateTime.UtcNow, DeviceWatch.Draws - draws);
        if (Jit is not null && Environment.WorkingSet / Megabyte is var resident && resident > _highest.Megabytes)
            _highest = (resident, $"{work.Shown}, where\n  {Holdings()}");
        var stepsLeft = CharacterManager.Existing?.GetCharacterObjectCurrent()?.GetListQuestChar.Count;
        _samples.Add(new(
            timing.Total.TotalMilliseconds, timing.Update.TotalMilliseconds, bytes, stepsLeft, Pointer.IsHeld, Pointer.WentUp, Time.Held,
            work, Scene.Name, Jit is null ? null : DrawCount.Now()));
    }
}
