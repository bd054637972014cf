using System.Runtime.InteropServices;

namespace Quimbly.Desktop;

/// <summary>
/// The C library's heap. A thread of its own has the heap return the pages that it holds free about once a second, just after a
/// picture is shown, so that the trim, which takes each arena's lock in turn, overlaps as little of a frame's drawing as it can.
/// </summary>
internal sealed unsafe class NativeHeap : IDisposable
{
    public static readonly TimeSpan BetweenReturns = TimeSpan.FromSeconds(1);

    private readonly Action _trim;
    private readonly TimeProvider _clock;
    private readonly AutoResetEvent _due = new(false);
    private readonly Thread _returner;
    private volatile bool _closing;
    private long _lastReturn;

    /// <param name="trim">Returns the free pages.</param>
    internal NativeHeap(Action trim, TimeProvider clock)
    {
        (_trim, _clock) = (trim, clock);
        _lastReturn = clock.GetTimestamp();
        _returner = new Thread(ReturnWhenDue) { IsBackground = true, Name = "heap returner", Priority = ThreadPriority.BelowNormal };
        _returner.Start();
    }

    /// <summary>Null where the C library cannot be asked for its free pages.</summary>
    public static NativeHeap? Open() =>
        Export("malloc_trim") is var trim and not 0
            ? new NativeHeap(() => ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0), TimeProvider.System)
            : null;

    /// <summary>
    /// Software GL takes and frees megabytes in a busy frame, so the heap is told not to hand them back each time, nor to map
    /// them afresh: the trims that <see cref="Presented"/> asks for return them instead. Only for a GL screen that is kept.
    /// </summary>
    public static void KeepLargeBlocks()
    {
        const int trimThreshold = -1, mapThreshold = -3;
        if (Export("mallopt") is var setOption and not 0)
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(trimThreshold, 32 << 20);
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(mapThreshold, 16 << 20);
        }
    }

    /// <summary>Called just after a picture is shown; asks for the free pages back if the last return was long enough ago.</summary>
    /// <returns>Whether it asked.</returns>
    public bool Presented()
    {
        var now = _clock.GetTimestamp();
        if (_clock.GetElapsedTime(_lastReturn, now) < BetweenReturns) return false;
        _lastReturn = now;
        _due.Set();
        return true;
    }

    /// <summary>Returns the free pages at once.</summary>
    public void ReturnFreePages()
    {
        _trim();
        _lastReturn = _clock.GetTimestamp();
    }

    public void Dispose()
    {
        _closing = true;
        _due.Set();
        _returner.Join();
        _due.Dispose();
    }

    private static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var address)
            ? address
            : 0;

    private void ReturnWhenDue()
    {
        while (_due.WaitOne() && !_closing) _trim();
    }
}
