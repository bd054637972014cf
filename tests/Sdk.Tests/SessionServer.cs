/*
 * Starts a Node process running the server script and turns its standard streams into a small test
 * interface. The process prints its port first, then one JSON array for each event; a background
 * thread queues these for Heard to search, while Emit writes the events to be sent. Killing the
 * process in Dispose ends its output, and with it the thread.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quimbly.Sdk.Tests;

/// <summary>Runs <c>session-server.mjs</c>, a real Socket.IO server on loopback.</summary>
internal sealed class SessionServer : IDisposable
{
    private readonly Process _node;
    private readonly ConcurrentQueue<JsonNode> _heard = [];

    public SessionServer()
    {
        var folder = typeof(SessionServer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "ProjectFolder").Value;
        _node = Process.Start(new ProcessStartInfo("node", "session-server.mjs")
        {
            WorkingDirectory = folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // The port must be taken before the thread starts, because Heard indexes each queued line
        // as an array. A null line means that node ended without printing one.
        var port = _node.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"The server did not start. Run `npm ci` in {folder}.");
        Address = $"http://127.0.0.1:{port}/socket.io/";
        new Thread(() =>
        {
            while (_node.StandardOutput.ReadLine() is { } line) _heard.Enqueue(JsonNode.Parse(line)!);
        }).Start();
    }

    public string Address { get; }

    /// <summary>The argument of each event of that name so far.</summary>
    public List<JsonNode> Heard(string eventName) => [.. _heard.Where(line => (string?)line[0] == eventName).Select(line => line[1]!)];

    /// <summary>Sends an event, given as a JSON array of its name and arguments.</summary>
    public void Emit(string json) => _node.StandardInput.WriteLine(json);

    public void DropClients() => Emit("""["drop"]""");

    public void Dispose()
    {
        _node.Kill();
        _node.WaitForExit();
    }
}
