namespace Gildmoor;

/// <summary>The village of one level, as the server configures it.</summary>
public sealed class ProgressLayerConfigData
{
    [JsonPropertyName("village")] public List<ProgressEntityConfigData> Entities { get; init; } = [];
    [JsonPropertyName("user_level")] public int Level { get; init; }
    [JsonPropertyName("level_key")] public string Key { get; init; } = "";
}

public sealed class ProgressEntityConfigData
{
    public int MaxStars { get; init; }
    [JsonPropertyName("house_index")] public int Index { get; init; }

    /// <summary>Element n is the price of the step from n stars to n + 1.</summary>
    public List<int> Prices { get; init; } = [];
}
