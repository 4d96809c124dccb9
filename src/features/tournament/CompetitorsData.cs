/*
 * Maps the server's answer about a tournament group, each entry pairing a profile with a standing.
 * Both Result and its Data may be null, so readers must check each level.
 */
namespace Gildmoor;

/// <summary>The player's tournament group.</summary>
public sealed class CompetitorsData
{
    public ResultData? Result { get; init; }

    public sealed class ResultData
    {
        [JsonPropertyName("group")] public CompetitorData[]? Data { get; init; }
    }
}

public sealed class CompetitorData
{
    [JsonPropertyName("user")] public PlayerMetaData MetaData { get; init; } = new();
    [JsonPropertyName("tournament")] public CompetitorTournamentData CompetitorTournamentData { get; init; }
}

/// <summary>
/// An entry without a tournament part gets the struct's default: no position, no reward and a score
/// of 0.
/// </summary>
public readonly record struct CompetitorTournamentData(int? Position, PayoutData? EstimatedReward, int Score);
