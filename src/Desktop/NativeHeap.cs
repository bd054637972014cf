using System.Runtime.InteropServices;

namespace Quimbly.Desktop;

/// <summary>
/// The C library's heap. Software GL takes and frees megabytes in a busy frame, so the heap is told not to hand them back each
/// time; a thread of its own has it return the pages that it holds free about once a second instead, and no frame waits for that.
/// </summary>
internal sealed unsafe class NativeHeap : IDisposable
{
    private const int FramesBetweenReturns = 60;

    private readonly delegate* unmanaged[Cdecl]<nuint, int> _trim;
    private readonly AutoResetEvent _due = new(false);
    private readonly Thread _returner;
    private volatile bool _closing;
    private int _frames;

    private NativeHeap(delegate* unmanaged[Cdecl]<nuint, int> trim)
    {
        _trim = trim;
        _returner = new Thread(ReturnWhenDue) { IsBackground = true, Name = "heap returner", Priority = ThreadPriority.BelowNormal };
        _returner.Start();
    }

    /// <summary>Null where the C library has no such controls.</summary>
    public static NativeHeap? Tune()
    {
        const int trimThreshold = -1, mapThreshold = -3;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var setOption)
            || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)) return null;
        ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(trimThreshold, 32 << 20);
        ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(mapThreshold, 16 << 20);
        return new NativeHeap((delegate* unmanaged[Cdecl]<nuint, int>)trim);
    }

    /// <summary>Counts a frame, and now and then asks for the free pages back.</summary>
    public void Frame()
    {
        if (++_frames % FramesBetweenReturns == 0) _due.Set();
    }

    /// <summary>Returns the free pages at once.</summary>
    public void ReturnFreePages() => _trim(0);

    public void Dispose()
    {
        _closing = true;
        _due.Set();
        _returner.Join();
        _due.Dispose();
    }

    private void ReturnWhenDue()
    {
        while (_due.WaitOne() && !_closing) _trim(0);
    }
}
