namespace Vardun;

/// <summary>The road to the log service.</summary>
public interface ILogTransport
{
    /// <summary>Sends a GET without blocking. The result is the reply's body, or null after any failure.</summary>
    Task<string?> GetAsync(string url);
}
