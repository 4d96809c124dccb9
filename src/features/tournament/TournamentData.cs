namespace Gildmoor;

/// <summary>The player's own standing in the tournament. Equality ignores the time left, which changes all the time.</summary>
public sealed record TournamentData
{
    public int Score { get; init; }
    public bool IsInGroup { get; init; }
    public int? Position { get; init; }
    [JsonPropertyName("bundle_key")] public string? Key { get; init; }

    /// <summary>Seconds until the tournament ends.</summary>
    public long? TimeLeft { get; init; }

    public PayoutData? EstimatedReward { get; init; }

    /// <summary>The reward of a finished tournament that waits to be claimed.</summary>
    [JsonPropertyName("has_reward")] public TournamentRewardData? RewardData { get; init; }

    private (string?, int, bool, int?, TournamentRewardData?, PayoutData?) Standing =>
        (Key, Score, IsInGroup, Position, RewardData, EstimatedReward);

    public bool Equals(TournamentData? other) => other is not null && Standing.Equals(other.Standing);

    public override int GetHashCode() => Standing.GetHashCode();
}

public sealed record TournamentRewardData
{
    public PayoutData? Reward { get; init; }
    public int Position { get; init; }
    public bool IsWinner { get; init; }
}
