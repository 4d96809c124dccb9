/*
 * Owns one WebSocket at a time and replaces it whenever it may be stale. A new token or regained
 * focus calls Connect, which disposes of the old socket and opens another; an error or close leads
 * through the backoff's pause and Reconnect to the same place. Incoming texts are decoded and
 * raised as the static OnMessage, and pings go out while the socket is open. Init has to come
 * before any Connect, as it supplies the address and listens for the token. The field _ws marks
 * the current socket, so late errors and closes of a replaced one are ignored.
 */
using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Keeps the live channel open while there is a token, and passes on what the server pushes.</summary>
public sealed class WsController : Component
{
    public const float PING_INTERVAL = 1.5f;

    /// <summary>
    /// Lets one opening run at a time. When a token and the focus arrive together, the second call
    /// waits and then replaces the socket of the first, instead of both changing _ws at once.
    /// </summary>
    private readonly SemaphoreSlim _connectSemaphore = new(1, 1);
    private readonly Backoff _retry = new(Line("Opening"));
    private WebSocketClient? _ws;
    private string? _url;
    private string? _bearer;

    // Counts the calls of Disconnect, so that an opening which still waits for its turn can tell that it is no longer wanted.
    private int _disconnects;

    public static event Action<WsData>? OnMessage;

    public bool HasToken => _bearer is not null;
    public bool IsOpen => _ws is { IsOpen: true };

    public void Init(string? url)
    {
        _url = url;
        Warmup.Shared.Rehearse(typeof(PingWsData), PingWsData.Rehearse);
        // Removing a handler that is not there does nothing, so a repeated Init still leaves
        // exactly one subscription.
        TollgateServer.OnAuthTokenSet -= OnAuthTokenSet;
        TollgateServer.OnAuthTokenSet += OnAuthTokenSet;
    }

    /// <summary>Replaces the socket with a new one, and yields whether that is open.</summary>
    public async Task<bool> Connect()
    {
        // Read before the wait: if it was 3 and a Disconnect makes it 4 meanwhile, the comparison
        // fails and no socket is opened.
        var disconnects = _disconnects;
        await _connectSemaphore.WaitAsync();
        try
        {
            return disconnects == _disconnects && await OpenSocket();
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            // Callers get false and no exception. Another try is not asked for here, but by the
            // socket's Failed and Closed handlers.
            return false;
        }
        finally
        {
            _connectSemaphore.Release();
        }
    }

    /// <summary>Closes the channel, be it open or still opening, and does not reconnect.</summary>
    public void Disconnect()
    {
        _disconnects++;
        _retry.GiveUp();
        CloseSocket();
    }

    public void Send(WsData data) => SendAsync(data).Forget();

    protected override void OnStart()
    {
        var stage = Stage.Current;
        stage.FocusChanged += OnFocusChanged;
        OnEnd(() => stage.FocusChanged -= OnFocusChanged);
        PingForever().Forget();
    }

    protected override void OnDestroy()
    {
        // The event is static, so a subscription left behind would let a later token reopen the
        // channel of a destroyed component.
        TollgateServer.OnAuthTokenSet -= OnAuthTokenSet;
        Disconnect();
    }

    /// <summary>The failed openings since the channel was last open.</summary>
    public int FailedAttempts => _retry.Failures;

    private static string Line(string message) => $"[WebSocket]: {message}";

    private void Ws_OnOpen()
    {
        _retry.Succeed();
        Debug.Log(Line("Opened"));
    }

    private static void Ws_OnMessage(string text)
    {
        try
        {
            var data = WsData.FromJson(text);
            if (data.Type != WsMessageType.Ping)
            {
                Debug.Log(Line($"Message received ({Secrets.Hide(text)})"));
            }

            // Subscribers run inside the try, so what one of them throws is logged here and does
            // not reach the socket.
            OnMessage?.Invoke(data);
        }
        catch (Exception exception)
        {
            Debug.LogError(Line("Failed to deserialize incoming ws message"));
            Debug.LogException(exception);
        }
    }

    // A socket that has been replaced already has no successor to ask for.
    private void Ws_OnError(WebSocketClient socket, string reason)
    {
        if (socket == _ws)
        {
            Reconnect(socket, _retry.Fail(Line($"Error. Reason: {reason}. Reconnecting"))).Forget();
        }
    }

    private void Ws_OnClosed(WebSocketClient socket, int code, string? message)
    {
        if (socket != _ws)
        {
            return;
        }

        // Has to be asked before Fail is called below, so that the first close is logged and only
        // those of a failing series stay silent.
        if (!_retry.IsFailing)
        {
            Debug.Log(Line($"Closed ({code} | {message})"));
        }

        Reconnect(socket, _retry.Fail(null)).Forget();
    }

    private void OnAuthTokenSet(string token)
    {
        // An empty token counts as none, which makes HasToken false and closes the channel.
        _bearer = string.IsNullOrEmpty(token) ? null : token;
        if (HasToken)
        {
            Connect().Forget();
        }
        else
        {
            Disconnect();
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // IsOpen is not consulted: Connect replaces even a socket that still looks open.
        if (hasFocus && HasToken)
        {
            Connect().Forget();
        }
    }

    private async Task<bool> OpenSocket()
    {
        CloseSocket();
        // Stored before the opening is awaited, so that Disconnect can dispose of a socket that is
        // still opening and the handlers recognise it as the current one.
        var socket = _ws = new WebSocketClient(new Uri(_url ?? throw new InvalidOperationException("No live address is set.")));
        // While the openings fail, each one would only repeat what the first has logged.
        var isQuiet = _retry.IsFailing;
        if (HasToken)
        {
            LogUnless(isQuiet, "Setting Bearer");
            socket.SetHeader(Client.AUTHORIZATION, $"{Client.BEARER} {_bearer}");
        }

        // Each lambda captures its own socket instead of reading _ws, which is how an event of a
        // replaced one is told apart. They are attached before OpenAsync, so that nothing raised
        // during the opening is missed.
        socket.Failed += reason => Ws_OnError(socket, reason);
        socket.Closed += (code, message) => Ws_OnClosed(socket, code, message);
        socket.MessageReceived += Ws_OnMessage;
        socket.Opened += Ws_OnOpen;

        LogUnless(isQuiet, "Starting opening");
        await socket.OpenAsync();
        // Within a failing series only the opening that succeeds is logged; outside one, the end
        // is logged either way.
        LogUnless(isQuiet && !socket.IsOpen, $"Opening ended. Headers = {Secrets.DescribeBearer(_bearer)}");
        return socket.IsOpen;
    }

    private void CloseSocket()
    {
        if (IsOpen)
        {
            Debug.Log(Line("Disconnected"));
        }

        _ws?.Dispose();
        // Also tells a Reconnect still in its pause that the socket it lost is no longer the
        // current one.
        _ws = null;
    }

    private static void LogUnless(bool isQuiet, string message)
    {
        if (!isQuiet)
        {
            Debug.Log(Line(message));
        }
    }

    // Only the current socket asks for a successor, so that failed attempts never multiply.
    private async Task Reconnect(WebSocketClient lost, float pause)
    {
        await Delay(pause);
        // During the pause a token or the focus may have brought a new socket, or a Disconnect
        // none at all; in both cases this attempt is dropped.
        if (_ws == lost && HasToken)
        {
            await Connect();
        }
    }

    private async Task SendAsync(WsData data)
    {
        try
        {
            var text = data.ToJson();
            // With no socket this throws into the catch below, so the message is logged as failed
            // and dropped, not queued for the next connection.
            await (_ws ?? throw new InvalidOperationException("The live channel is closed.")).SendAsync(text);
            if (data.Type != WsMessageType.Ping)
            {
                Debug.Log(Line($"Message sent:\n{text}\nHeaders = {Secrets.DescribeBearer(_bearer)}"));
            }
        }
        catch (Exception exception)
        {
            Debug.LogError(Line("Failed to send outgoing ws message"));
            Debug.LogException(exception);
        }
    }

    private async Task PingForever()
    {
        while (true)
        {
            // Asked anew in each round, so this one loop outlasts every disconnect and goes on
            // with whichever socket is current.
            if (IsOpen)
            {
                Send(new PingWsData());
            }

            await Delay(PING_INTERVAL);
        }
    }
}
