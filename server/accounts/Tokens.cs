/*
 * Makes random secrets and maps their hashes to players. `Issue` hands out the clear token once
 * and stores its hash, and `FindPlayer` hashes what the client sends to look it up. Social sign-in
 * shares the secret and hash helpers.
 */
using System.Security.Cryptography;
using System.Text;
using Dapper;

namespace Gildmoor.Server;

/// <summary>Bearer tokens. Only their hashes are stored.</summary>
internal static class Tokens
{
    /// <summary>
    /// 64 hex digits carry 32 random bytes.
    /// </summary>
    private const int HexDigits = 64;

    public static string NewSecret() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// Adds a row and leaves the player's earlier tokens valid, so several devices can stay logged
    /// in.
    /// </summary>
    public static string Issue(World world, Player player)
    {
        var token = NewSecret();
        world.Database.Execute("INSERT INTO tokens VALUES (@hash, @Id)", new { hash = Hash(token), player.Id });
        return token;
    }

    public static Player? FindPlayer(World world, string? token) => token is null
        ? null
        : world.Players.Select("WHERE id = (SELECT player_id FROM tokens WHERE hash = @hash)", new { hash = Hash(token) })
            .FirstOrDefault();

    public static void RevokeAll(World world, Player player) =>
        world.Database.Execute("DELETE FROM tokens WHERE player_id = @Id", new { player.Id });
}
