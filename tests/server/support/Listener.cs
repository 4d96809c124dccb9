/*
 * Opens a web socket to the server's live route with a client's token and collects the messages
 * pushed to it. A test connects, causes something to happen and then drains, which sends a ping
 * and reads up to its answer. One time limit covers the connection from start to end.
 */
using System.Net.WebSockets;

namespace Gildmoor.Server.Tests;

/// <summary>A player's end of the live channel.</summary>
internal sealed class Listener : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    /// <summary>
    /// The minute runs from construction and is shared by all calls, so a missing message ends in a
    /// cancellation instead of a hang.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(1));

    public static async Task<Listener> ConnectAsync(TestClient client)
    {
        var listener = new Listener();
        listener._socket.Options.Proxy = null;
        listener._socket.Options.SetRequestHeader("Authorization", $"Bearer {client.Token}");
        await listener._socket.ConnectAsync(new Uri($"{client.Address.Replace("http", "ws")}/live"), listener._patience.Token);
        return listener;
    }

    public Task SendAsync(byte[] message) => _socket.SendAsync(message, WebSocketMessageType.Text, true, _patience.Token);

    /// <summary>Everything pushed so far. Messages keep their order, so the answer to a ping marks the end.</summary>
    public async Task<List<JsonNode>> DrainAsync()
    {
        await SendAsync("""{"type":"ping"}"""u8.ToArray());
        List<JsonNode> messages = [];
        // The var pattern matches anything and only names the message; the type alone ends the
        // loop, and the ping's answer is left out.
        while (await ReceiveAsync() is var message && message.Text("type") != "ping")
        {
            messages.Add(message);
        }

        return messages;
    }

    /// <summary>The pushed messages in short, such as <c>action:shield</c>.</summary>
    public async Task<string[]> HeardAsync() =>
        [.. (await DrainAsync()).Select(message => $"{message.Text("type")}:{message.Text("message.type")}")];

    public void Dispose()
    {
        _socket.Dispose();
        _patience.Dispose();
    }

    private async Task<JsonNode> ReceiveAsync()
    {
        var buffer = new byte[8192];
        var length = 0;
        ValueWebSocketReceiveResult part;
        do
        {
            // A message can come in parts: after a first part of 3000 bytes, the next is written
            // from offset 3000.
            part = await _socket.ReceiveAsync(buffer.AsMemory(length), _patience.Token);
            length += part.Count;
        }
        while (!part.EndOfMessage);
        return JsonNode.Parse(buffer.AsSpan(0, length))!;
    }
}
