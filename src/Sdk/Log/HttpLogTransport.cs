namespace Vardun;

/// <summary>Real HTTP, on background threads, so that a dead or slow server delays neither a frame nor the exit.</summary>
public sealed class HttpLogTransport : ILogTransport
{
    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = 1 << 20 });

    public Task<string?> GetAsync(string url) => Task.Run<string?>(async () =>
    {
        try
        {
            return await Client.Value.GetStringAsync(url);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    });
}
