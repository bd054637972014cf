namespace Quimbly.Services;

/// <summary>A log service without a network: it keeps the URLs it is sent, and accepts them all.</summary>
public sealed class MemoryLogService : ILogTransport
{
    public const string Accepted = """{"status":0,"sessionId":"local"}""";

    public List<string> Urls { get; } = [];

    /// <summary>The reply body for a URL; null is no reply.</summary>
    public Func<string, string?> Reply { get; set; } = _ => Accepted;

    public Task<string?> GetAsync(string url)
    {
        Urls.Add(url);
        return Task.FromResult(Reply(url));
    }
}
