namespace Gildmoor;

/// <summary>One card of the reward calendar, and where its progress bar stands.</summary>
public sealed record RewardCalendarData(
    DailyRewardConfig Config,
    bool Received,
    int? ProgressBarCurrentIndex,
    int? ProgressBarLastIndex,
    [property: JsonPropertyName("progress_bar_point_indices")] List<int> ProgressBarPointsIndices);
