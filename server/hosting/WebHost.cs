/*
 * Assembles the web server and starts it on a loopback port. StartAsync settles which port to try,
 * and ListenAsync builds the pipeline, has Map register the endpoints and begins to listen. A
 * request passes the optional middleware, the error guard, WebSocket support and routing, in that
 * order, before it reaches an endpoint.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Gildmoor.Server;

/// <summary>Builds the barest web server that will do: no configuration files, no logging, no signal handlers.</summary>
internal static class WebHost
{
    /// <summary>
    /// This is 16,384 bytes. Reading a longer body makes Kestrel throw a BadHttpRequestException,
    /// which ErrorAnswers turns into an answer with its status code.
    /// </summary>
    private const int MaxBodyBytes = 16 * 1024;
    /// <summary>
    /// Serves as both ping interval and timeout: after 30 seconds a ping goes out and has 30 more
    /// to be answered, so a dead connection is noticed within about a minute.
    /// </summary>
    private static readonly TimeSpan SocketPatience = TimeSpan.FromSeconds(30);

    public static async Task<WebApplication> StartAsync(ServerOptions options, Store store, LiveChannel live)
    {
        if (!options.RememberPort)
        {
            return await ListenAsync(options, store, live);
        }

        var portFile = Path.Combine(options.DataFolder, "port");
        // Text that is no port number, such as "70000", counts as no memory at all, and the file
        // is written anew below.
        if (File.Exists(portFile) && ushort.TryParse(File.ReadAllText(portFile), out var remembered))
        {
            try
            {
                // The copy leaves options untouched, so the fallback listens on the port that was
                // configured.
                return await ListenAsync(options with { Port = remembered }, store, live);
            }
            catch (IOException)
            {
                // Somebody else has the port for now; it stays the first choice of later runs.
                return await ListenAsync(options, store, live);
            }
        }

        // The port is saved only after the start, because with port 0 the system picks the number
        // while binding.
        var web = await ListenAsync(options, store, live);
        File.WriteAllText(portFile, $"{new Uri(web.Urls.Single()).Port}");
        return web;
    }

    private static async Task<WebApplication> ListenAsync(ServerOptions options, Store store, LiveChannel live)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });

        var web = builder.Build();
        // Being outermost, this also sees the error answers that the guard writes.
        if (options.Middleware is { } middleware)
        {
            web.Use(middleware);
        }

        web.Use((http, next) => ErrorAnswers.GuardAsync(http, next, options.OnFault));
        web.UseWebSockets(new WebSocketOptions { KeepAliveInterval = SocketPatience, KeepAliveTimeout = SocketPatience });
        // Called explicitly to keep routing behind the guard; WebApplication would otherwise put
        // it at the front of the pipeline.
        web.UseRouting();
        Map(new Routes(web, store), options, live);
        try
        {
            await web.StartAsync();
            return web;
        }
        catch
        {
            // A failed application is disposed before the exception moves on, since StartAsync may
            // catch it and build a second one.
            await web.DisposeAsync();
            throw;
        }
    }

    private static void Map(Routes routes, ServerOptions options, LiveChannel live)
    {
        StartupEndpoints.Map(routes, options.Clock);
        ContentEndpoints.Map(routes, new ContentFolder(options.ContentFolder));
        // The caller is identified before ServeAsync is entered, so a refusal still goes out as a
        // plain HTTP answer.
        routes.Raw("GET", "/live", async http => await live.ServeAsync(http, await routes.IdentifyAsync(http)));
        AccountEndpoints.Map(routes);
        BoardEndpoints.Map(routes);
        RaidEndpoints.Map(routes);
        VillageEndpoints.Map(routes);
        RewardEndpoints.Map(routes);
        TournamentEndpoints.Map(routes);
        ShopEndpoints.Map(routes);
        FriendEndpoints.Map(routes);
        ClanEndpoints.Map(routes);
        ChatEndpoints.Map(routes);
        CheatEndpoints.Map(routes);
    }

    /// <summary>Leaves Ctrl+C to the program that owns the process.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so the host's start waits for nothing.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
