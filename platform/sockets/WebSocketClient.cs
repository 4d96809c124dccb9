using System.Net;
using System.Net.WebSockets;
using System.Text;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>One text WebSocket, opened once. Its events are raised on the frame loop, and none after it is disposed.</summary>
public sealed class WebSocketClient(Uri address) : IDisposable
{
    private const int MaxMessageBytes = 1 << 20;
    private static readonly TimeSpan OpeningLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ClosingLimit = TimeSpan.FromSeconds(2);

    private readonly List<(string Name, string Value)> _headers = [];
    private readonly SemaphoreSlim _sending = new(1, 1);
    private readonly CancellationTokenSource _abandon = new();
    private Task _opening = Task.CompletedTask;
    private ClientWebSocket? _socket;
    private bool _isDisposed;

    public event Action? Opened;
    public event Action<string>? MessageReceived;

    /// <summary>Raised with the reason when the opening fails or the connection breaks.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised with the close code and message when the peer closes.</summary>
    public event Action<ushort, string?>? Closed;

    public bool IsOpen => !_isDisposed && _socket?.State == WebSocketState.Open;

    /// <summary>Adds a header to the opening request; only before <see cref="OpenAsync"/>.</summary>
    public void SetHeader(string name, string value) => _headers.Add((name, value));

    /// <summary>Ends when the socket is open, has failed or has been disposed.</summary>
    public async Task OpenAsync()
    {
        try
        {
            _abandon.CancelAfter(OpeningLimit);

            // Setting up the socket and its handshake takes more than fits into a frame, the first time above all.
            _opening = Task.Run(Connect);
            await Stage.Current.Track(_opening);
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            Failed?.Invoke(exception.Message);
            return;
        }

        Opened?.Invoke();
        ReceiveAsync().Forget();
    }

    public async Task SendAsync(string text)
    {
        await _sending.WaitAsync();
        try
        {
            var socket = _socket ?? throw new InvalidOperationException("The socket has not been opened.");
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
        }
        finally
        {
            _sending.Release();
        }
    }

    /// <summary>Says goodbye on an open socket, and abandons one that is still opening.</summary>
    public void Dispose()
    {
        if (!_isDisposed)
        {
            _isDisposed = true;
            (Opened, MessageReceived, Failed, Closed) = (null, null, null, null);
            CloseAsync().Forget();
        }
    }

    private static bool IsConnectionFailure(Exception exception) =>
        exception is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;

    private async Task ReceiveAsync()
    {
        try
        {
            while (!_isDisposed && await ReceiveTextAsync() is { } text)
            {
                MessageReceived?.Invoke(text);
            }

            Closed?.Invoke((ushort)(_socket!.CloseStatus ?? WebSocketCloseStatus.Empty), _socket.CloseStatusDescription);
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            Failed?.Invoke(exception.Message);
        }
    }

    private async Task<string?> ReceiveTextAsync()
    {
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult part;
        do
        {
            // Begun on the pool: the framework's reading compiles more than fits into a frame the first time.
            part = await Task.Run(() => _socket!.ReceiveAsync(buffer, CancellationToken.None));
            message.Write(buffer, 0, part.Count);
            if (message.Length > MaxMessageBytes)
            {
                throw new WebSocketException("The message is too long.");
            }
        }
        while (!part.EndOfMessage);

        return part.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(message.ToArray());
    }

    private async Task CloseAsync()
    {
        try
        {
            // Disposing a socket in mid-handshake would not stop it, and would leave its connection open with no owner.
            _abandon.Cancel();
            await _opening;
            if (_socket?.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                // Real time: the goodbye comes after the game has stopped, when no frame moves its clock any more.
#pragma warning disable RS0030
                using var limit = new CancellationTokenSource(ClosingLimit);
#pragma warning restore RS0030
                await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, limit.Token);
            }
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            // The connection is gone already, which is all that the goodbye was for.
        }
        finally
        {
            _socket?.Dispose();
            _abandon.Dispose();
        }
    }

    private Task Connect()
    {
        _socket = new ClientWebSocket { Options = { HttpVersion = HttpVersion.Version11, Proxy = null } };
        foreach (var (name, value) in _headers)
        {
            _socket.Options.SetRequestHeader(name, value);
        }

        return _socket.ConnectAsync(address, _abandon.Token);
    }
}
