using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quimbly.Sdk.Tests;

/// <summary>An HTTP server on loopback that keeps each request's target exactly as it came over the wire.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public ConcurrentQueue<string> Targets { get; } = [];

    /// <summary>The body for a target; null answers with a server error.</summary>
    public Func<string, string?> Reply { get; set; } = _ => MemoryLogService.Accepted;

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var target = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            Targets.Enqueue(target);
            var body = Reply(target);
            var status = body is null ? "500 Broken" : "200 OK";
            await client.GetStream().WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
