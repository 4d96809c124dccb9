namespace Gildmoor;

/// <summary>The board of one level; entry i configures cell i.</summary>
public sealed class BoardConfigData
{
    public int Level { get; init; }
    [JsonPropertyName("board")] public List<BoardCellConfigData> Cells { get; init; } = [];

    /// <summary>The fewest and the most coins that a cell brings, of the cells that bring any.</summary>
    public (int Min, int Max) CoinsRange()
    {
        // A loop, because a query's code over numbers is compiled at its first use, in the frame of the first coins.
        var (min, max) = (int.MaxValue, int.MinValue);
        foreach (var cell in Cells)
        {
            if (cell.Coins != 0)
            {
                (min, max) = (Math.Min(min, cell.Coins), Math.Max(max, cell.Coins));
            }
        }

        return (min, max);
    }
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
