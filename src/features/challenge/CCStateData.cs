using System.Diagnostics.CodeAnalysis;

namespace Gildmoor;

/// <summary>The player's standing in the collectibles challenge.</summary>
public sealed class CCStateData
{
    /// <summary>The current challenge level; absent while no challenge runs.</summary>
    public CCConfigData? Config { get; init; }

    [JsonPropertyName("cells_config")] public List<CellConfigData> Cells { get; init; } = [];

    /// <summary>Seconds from the making of this record until the challenge ends.</summary>
    public float TimeLeft { get; init; }

    public WalletData? TotalReward { get; init; }
    [JsonPropertyName("collectibles_count")] public int Count { get; init; }

    [JsonIgnore]
    [MemberNotNullWhen(true, nameof(Config))]
    public bool HasConfig => Config is not null;

    /// <summary>The tokens that one kind of outcome earns.</summary>
    public sealed class CellConfigData
    {
        public BoardCellType Type { get; init; }
        public short Count { get; init; }
    }
}
