namespace Gildmoor;

/// <summary>The answer to claiming a tournament's reward.</summary>
public sealed class RewardData
{
    public ResultData? Result { get; init; }

    public sealed class ResultData
    {
        [JsonPropertyName("state")] public PayoutData? CompetitorState { get; init; }
        [JsonPropertyName("delta")] public PayoutData? Reward { get; init; }
    }
}
