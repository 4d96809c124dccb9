using Microsoft.AspNetCore.Http;

namespace Gildmoor.Server;

/// <summary>How a <see cref="GameServer"/> runs.</summary>
public sealed record ServerOptions
{
    public const string DefaultStoreKey = "gildmoor-sandbox-store";

    public static string DefaultContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the database lives; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packer's output: <c>bundles/</c>, <c>avatars/</c> and <c>localization.csv</c>.</summary>
    public string ContentFolder { get; init; } = DefaultContentFolder;

    /// <summary>The port on 127.0.0.1, or 0 for any free one.</summary>
    public int Port { get; init; }

    /// <summary>Prefer the port of the last run, so that invitation links stay valid.</summary>
    public bool RememberPort { get; init; }

    public bool Cheats { get; init; }

    /// <summary>Makes every player's luck repeatable.</summary>
    public int? Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Whether new players begin with the tutorial.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Whether simulated neighbours act of their own accord. They answer requests either way.</summary>
    public bool LivelyNeighbours { get; init; } = true;

    /// <summary>The key with which the sandbox store signs its receipts.</summary>
    public string StoreKey { get; init; } = DefaultStoreKey;

    /// <summary>Runs in front of every request, to watch, delay or replace answers.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }

    /// <summary>Hears of faults in the server itself. Nothing else is logged.</summary>
    public Action<Exception> OnFault { get; init; } = fault => Console.Error.WriteLine($"[Gildmoor.Server]: {fault}");
}
