using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quimbly.Services;

/// <summary>
/// A file of JSON lines in the data folder. Once full it takes the place of its one older copy, so the two stay bounded.
/// It may be written from any thread.
/// </summary>
public sealed class Journal(string fileName)
{
    public const int MaxBytes = 128 * 1024;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly Lock _gate = new();
    private bool _failureReported;

    public string FilePath { get; } = Path.Combine(App.Host.DataFolder, fileName);

    /// <summary>The lines written since the file was last full.</summary>
    public string[] ReadLines()
    {
        lock (_gate) return File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];
    }

    internal void Write(string name, object data)
    {
        var line = JsonSerializer.Serialize(new { time = Time.UtcNow, name, data }, Json) + "\n";
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(FilePath);
                file.Directory!.Create();
                if (file.Exists && file.Length + line.Length > MaxBytes) File.Move(FilePath, FilePath + ".old", overwrite: true);
                File.AppendAllText(FilePath, line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!_failureReported) Log.Warning($"{FilePath} cannot be written: {exception.Message}");
                _failureReported = true;
            }
        }
    }
}
