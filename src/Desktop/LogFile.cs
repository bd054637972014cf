using System.Text;

namespace Quimbly.Desktop;

/// <summary>
/// The console log on disk. A full file replaces the previous one, so there are never more than two.
/// Errors also go to the terminal, unless they only repeat the last one.
/// </summary>
internal sealed class LogFile(string folder, TextWriter terminal, int limit = 1 << 20) : IDisposable
{
    public const string FileName = "console.log";

    private readonly Lock _lock = new();
    private readonly string _path = Path.Combine(folder, FileName);
    private FileStream? _file;
    private string? _lastError;
    private bool _closed;

    public void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            if (level == LogLevel.Error && message != _lastError) terminal.WriteLine(_lastError = message);
            if (_closed) return;
            try
            {
                var kept = message.AsSpan(0, Math.Min(message.Length, limit / 8));
                Append(Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level}: {kept}\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Not reported: the preferences share the folder, and say so once if it cannot be written.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _closed = true;
            _file?.Dispose();
        }
    }

    private void Append(byte[] line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > limit)
        {
            _file.Dispose();
            File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
