/*
 * Intercepts matching requests to a test server and answers, breaks, delays or rewrites them. The
 * server's middleware offers each address to TryClaim, and the first interference to claim it
 * handles the request through ApplyAsync, which runs the given act. Requests can arrive in
 * parallel, so the counters change through Interlocked. Disposing lifts the interference: it
 * claims nothing more and lets go of what it holds.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Playthroughs;

/// <summary>Something done to the requests whose address contains a route, until it is used up or disposed.</summary>
internal sealed class Interference(string route, int times, Func<Interference, HttpContext, RequestDelegate, Task> act)
    : IDisposable
{
    /// <summary>
    /// Held requests resume on pool threads, so Dispose does not run them on its caller's thread.
    /// </summary>
    private readonly TaskCompletionSource _lifted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _left = times;
    private int _held;

    public bool IsLifted => _lifted.Task.IsCompleted;
    /// <summary>
    /// Once lifted this is 0 at once, even if released requests have yet to count themselves out.
    /// </summary>
    public int Held => IsLifted ? 0 : Volatile.Read(ref _held);

    public static Task AnswerAsync(HttpContext http, int status, string body)
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsync(body);
    }

    public static async Task RewriteAsync(HttpContext http, RequestDelegate server, Func<string, string> change)
    {
        // A web socket has no answer body to collect and change, so it passes through untouched.
        if (http.WebSockets.IsWebSocketRequest)
        {
            await server(http);
            return;
        }

        var wire = http.Response.Body;
        using var answer = new MemoryStream();
        http.Response.Body = answer;
        await server(http);
        http.Response.Body = wire;
        var body = Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(answer.ToArray())));
        // The length is counted again in bytes after the change, since a length set for the old
        // body would no longer fit.
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    /// <summary>
    /// The count drops only for a matching address. With times 1, the first match takes it to 0 and
    /// wins, the second to -1 and is refused.
    /// </summary>
    public bool TryClaim(string address) =>
        !IsLifted && address.Contains(route) && Interlocked.Decrement(ref _left) >= 0;

    public Task ApplyAsync(HttpContext http, RequestDelegate server) => act(this, http, server);

    /// <summary>
    /// The last two arms are for LostAnswer. A web socket is broken off without reaching the
    /// server; other requests are carried out first.
    /// </summary>
    public Task CauseAsync(Fault fault, HttpContext http, RequestDelegate server) => fault switch
    {
        Fault.Drop => BreakOffAsync(http),
        Fault.Timeout => HoldAsync(http, BreakOffAsync),
        Fault.Error => AnswerAsync(http, StatusCodes.Status500InternalServerError, """{"status":"error","error":"injected"}"""),
        Fault.Rubbish => AnswerAsync(http, StatusCodes.Status200OK, "<html><body>Welcome to the hotel's network</body></html>"),
        Fault.Empty => Task.CompletedTask,
        _ when http.WebSockets.IsWebSocketRequest => BreakOffAsync(http),
        _ => LoseAnswerAsync(http, server),
    };

    /// <summary>Keeps the request back until this is disposed, unless the client gives up first.</summary>
    public async Task HoldAsync(HttpContext http, RequestDelegate afterwards)
    {
        Interlocked.Increment(ref _held);
        try
        {
            await _lifted.Task.WaitAsync(http.RequestAborted);
        }
        catch (OperationCanceledException)
        {
            // The client has gone, so afterwards is not run and a held request never reaches the
            // server.
            return;
        }
        finally
        {
            Interlocked.Decrement(ref _held);
        }

        await afterwards(http);
    }

    /// <summary>
    /// TrySetResult makes a second call harmless, where SetResult would throw.
    /// </summary>
    public void Dispose() => _lifted.TrySetResult();

    // A connection that closes before its first byte would be retried by the HTTP client, unseen by the game.
    private static Task BreakOffAsync(HttpContext http)
    {
        // 100 bytes are promised and one is sent, so the client sees an answer that breaks off
        // midway.
        http.Response.ContentLength = 100;
        return http.Response.WriteAsync("{");
    }

    private static async Task LoseAnswerAsync(HttpContext http, RequestDelegate server)
    {
        var wire = http.Response.Body;
        // The server writes its answer into nothing, and the real stream is put back for the
        // broken one.
        http.Response.Body = Stream.Null;
        await server(http);
        http.Response.Body = wire;
        await BreakOffAsync(http);
    }
}
