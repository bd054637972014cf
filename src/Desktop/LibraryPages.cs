using System.Globalization;
using System.Runtime.InteropServices;

namespace Quimbly.Desktop;

/// <summary>
/// The pages of the libraries' code and constants that are resident in this process. Starting up touches many that play does
/// not touch again, the GL device's compiler above all, which builds most of its code during the splash; left alone, they
/// stay resident until the system runs short of memory. Dropped, they leave this process but stay in the system's file
/// cache, so a page that is needed again comes back at the cost of a soft fault, without reading the disk.
/// </summary>
internal static class LibraryPages
{
    private const int DontNeed = 4;

    private static int _startUpGone;

    /// <summary>A span of mapped pages, in bytes.</summary>
    internal readonly record struct Span(ulong Start, ulong Length);

    /// <summary>
    /// The first time, lets go of what starting up left resident, on a worker, since the kernel takes some milliseconds to
    /// list and drop it. Later calls do nothing: what play touches would only come back. Linux only.
    /// </summary>
    public static void StartUpIsOver()
    {
        if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref _startUpGone, 1) == 0) ThreadPool.QueueUserWorkItem(_ => Forget());
    }

    /// <summary>
    /// Drops the resident pages of every mapped library that this process has not written to. Throws nothing, since it runs
    /// on a worker: where the mappings cannot be read or the kernel not asked, nothing is dropped, which costs only memory.
    /// </summary>
    /// <returns>The bytes that were resident in what was dropped.</returns>
    internal static long Forget()
    {
        try
        {
            long resident = 0;
            foreach (var (span, bytes) in Unwritten(File.ReadAllText("/proc/self/smaps")))
                if (Advise((nint)span.Start, (nuint)span.Length, DontNeed) == 0)
                    resident += bytes;
            return resident;
        }
        catch (Exception)
        {
            return 0;
        }
    }

    /// <summary>
    /// The mappings of libraries that are not writable and hold no private copy of a page, with the bytes resident in each:
    /// what they hold can be read again from the file as it was. A library's constants that the loader wrote to before
    /// sealing them are private copies, and stay. Only libraries, which stay mapped as long as the process lives: another
    /// file, such as a font, may be unmapped between the reading of the list and the dropping, and what then took its place
    /// in memory would be wiped.
    /// </summary>
    /// <param name="map">As the kernel lists a process's mappings, with the size of each part.</param>
    internal static IEnumerable<(Span Span, long Resident)> Unwritten(string map)
    {
        Span? span = null;
        long resident = 0;
        foreach (var line in map.Split('\n'))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && fields[1].Length == 4)
            {
                var path = fields.Length == 6 ? fields[5].Trim() : "";
                var bounds = fields[0].Split('-');
                var ordinary = fields[1][1] == '-' && fields[4] != "0" && path.StartsWith('/')
                    && !path.StartsWith("/dev/", StringComparison.Ordinal) && !path.EndsWith("(deleted)", StringComparison.Ordinal)
                    && IsLibrary(path);
                var start = ulong.Parse(bounds[0], NumberStyles.HexNumber);
                span = ordinary ? new Span(start, ulong.Parse(bounds[1], NumberStyles.HexNumber) - start) : null;
                resident = 0;
            }
            else if (span is not null && Kilobytes(line, "Rss:") is { } rss)
            {
                resident = rss * 1024;
            }
            else if (span is { } unwritten && Kilobytes(line, "Anonymous:") is { } copied)
            {
                if (copied == 0 && resident > 0) yield return (unwritten, resident);
                span = null;
            }
        }
    }

    /// <summary>A shared object or an assembly, by its name.</summary>
    private static bool IsLibrary(string path)
    {
        var name = Path.GetFileName(path);
        return name.EndsWith(".so", StringComparison.Ordinal) || name.Contains(".so.", StringComparison.Ordinal)
            || name.EndsWith(".dll", StringComparison.Ordinal);
    }

    private static long? Kilobytes(string line, string field) =>
        line.StartsWith(field, StringComparison.Ordinal) ? long.Parse(line[field.Length..].Replace("kB", "").Trim()) : null;

    [DllImport("libc", EntryPoint = "madvise", SetLastError = true)]
    private static extern int Advise(nint start, nuint length, int advice);
}
