/*
 * Stands between the caller of a GL device and some of its functions, to count and time the calls.
 * Wrap is asked for each function by name while the device is being loaded; for a link or a listed
 * draw it stores the real pointer in a static field and hands back the address of a method here
 * with the same signature. That method notes the time, calls the real function through the field
 * and passes the start to Took, which keeps the totals. The state is static, so the totals run on
 * for the whole process, across devices.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quimbly.Desktop;

/// <summary>
/// Counts what a GL device builds code for: each program it links, and each draw call that stops for long, which on
/// software GL is a draw that met a new combination of program and state, for which it built a shader. Only for finding out
/// where a frame went, and whether the warm-up (<see cref="ShaderWarmUp"/>) left a kind out: a window watches its device only
/// when asked to.
/// </summary>
internal static unsafe class DeviceWatch
{
    /// <summary>A draw call that takes longer than this built something first.</summary>
    private static readonly long Slow = Stopwatch.Frequency / 1000;

    /// <summary>
    /// The real functions, each filled in by Wrap just before it gives out the matching method, so
    /// none is called while still null. There is one slot for each name: wrapping a second device's
    /// functions replaces the first's.
    /// </summary>
    private static delegate* unmanaged<uint, void> _link;
    private static delegate* unmanaged<uint, int, int, void> _drawArrays;
    private static delegate* unmanaged<uint, int, uint, nint, void> _drawElements;
    private static delegate* unmanaged<uint, int, int, int, void> _drawArraysInstanced;
    private static delegate* unmanaged<uint, int, uint, nint, int, void> _drawElementsInstanced;
    private static delegate* unmanaged<uint, uint, uint, int, uint, nint, void> _drawRangeElements;
    private static delegate* unmanaged<uint, int, int, int, uint, void> _drawArraysInstancedBase;
    private static delegate* unmanaged<uint, int, uint, nint, int, int, uint, void> _drawElementsInstancedBase;

    /// <summary>
    /// Goes up by one for each return from the real link call, whether or not the program linked;
    /// the link status is not read.
    /// </summary>
    public static int Linked { get; private set; }

    /// <summary>
    /// These are counted in Draws as well, so this over Draws is the share of draws that were slow.
    /// </summary>
    public static int SlowDraws { get; private set; }

    /// <summary>Draw calls of every kind.</summary>
    public static int Draws { get; private set; }

    /// <summary>In linking and in slow draws.</summary>
    public static TimeSpan Building { get; private set; }

    /// <summary>The function to hand the device in place of <paramref name="real"/>.</summary>
    public static nint Wrap(string name, nint real)
    {
        // Zero means the device lacks the function. It goes back as zero, so the caller still sees
        // that; a wrapper's address would look like a working function and then call a null
        // pointer.
        if (real == 0) return real;
        switch (name)
        {
            // In each case the field's type, the cast and the method's parameters have to agree
            // with the GL function, since the casts keep the compiler from checking them against
            // it.
            case "glLinkProgram":
                _link = (delegate* unmanaged<uint, void>)real;
                return (nint)(delegate* unmanaged<uint, void>)&Link;
            case "glDrawArrays":
                _drawArrays = (delegate* unmanaged<uint, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                _drawElements = (delegate* unmanaged<uint, int, uint, nint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements;
            case "glDrawArraysInstanced":
                _drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                _drawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced;
            case "glDrawRangeElements":
                _drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)real;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements;
            case "glDrawArraysInstancedBaseInstance":
                _drawArraysInstancedBase = (delegate* unmanaged<uint, int, int, int, uint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBase;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                _drawElementsInstancedBase = (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBase;
            default:
                // A function not listed goes to the device as it is, so its calls cost nothing
                // extra and appear in no total.
                return real;
        }
    }

    /// <summary>
    /// Takes the time first, so that the counting is not part of it. With Slow at one millisecond,
    /// a draw of 0.4 ms raises only Draws; one of 3 ms raises Draws and SlowDraws and adds 3 ms to
    /// Building; a link of 0.4 ms raises Linked and adds its 0.4 ms, as links have no threshold.
    /// </summary>
    private static void Took(long start, bool link)
    {
        var took = Stopwatch.GetTimestamp() - start;
        if (link) Linked++;
        else if (++Draws > 0 && took > Slow) SlowDraws++;
        else return;
        Building += Stopwatch.GetElapsedTime(start, start + took);
    }

    /// <summary>
    /// Native code calls this through the address from Wrap, and managed code may not call it
    /// directly. That holds for all the wrappers below, and no exception may leave them, as there
    /// is no managed caller to catch it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Link(uint program)
    {
        var start = Stopwatch.GetTimestamp();
        _link(program);
        Took(start, link: true);
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        var start = Stopwatch.GetTimestamp();
        _drawArrays(mode, first, count);
        Took(start, link: false);
    }

    /// <summary>
    /// With an element buffer bound, indices is a byte offset into it and not an address, so it is
    /// only passed on and never read.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        var start = Stopwatch.GetTimestamp();
        _drawElements(mode, count, type, indices);
        Took(start, link: false);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        var start = Stopwatch.GetTimestamp();
        _drawArraysInstanced(mode, first, count, instances);
        Took(start, link: false);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        var start = Stopwatch.GetTimestamp();
        _drawElementsInstanced(mode, count, type, indices, instances);
        Took(start, link: false);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint first, uint last, int count, uint type, nint indices)
    {
        var start = Stopwatch.GetTimestamp();
        // first and last are the lowest and highest index used, not a count; both are uint, so
        // swapping them would still compile.
        _drawRangeElements(mode, first, last, count, type, indices);
        Took(start, link: false);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBase(uint mode, int first, int count, int instances, uint baseInstance)
    {
        var start = Stopwatch.GetTimestamp();
        _drawArraysInstancedBase(mode, first, count, instances, baseInstance);
        Took(start, link: false);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBase(uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        var start = Stopwatch.GetTimestamp();
        // instances and baseVertex are both int and stand side by side, so only their order here
        // keeps them apart.
        _drawElementsInstancedBase(mode, count, type, indices, instances, baseVertex, baseInstance);
        Took(start, link: false);
    }
}
