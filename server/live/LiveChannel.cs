using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Server;

/// <summary>The open sockets, by player. Sending only queues, so no socket can hold anybody up.</summary>
internal sealed class LiveChannel
{
    private readonly ConcurrentDictionary<LiveSocket, long> _owners = new();

    public async Task ServeAsync(HttpContext http, long playerId)
    {
        if (!http.WebSockets.IsWebSocketRequest)
        {
            throw Refusal.Invalid("the live channel is a WebSocket");
        }

        // Listed before the handshake, so that nothing is missed once the client sees the socket open.
        var socket = new LiveSocket();
        _owners[socket] = playerId;
        try
        {
            using var connection = await http.WebSockets.AcceptWebSocketAsync();
            await socket.RunAsync(connection);
        }
        finally
        {
            _owners.TryRemove(socket, out _);
        }
    }

    public void Send(long playerId, byte[] json)
    {
        foreach (var (socket, owner) in _owners)
        {
            if (owner == playerId)
            {
                socket.Send(json);
            }
        }
    }

    public void CloseAll()
    {
        foreach (var socket in _owners.Keys)
        {
            socket.Drop();
        }
    }
}
