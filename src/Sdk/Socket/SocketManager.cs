/*
 * Keeps a Socket.IO connection alive and hands its events to subscribers. Open starts
 * KeepConnected on a worker, which runs ConnectOnce again and again, each time with a new client.
 * The client's events are posted to the main thread, where Connected, Ended and Raise update the
 * state and call the subscribers. Emit and Close both append to the task chain in _sending, which
 * fixes their order.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Protocol.WebSocket;

namespace Vardun;

public enum SocketEventType { Named, Connect, Disconnect, Error }

/// <summary>Which event a callback is called for.</summary>
public readonly record struct SocketPacket(SocketEventType Type, string? EventName = null);

/// <summary>
/// The args are empty for a connect or reconnect, hold the reason for a disconnect or error, and
/// hold the values after the event name for a server event.
/// </summary>
public delegate void SocketCallback(SocketManager socket, SocketPacket packet, object?[] args);

/// <summary>
/// One Socket.IO connection over WebSocket. It is used on the main thread and calls back there; the traffic runs on workers.
/// While open, it connects again whenever the line is lost, with the query parameters as they then stand, and raises
/// <see cref="Reconnect"/> in place of the connect event. Only a dismissal by the server is final.
/// </summary>
public sealed class SocketManager(Uri address, ConcurrentDictionary<string, string> query)
{
    public const string Reconnect = "reconnect";

    /// <summary>
    /// Compared with the reason that ConnectOnce returns; a match ends the retry loop.
    /// </summary>
    private const string DismissedByServer = "io server disconnect";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly Action<Action> _toMainThread = App.Poster;
    private readonly List<CallbackInfo> _subscriptions = [];
    /// <summary>
    /// Set from Open until Close. It stays set after a dismissal by the server, so a new Open then
    /// needs a Close first.
    /// </summary>
    private CancellationTokenSource? _open;
    /// <summary>
    /// Set only between Connected and Ended, both on the main thread, so Emit can take null to mean
    /// that there is no connection.
    /// </summary>
    private SocketIO? _client;
    private Task _sending = Task.CompletedTask;
    private bool _hasConnected;
    private bool _outageReported;

    public JsonEncoder Encoder { get; set; } = new();

    /// <summary>The id that the server gave to the latest connection.</summary>
    public string? Id { get; private set; }

    public void Open()
    {
        if (_open is not null) return;
        // Makes the first connection after each Open raise Connect rather than Reconnect.
        _hasConnected = false;
        var closing = (_open = new CancellationTokenSource()).Token;
        _ = Task.Run(() => KeepConnected(closing));
    }

    /// <summary>Returns at once; what was emitted before is still sent.</summary>
    public void Close()
    {
        if (_open is not { } open) return;
        _open = null;
        // The cancellation waits behind the sends already queued; cancelling directly could cut
        // them off.
        _sending = _sending.ContinueWith(_ => open.Cancel(), TaskScheduler.Default);
    }

    public void On(CallbackInfo subscription) => _subscriptions.Add(subscription);

    /// <summary>
    /// Records compare by value, so this removes the first subscription with the same event, type
    /// and callback.
    /// </summary>
    public void Off(CallbackInfo subscription) => _subscriptions.Remove(subscription);

    /// <summary>Events leave in the order given. Without a connection they are dropped.</summary>
    public void Emit(string eventName, params object?[] args)
    {
        // After Close, _client may still be set until Ended runs, so _open is checked too.
        if (_open is null || _client is not { } client)
        {
            Log.Warning($"The socket is not connected, so \"{eventName}\" is not sent.");
            return;
        }

        // Encoded now rather than on the worker, so a message object changed after this call is
        // still sent as it was.
        var values = JsonSerializer.Deserialize<object[]>(Encoder.Encode([.. args]))!;
        // Unwrap makes the chain wait for the end of each send, not just its start. Without it a
        // second event could set off while the first was still being sent.
        _sending = _sending.ContinueWith(_ => Send(client, eventName, values), TaskScheduler.Default).Unwrap();
    }

    private async Task Send(SocketIO client, string eventName, object[] values)
    {
        try
        {
            await client.EmitAsync(eventName, values);
        }
        catch (Exception exception)
        {
            _toMainThread(() => Log.Warning($"The socket could not send \"{eventName}\": {exception.Message}"));
        }
    }

    private async Task KeepConnected(CancellationToken closing)
    {
        // A close during the delay ends it without an exception, and the loop condition then stops
        // the loop.
        while (!closing.IsCancellationRequested && await ConnectOnce(closing) != DismissedByServer)
            await Task.Delay(RetryDelay, closing).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>Holds one connection for as long as it lasts, and gives the reason why it ended.</summary>
    private async Task<string> ConnectOnce(CancellationToken closing)
    {
        // Several client events may report the same end, and the first reason counts. Asynchronous
        // continuations keep the code that disposes of the client from running inside the client's
        // own event.
        var ended = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var client = NewClient(onEnded: reason => ended.TrySetResult(reason));
        string reason;
        try
        {
            await client.ConnectAsync(closing);
            reason = await ended.Task.WaitAsync(closing);
        }
        catch (Exception exception)
        {
            // A reason already reported by the client is preferred to the exception, which may
            // only be its consequence.
            reason = ended.Task.IsCompleted ? await ended.Task : exception.GetBaseException().Message;
        }

        var intended = closing.IsCancellationRequested;
        // Posted before the disconnect, so subscribers need not wait for the closing exchange.
        _toMainThread(() => Ended(reason, intended));
        if (client.Connected) await client.DisconnectAsync().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return reason;
    }

    private SocketIO NewClient(Action<string> onEnded)
    {
        var parameters = new NameValueCollection();
        foreach (var (name, value) in query) parameters[name] = value;
        var options = new SocketIOOptions
        {
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            Path = address.AbsolutePath == "/" ? null : address.AbsolutePath,
            Query = parameters,
        };
        var client = new SocketIO(new Uri(address, "/"), options, parts =>
            parts.AddScoped<IWebSocketClient>(_ => new WatchedWebSocket(() => onEnded("transport close"))));
        client.OnDisconnected += (_, reason) => onEnded(reason);
        client.OnError += (_, error) => onEnded(error);
        client.OnConnected += (_, _) =>
        {
            var id = client.Id;
            _toMainThread(() => Connected(client, id));
        };
        client.OnAny((eventName, context) =>
        {
            var json = context.RawText;
            // The first value is the event name: ["chat", 5] reaches the callbacks as "chat" with
            // the one argument 5.
            _toMainThread(() => Raise(new SocketPacket(SocketEventType.Named, eventName), [.. Encoder.Decode(json).Skip(1)]));
            return Task.CompletedTask;
        });
        return client;
    }

    private void Connected(SocketIO client, string? id)
    {
        // Chosen before _hasConnected is set. The state is stored before Raise, so a callback can
        // emit and read Id at once.
        var packet = _hasConnected ? new SocketPacket(SocketEventType.Named, Reconnect) : new SocketPacket(SocketEventType.Connect);
        (_client, Id, _hasConnected, _outageReported) = (client, id, true, false);
        Raise(packet, []);
    }

    private void Ended(string reason, bool intended)
    {
        var wasConnected = _client is not null;
        _client = null;
        // An outage is logged once, though each failed retry still raises Error. Connected and an
        // intended end clear the mark.
        if (!intended && !_outageReported) Log.Error($"There is no connection to {address.Authority}: {reason}");
        _outageReported = !intended;
        // A line that was up raises Disconnect, an attempt that failed raises Error, and a close
        // before any connection raises nothing.
        if (wasConnected) Raise(new SocketPacket(SocketEventType.Disconnect), [reason]);
        else if (!intended) Raise(new SocketPacket(SocketEventType.Error), [reason]);
    }

    /// <summary>A callback that throws is logged and the others still run, unless they were unsubscribed meanwhile.</summary>
    private void Raise(SocketPacket packet, object?[] args)
    {
        // FindAll makes a copy, so callbacks may subscribe or unsubscribe during the loop.
        // Contains is asked just before each call, and one added meanwhile waits for the next
        // event.
        var listeners = _subscriptions.FindAll(subscription => new SocketPacket(subscription.EventType, subscription.Event) == packet);
        foreach (var subscription in listeners.Where(_subscriptions.Contains))
        {
            try
            {
                subscription.Callback(this, packet, args);
            }
            catch (Exception exception)
            {
                Log.Error($"The socket event \"{packet.EventName ?? packet.Type.ToString()}\" was dropped: {exception}");
            }
        }
    }
}
