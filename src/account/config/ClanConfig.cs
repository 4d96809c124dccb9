namespace Gildmoor;

/// <summary>The limits of clans.</summary>
public sealed class ClanConfig
{
    public int UnlockLevel { get; init; } = 2;
    public int CreationPrice { get; init; } = 10_000_000;
    public int MaxNameSymbols { get; init; } = 15;
    [JsonPropertyName("max_desc_symbols")] public int MaxDescriptionSymbols { get; init; } = 255;
    public int MaxJoinRequests { get; init; } = 69;
    public int MaxMembers { get; init; } = 100;
}
