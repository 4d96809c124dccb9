namespace Gildmoor;

/// <summary>What the server decided for one throw.</summary>
public sealed class PlayerMoveResultData
{
    [JsonPropertyName("throw_result")] public PlayerMoveResultType Type { get; init; }

    /// <summary>The mover's state after the move; its cell is where the figure lands.</summary>
    public PlayerProgressData State { get; init; } = new();

    public DeltaData Delta { get; init; } = new();

    /// <summary>The victim of an attack or a steal.</summary>
    public PlayerProgressData? Enemy { get; init; }

    public BoardCellConfigData? CellConfig { get; init; }

    /// <summary>The amount of each dig of a steal, before the bet.</summary>
    [JsonPropertyName("results")] public List<int> StealResults { get; init; } = [];

    public int SpinsLost { get; init; }
    public int SpinsEarned { get; init; }
    [JsonPropertyName("bet_scale")] public List<int>? Bets { get; init; }

    /// <summary>What the move changed in the timed features.</summary>
    public sealed class DeltaData
    {
        [JsonPropertyName("collectibles_challenge")] public CCDeltaData? CC { get; init; }
        [JsonPropertyName("tournament")] public TournamentDeltaData? TournamentData { get; init; }
    }
}
