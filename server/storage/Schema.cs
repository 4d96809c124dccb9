/*
 * Defines the tables and indexes of the SQLite database. Store runs the script whenever it opens
 * the connection, so each statement has to be repeatable. Table writes only the state column, and
 * SQLite works out the generated columns from it on each write.
 */
namespace Gildmoor.Server;

/// <summary>Players, clans and groups are JSON documents; the few fields that are searched by are generated columns.</summary>
internal static class Schema
{
    /// <summary>
    /// The names after -&gt;&gt; must match the property names in the serialised JSON: after a
    /// rename the column turns NULL and searches silently stop matching. IF NOT EXISTS leaves an
    /// existing table as it is, so a column added here does not reach older databases. JSON
    /// booleans come out as 1 or 0, which lets a query use worth_raiding as a condition.
    /// </summary>
    public const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;

        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            state TEXT NOT NULL,
            uuid TEXT AS (state ->> 'Uuid') STORED,
            external_id TEXT AS (state ->> 'ExternalId') STORED,
            invite_code TEXT AS (state ->> 'InviteCode') STORED,
            clan_id INTEGER AS (state ->> 'ClanId') STORED,
            level INTEGER AS (state ->> 'Level') STORED,
            simulated INTEGER AS (state ->> 'IsSimulated') STORED,
            worth_raiding INTEGER AS (state ->> 'IsWorthRaiding') STORED,
            next_raid_at INTEGER AS (unixepoch(state ->> 'NextRaidAt')) STORED);
        CREATE INDEX IF NOT EXISTS players_by_uuid ON players (uuid);
        CREATE INDEX IF NOT EXISTS players_by_external_id ON players (external_id);

        CREATE TABLE IF NOT EXISTS clans (id INTEGER PRIMARY KEY AUTOINCREMENT, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tournament_groups (id INTEGER PRIMARY KEY AUTOINCREMENT, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, player_id INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS social_accounts (id INTEGER PRIMARY KEY, name_key TEXT NOT NULL UNIQUE, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS social_tokens (hash TEXT PRIMARY KEY, account_id INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS receipts (transaction_id TEXT PRIMARY KEY, player_id INTEGER NOT NULL, product TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS charges (transaction_id TEXT PRIMARY KEY, player_id INTEGER NOT NULL, logged_at TEXT NOT NULL);
        """;
}
