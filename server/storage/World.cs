/*
 * Bundles the database, the clock and the three document tables for one job. Store creates a World
 * per job, calls Save when the job's code has run, and sends the Outbox after the commit; a failed
 * job's messages are dropped.
 */
using System.Data;

namespace Gildmoor.Server;

/// <summary>Everything the rules may read or change during one transaction, at one moment.</summary>
internal sealed class World(IDbConnection database, ServerOptions options)
{
    public IDbConnection Database => database;

    public ServerOptions Options => options;

    /// <summary>
    /// Read once, so that a transaction running across midnight still sees a single day.
    /// </summary>
    public DateTime Now { get; } = options.Clock.GetUtcNow().UtcDateTime;

    public DateTime Today => Now.Date;

    public DateTime Tomorrow => Today.AddDays(1);

    public Table<Player> Players { get; } = new(database, "players");

    public Table<Clan> Clans { get; } = new(database, "clans");

    public Table<TournamentGroup> Groups { get; } = new(database, "tournament_groups");

    /// <summary>Live messages, held back until the transaction has committed.</summary>
    public List<(long PlayerId, byte[] Json)> Outbox { get; } = [];

    public Player? FindPlayer(string uuid) => Players.Select("WHERE uuid = @uuid", new { uuid }).FirstOrDefault();

    /// <summary>
    /// The message is encoded at once, so later changes to its objects do not show in it.
    /// </summary>
    public void Tell(long playerId, string type, object message) =>
        Outbox.Add((playerId, Wire.Encode(new { Type = type, Message = message })));

    public void Save()
    {
        Players.Save();
        Clans.Save();
        Groups.Save();
    }
}
