namespace Gildmoor;

/// <summary>The limits of the clan chat.</summary>
public sealed class ChatConfig
{
    public int MaxResourceCount { get; init; } = 5;
    [JsonPropertyName("amount_of_resources_for_help")] public int CurrentResourceCount { get; init; } = 1;
    public int MaxMessageSymbols { get; init; } = 1448;
    [JsonPropertyName("request_cooldown")] public int RequestCooldownInSeconds { get; init; } = 228;
}
