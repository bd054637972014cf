using System.Net.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using SocketIOClient.Protocol.WebSocket;
using WebSocketMessageType = System.Net.WebSockets.WebSocketMessageType;

namespace Vardun;

/// <summary>Reports a WebSocket that the server closes in good order, which the Socket.IO client alone takes for still connected.</summary>
internal sealed class WatchedWebSocket(Action closed)
    : SystemClientWebSocket(NullLogger<SystemClientWebSocket>.Instance, new WebSocketOptions()), IWebSocketClient
{
    async Task<WebSocketReceiveResult> IWebSocketClient.ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
    {
        var result = await ReceiveAsync(buffer, cancellationToken).ConfigureAwait(false);
        if (result.MessageType == WebSocketMessageType.Close) closed();
        return result;
    }
}
