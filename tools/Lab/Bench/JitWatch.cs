using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Quimbly.Lab;

/// <summary>Hears of the methods that the runtime compiles on the calling thread, to tell what a slow frame met for the first time.</summary>
internal sealed partial class JitWatch : EventListener
{
    private const EventKeywords Jit = (EventKeywords)0x10;

    private readonly ConcurrentQueue<(DateTime When, string Method)> _compiled = [];
    private readonly long _thread = ThreadId();

    /// <summary>Those compiled between two moments, as the runtime reports them, which is a little late.</summary>
    public IEnumerable<string> Between(DateTime start, DateTime end) =>
        _compiled.Where(entry => entry.When >= start && entry.When <= end).Select(entry => entry.Method);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.OSThreadId != _thread || written.Payload is not { } payload) return;
        var names = written.PayloadNames!;
        _compiled.Enqueue((written.TimeStamp, $"{payload[names.IndexOf("MethodNamespace")]}.{payload[names.IndexOf("MethodName")]}"));
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
