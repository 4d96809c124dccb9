/*
 * Runs one client's WebSocket as two loops that share a bounded queue and a cancellation token.
 * Send puts messages in the queue, SendBacklogAsync writes them out in order, and ReceiveAsync
 * answers pings through the same queue. When the client closes, the queue is completed and drained
 * before the closing frame goes out; Drop cancels both loops at once instead.
 */
using System.Net.WebSockets;
using System.Text.Json;
using System.Threading.Channels;

namespace Gildmoor.Server;

/// <summary>One client's end of the live channel. A client that falls too far behind is dropped, and reconnects.</summary>
internal sealed class LiveSocket
{
    private const int MaxBacklog = 256;
    private const int MaxMessageBytes = 1024;
    private static readonly byte[] Ping = """{"type":"ping"}"""u8.ToArray();

    private readonly Channel<byte[]> _backlog = Channel.CreateBounded<byte[]>(MaxBacklog);
    private readonly CancellationTokenSource _dropped = new();

    public void Send(byte[] json)
    {
        // TryWrite never waits: it returns false when 256 messages are already queued, or once the
        // receiving loop has completed the queue.
        if (!_backlog.Writer.TryWrite(json))
        {
            Drop();
        }
    }

    public void Drop() => _ = _dropped.CancelAsync();

    public async Task RunAsync(WebSocket socket)
    {
        try
        {
            await Task.WhenAll(ReceiveAsync(socket), SendBacklogAsync(socket));
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or IOException)
        {
            // A lost or dropped connection is an expected end, so it goes no further than this;
            // other exceptions reach the caller.
            socket.Abort();
        }
    }

    private async Task ReceiveAsync(WebSocket socket)
    {
        var buffer = new byte[MaxMessageBytes];
        try
        {
            while (await socket.ReceiveAsync(buffer, _dropped.Token) is { MessageType: not WebSocketMessageType.Close } received)
            {
                if (received.EndOfMessage && IsPing(buffer.AsSpan(0, received.Count)))
                {
                    Send(Ping);
                }
            }
        }
        finally
        {
            // Without this the sending loop would wait for more messages for ever, and
            // Task.WhenAll in RunAsync would not finish.
            _backlog.Writer.Complete();
        }
    }

    private async Task SendBacklogAsync(WebSocket socket)
    {
        await foreach (var json in _backlog.Reader.ReadAllAsync(_dropped.Token))
        {
            await socket.SendAsync(json, WebSocketMessageType.Text, endOfMessage: true, _dropped.Token);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _dropped.Token);
    }

    private static bool IsPing(ReadOnlySpan<byte> message)
    {
        try
        {
            return new Fields(JsonElement.Parse(message)).OptionalText("type") == "ping";
        }
        catch (Exception unreadable) when (unreadable is JsonException or Refusal)
        {
            // Anything that is not a readable ping is ignored and leaves the connection open.
            return false;
        }
    }
}
