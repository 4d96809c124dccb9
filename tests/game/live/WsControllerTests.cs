/*
 * Checks the live WebSocket channel against a scripted server: how it opens, pings, reconnects,
 * closes at sign-out and reads messages. Setting an auth token makes the channel connect; Listen
 * then accepts the socket on the server's side and records what it hears, and Push sends text down
 * the newest socket. What the channel reads comes back through the static OnMessage event. The
 * sockets and heard texts are shared with the server's threads, hence the concurrent queues.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Gildmoor.Engine;
using Gildmoor.Engine.Tests;
using Gildmoor.Network;
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Tests;

public sealed class WsControllerTests : ScriptedServerTest
{
    private readonly WsController _channel = new();
    private readonly ConcurrentQueue<WebSocket> _sockets = new();
    private readonly ConcurrentQueue<string> _heard = new();
    private readonly List<WsData> _pushed = [];

    public WsControllerTests()
    {
        Server.Script = Listen;
        Stage.Current.Persistent.Root.With(new Node("Live", _channel));
        _channel.Init(Server.Url.Replace("http", "ws"));
        WsController.OnMessage += _pushed.Add;
    }

    public override void Dispose()
    {
        // The event is static, so a handler left on it would go on collecting messages after this
        // test.
        WsController.OnMessage -= _pushed.Add;
        base.Dispose();
    }

    [Fact]
    public void It_opens_with_the_token_pings_and_outlives_a_bad_message() => Run(async () =>
    {
        TollgateServer.SetAuthToken("secret");
        await Wait.Until(() => _heard.Count >= 2);
        // Each of these letters takes two bytes in UTF-8, so the text fills 10,000 bytes and must
        // arrive whole, with no letter broken between two reads.
        var longText = new string('ё', 5000);

        // An unknown type and a text that is not JSON should each log one failure and push
        // nothing. The third message arriving shows that the socket outlived both.
        await Push("""{"type": "gossip"}""");
        await Push("<html>");
        await Push($$$"""{"type": "chat", "message": {"type": "send_text", "text": "{{{longText}}}"}}""");
        await Wait.Until(() => _pushed.Count > 0);

        Assert.Equal("Bearer secret", Server.Requests.Single().Authorization);
        Assert.All(_heard, text => Assert.Equal("""{"type":"ping"}""", text));
        Assert.Equal(longText, WsChatMessage.Create(Assert.Single(_pushed)).Text);
        Assert.Equal((2, 0), (CountLogged("Failed to deserialize incoming ws message"), CountLogged("secret")));
    });

    [Fact]
    public void After_a_loss_it_tries_once_a_frame_however_often_it_is_asked() => Run(async () =>
    {
        TollgateServer.SetAuthToken("secret");
        await Wait.Until(() => !_sockets.IsEmpty && _channel.IsOpen);
        // Set before the socket closes, so that the first attempt to reconnect already meets the
        // 503.
        Server.Answer("down", status: 503);
        await _sockets.Single().CloseOutputAsync(WebSocketCloseStatus.EndpointUnavailable, "bye", default);
        await Wait.Until(() => _channel.FailedAttempts >= 2);
        Assert.DoesNotContain(true, await Task.WhenAll(_channel.Connect(), _channel.Connect(), _channel.Connect()));

        var (attempts, frame) = (Server.Requests.Count, Stage.Current.Frame);
        await Wait.Seconds(0.5f);
        // Two attempts or more show that it keeps trying. The upper bound allows one for each
        // frame passed, and one more for the edge of the count.
        Assert.InRange(Server.Requests.Count - attempts, 2, Stage.Current.Frame - frame + 1);

        Server.Script = Listen;
        await Wait.Until(() => _channel.IsOpen);
        Assert.Equal(1, CountLogged("Closed (1001 | bye)"));
    });

    [Fact]
    public void Signing_out_during_the_opening_leaves_no_channel() => Run(async () =>
    {
        // SetResult is called on the server's side, and this option keeps it from running the
        // waiting code inline there.
        var handshake = new TaskCompletionSource<CancellationToken>(TaskCreationOptions.RunContinuationsAsynchronously);
        Server.Script = context =>
        {
            handshake.SetResult(context.RequestAborted);
            return Task.Delay(Timeout.Infinite, context.RequestAborted);
        };
        TollgateServer.SetAuthToken("old account");
        var queued = _channel.Connect();
        // Never ends by itself and is cancelled when the client drops the request, so the
        // cancellation expected below is proof of the hang-up; a timeout would throw another
        // exception.
        var hungUp = Task.Delay(Timeout.Infinite, await handshake.Task);

        TollgateServer.Reset();

        await Assert.ThrowsAsync<TaskCanceledException>(() => hungUp.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.False(await queued);
        // Regaining the focus opens a new socket while signed in. Signed out it must not, so the
        // log still counts a single opening two seconds later.
        Stage.Current.SetFocus(true);
        await Wait.Seconds(2);
        Assert.Equal((false, 1), (_channel.IsOpen, CountLogged("Starting opening")));
    });

    [Fact]
    public void Regaining_the_focus_replaces_the_socket() => Run(async () =>
    {
        TollgateServer.SetAuthToken("secret");
        await Wait.Until(() => !_heard.IsEmpty);

        Stage.Current.SetFocus(true);

        // The queue keeps the order of arrival, so the first socket is the one replaced.
        await Wait.Until(() => _sockets.Count == 2 && _sockets.First().State != WebSocketState.Open && _channel.IsOpen);
        Assert.Empty(Errors);
    });

    [Fact]
    public void The_framework_s_reading_of_the_first_message_is_not_compiled_on_the_frame_thread() => Run(async () =>
    {
        // Listening begins before the opening, since the receiving code may be compiled as soon as
        // the socket is open, ahead of any message.
        using var compiled = new CompiledMethods();
        TollgateServer.SetAuthToken("secret");
        await Wait.Until(() => _channel.IsOpen && !_sockets.IsEmpty);

        await Push("""{"type": "action", "message": {"title": "Raid"}}""");
        await Wait.Until(() => _pushed.Count > 0);

        Assert.DoesNotContain(compiled.OnThisThread(), name => name.Contains("System.Net.", StringComparison.Ordinal)
            && (name.Contains("Read", StringComparison.Ordinal) || name.Contains("Receive", StringComparison.Ordinal)));
    });

    private Task Push(string text) =>
        _sockets.Last().SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    private async Task Listen(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        _sockets.Enqueue(socket);
        var buffer = new byte[256];
        // A close message ends the loop, and the socket is then disposed.
        while (await socket.ReceiveAsync(buffer, context.RequestAborted) is { MessageType: WebSocketMessageType.Text } part)
        {
            _heard.Enqueue(Encoding.UTF8.GetString(buffer, 0, part.Count));
        }
    }
}
