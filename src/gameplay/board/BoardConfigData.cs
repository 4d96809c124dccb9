namespace Gildmoor;

/// <summary>The board of one level; entry i configures cell i.</summary>
public sealed class BoardConfigData
{
    public int Level { get; init; }
    [JsonPropertyName("board")] public List<BoardCellConfigData> Cells { get; init; } = [];
}

/// <summary>What landing on a cell brings, before the bet.</summary>
public sealed class BoardCellConfigData
{
    public PlayerMoveResultType ThrowResult { get; init; }
    [JsonPropertyName("type")] public LootCellType? LootCellType { get; init; }
    public int Coins { get; init; }
    public int Spins { get; init; }
    public int Shields { get; init; }
}
