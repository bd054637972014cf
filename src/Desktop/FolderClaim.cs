namespace Quimbly.Desktop;

/// <summary>
/// A data folder belongs to one running game at a time, or the last to save would wipe what the other saved. The claim is an
/// exclusive lock on an empty file in the folder, which the system holds while the file is open and lets go of however the
/// process ends, so a game that was killed locks no one out. The file stays behind; a later game reopens it and writes nothing.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? _lock;

    private FolderClaim(FileStream? lockFile) => _lock = lockFile;

    /// <summary>
    /// Null while another process holds the folder. Where no lock can be made at all, as in a folder that may not be written, the
    /// claim holds nothing, and the game goes on unguarded rather than not at all.
    /// </summary>
    public static FolderClaim? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderClaim(new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new FolderClaim(null);
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>
    /// The open failed because another process has the file, and for no other reason: the advisory lock would block (the error
    /// number, which differs between systems), or Windows refuses to share.
    /// </summary>
    private static bool IsHeld(IOException exception) => exception.HResult == (OperatingSystem.IsWindows()
        ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11);
}
