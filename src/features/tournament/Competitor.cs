/*
 * Joins a player's profile with their standing in a tournament group. Create builds the player
 * first and starts the picture without waiting, so Avatar, read through the player, may be null at
 * first.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One member of a tournament group.</summary>
public sealed class Competitor(CompetitorTournamentData data, Player player)
{
    public Player Player => player;

    public string Name => player.Name;

    public Sprite? Avatar => player.Avatar;

    public int Score => data.Score;

    public int? Position => data.Position;

    public PayoutData? EstimatedReward => data.EstimatedReward;

    /// <summary>The name is known at once; the picture follows.</summary>
    public static async Task<Competitor> Create(CompetitorData data)
    {
        var player = await Player.Create(null, data.MetaData);
        player.UpdateAvatar().Forget();
        return new Competitor(data.CompetitorTournamentData, player);
    }

    /// <summary>
    /// Only the player counts: two entries with different scores are equal if their players are,
    /// and the hash follows the same rule.
    /// </summary>
    public override bool Equals(object? obj) => obj is Competitor other && other.Player.Equals(player);

    public override int GetHashCode() => player.GetHashCode();
}
