/*
 * Runs a small web server whose Script answers each request and can be replaced between requests.
 * Serve reads the request and records it before it calls Script, so a script can choose its answer
 * by the latest entry in Requests.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Gildmoor.Tests;

/// <summary>A server on loopback that answers as a test tells it to, however wrongly, and remembers what it was asked.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly WebApplication _app;

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free port, which Url gives once the server has started.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.UseWebSockets();
        _app.Run(Serve);
        // Started on a pool thread, so that blocking here can't hold up a continuation meant for
        // this thread's synchronization context.
        Task.Run(() => _app.StartAsync()).Wait();
    }

    public string Url => _app.Urls.Single();
    public ConcurrentQueue<Request> Requests { get; } = new();
    public RequestDelegate Script { get; set; } = context => context.Response.WriteAsync("{}");

    public void Answer(string body, int status = 200) => Script = context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    /// <summary>
    /// Ends only when the connection is aborted, by the client or by the server's stop.
    /// </summary>
    public void NeverAnswer() => Script = context => Task.Delay(Timeout.Infinite, context.RequestAborted);

    public void HangUp() => Script = context =>
    {
        context.Abort();
        return Task.CompletedTask;
    };

    public void Dispose() => Task.Run(async () =>
    {
        // The token is cancelled already, so stopping does not wait for requests left unanswered.
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }).Wait();

    private async Task Serve(HttpContext context)
    {
        var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        // The raw target keeps the escapes as they were sent, while the parsed path would be
        // decoded.
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var line = $"{context.Request.Method} {target} {body}".TrimEnd();
        Requests.Enqueue(new Request(line, context.Request.Headers.Authorization));
        await Script(context);
    }

    public sealed record Request(string Line, string? Authorization);
}
