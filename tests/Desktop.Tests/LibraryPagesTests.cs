/*
 * Checks LibraryPages twice: on a fixed listing of memory mappings, and on real pages of the
 * running process. The first test only parses text and runs anywhere. The second calls libc
 * directly to map a temporary file once as untouched code and once as written data, has
 * LibraryPages forget what it can, and reads the effect from /proc/self/smaps. The file must be
 * opened before it is mapped, and the pages touched before their residence is measured.
 */
using System.Runtime.InteropServices;

namespace Quimbly.Desktop.Tests;

public sealed class LibraryPagesTests
{
    /// <summary>One of each kind of mapping, as the kernel lists them, trimmed to the parts that matter.</summary>
    private const string Listing = """
        7f2320e00000-7f232757c000 r-xp 00000000 fe:00 331793                     /usr/lib/libdevice.so.1
        Size:             105968 kB
        Rss:               49648 kB
        Anonymous:             0 kB
        VmFlags: rd ex mr mw me sd
        7f232757d000-7f2327d9b000 r--p 0677c000 fe:00 331793                     /usr/lib/libdevice.so.1
        Size:               8312 kB
        Rss:                8292 kB
        Anonymous:          8100 kB
        7f2327d9b000-7f2327de1000 rw-p 06f9a000 fe:00 331793                     /usr/lib/libdevice.so.1
        Size:                280 kB
        Rss:                  64 kB
        Anonymous:            64 kB
        7f2327de1000-7f2327de2000 rw-p 06fe0000 fe:00 331793                     /usr/lib/libdevice.so.1
        Size:                  4 kB
        Rss:                   4 kB
        Anonymous:             0 kB
        7f2327e00000-7f2327e10000 r--p 00000000 fe:00 331800                     /usr/lib/libidle.so
        Size:                 64 kB
        Rss:                   0 kB
        Anonymous:             0 kB
        7f2f30e00000-7f2f31cdb000 r--s 00000000 fe:00 350922                     /opt/runtime/Core Library.dll
        Size:              15212 kB
        Rss:                3136 kB
        Anonymous:             0 kB
        7f2f31d00000-7f2f31d40000 r--s 00000000 fe:00 350930                     /usr/share/fonts/rounded.ttf
        Size:                256 kB
        Rss:                 256 kB
        Anonymous:             0 kB
        7f2f31e00000-7f2f31e10000 r-xp 00000000 fe:00 350931                     /usr/lib/libgone.so.2 (deleted)
        Size:                 64 kB
        Rss:                  64 kB
        Anonymous:             0 kB
        7f2f38730000-7f2f3887c000 r-xs 01301000 00:01 1128                       /memfd:doublemapper (deleted)
        Size:               1328 kB
        Rss:                1328 kB
        Anonymous:             0 kB
        7f2f40000000-7f2f40400000 r--s 00000000 00:06 612                        /dev/dri/card0
        Size:               4096 kB
        Rss:                4096 kB
        Anonymous:             0 kB
        7f2f50000000-7f2f50001000 r--p 00000000 00:00 0                          [vvar]
        Size:                  4 kB
        Rss:                   4 kB
        Anonymous:             0 kB
        55d104000000-55d108000000 rw-p 00000000 00:00 0                          [heap]
        Size:              65536 kB
        Rss:               65536 kB
        Anonymous:         65536 kB
        """;

    [Fact]
    public void Only_what_a_library_holds_as_its_file_does_is_dropped()
    {
        // A span is its start and its length, end minus start: the first is 0x677c000 bytes, the
        // 105968 kB the listing gives as Size. The other number is Rss in bytes, 49648 * 1024. The
        // remaining entries each differ in some way: anonymous pages, write permission, nothing
        // resident, a font, a deleted file, a device, or a name in brackets. The second span's
        // path contains a space, so a path cannot be cut at the first one.
        Assert.Equal(
            [
                (new LibraryPages.Span(0x7f2320e00000, 0x7f232757c000 - 0x7f2320e00000), 49648L * 1024),
                (new LibraryPages.Span(0x7f2f30e00000, 0x7f2f31cdb000 - 0x7f2f30e00000), 3136L * 1024),
            ],
            LibraryPages.Unwritten(Listing));
    }

    [Fact]
    public void Read_only_pages_leave_the_process_and_come_back_unchanged_and_written_ones_stay()
    {
        // The mappings are read from /proc, which other systems lack; there the test passes
        // without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        const int size = 1 << 20;
        // Ends in .so so that it looks like a library, and has a fresh Guid so that runs at the
        // same time do not share a file.
        var path = Path.Combine(Path.GetTempPath(), $"pages-{Guid.NewGuid():N}.so");
        // The cast wraps at 256, for instance 37 * 7 = 259 becomes 3. The varied bytes make a page
        // that came back as zeros, or from the wrong place, show up.
        var contents = Enumerable.Range(0, size).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(path, contents);
        // Flags of 0 open the file for reading only. That is enough for the writable mapping too,
        // because it is private and its writes never reach the file.
        var file = Open(path, 0);
        try
        {
            // Read only, as a library's code is; and written, then sealed, as the loader does with a library's constants.
            var code = Map(file, size, Protection.Read);
            var constants = Map(file, size, Protection.Read | Protection.Write);
            // Reading one byte in each 4096 brings that whole page into memory; untouched pages
            // would not count as resident.
            for (var i = 0; i < size; i += 4096) Marshal.ReadByte(code, i);
            // The first write to a private page gives the process its own copy. The file does not
            // hold that copy, so dropping it would lose the 0xAB.
            for (var i = 0; i < size; i += 4096) Marshal.WriteByte(constants, i, 0xAB);
            // Once sealed, this mapping has the same permissions as the code, so permissions alone
            // cannot tell the two apart.
            Assert.Equal(0, Protect(constants, (nuint)size, Protection.Read));
            Assert.Equal(size, Resident(code));

            // At least, not exactly, the test's own mapping: other libraries loaded in the process
            // may add to the total.
            Assert.True(LibraryPages.Forget() >= size);

            // The pages are gone but the mapping is still there, so the copy below reads them from
            // the file again.
            Assert.Equal(0, Resident(code));
            var reread = new byte[size];
            Marshal.Copy(code, reread, 0, size);
            Assert.Equal(contents, reread);
            // One byte a page is enough, since those are the bytes that were written.
            for (var i = 0; i < size; i += 4096) Assert.Equal(0xAB, Marshal.ReadByte(constants, i));
            Munmap(code, (nuint)size);
            Munmap(constants, (nuint)size);
        }
        finally
        {
            Close(file);
            File.Delete(path);
        }
    }

    /// <summary>The bytes resident in the mapping that begins at the address.</summary>
    private static long Resident(nint start)
    {
        // Read afresh on each call, because the figures change as pages come and go.
        var lines = File.ReadAllLines("/proc/self/smaps");
        // A mapping's header begins with its start address in lowercase hex without a prefix,
        // followed by a dash. The dash keeps a shorter address from matching a longer one.
        var header = Array.FindIndex(lines, line => line.StartsWith($"{(ulong)start:x}-", StringComparison.Ordinal));
        // Each header is followed by its own figures, so the first Rss line after it belongs to
        // this mapping.
        var rss = lines.Skip(header + 1).First(line => line.StartsWith("Rss:", StringComparison.Ordinal));
        // The figure is in kB: "Rss: 1024 kB" becomes 1024 * 1024 = 1048576 bytes, the size of the
        // test file.
        return long.Parse(rss["Rss:".Length..].Replace("kB", "").Trim()) * 1024;
    }

    private static nint Map(int file, int size, Protection protection)
    {
        // Linux's MAP_PRIVATE: writes go to copies owned by the process.
        const int privately = 2;
        var start = Mmap(0, (nuint)size, protection, privately, file, 0);
        // mmap reports failure as -1, not as a null pointer.
        Assert.NotEqual(-1, start);
        return start;
    }

    /// <summary>
    /// The values are passed to the kernel as they are, so they must equal PROT_READ and
    /// PROT_WRITE.
    /// </summary>
    [Flags]
    private enum Protection
    {
        Read = 1,
        Write = 2,
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int file);

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint Mmap(nint start, nuint length, Protection protection, int flags, int file, nint offset);

    /// <summary>
    /// Returns 0 on success, which the test asserts before it relies on the seal.
    /// </summary>
    [DllImport("libc", EntryPoint = "mprotect")]
    private static extern int Protect(nint start, nuint length, Protection protection);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int Munmap(nint start, nuint length);
}
