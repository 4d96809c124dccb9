namespace Gildmoor;

/// <summary>The store packs offered at the player's level.</summary>
public sealed class InAppData
{
    [JsonPropertyName("dice")] public List<ResourcesData> Dices { get; init; } = [];
    public List<ResourcesData> Coins { get; init; } = [];
}

/// <summary>One store pack: its product id and the spins or coins it grants.</summary>
public sealed class ResourcesData
{
    public string Product { get; init; } = "";
    public int Value { get; init; }
}
