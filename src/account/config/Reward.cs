namespace Gildmoor;

public sealed record Reward(
    [property: JsonPropertyName("reward_type")] RewardType Type,
    [property: JsonPropertyName("reward_count")] int Value,
    [property: JsonPropertyName("reward_image_id"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    string? IconId,
    [property: JsonPropertyName("reward_description"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    string? Description);

public enum RewardType
{
    [JsonStringEnumMemberName("spin")] Spins,
    [JsonStringEnumMemberName("coin")] Coins,
    [JsonStringEnumMemberName("All")] All,
}
