namespace Gildmoor;

/// <summary>What one move did for the collectibles challenge.</summary>
public sealed class CCDeltaData
{
    [JsonPropertyName("collectibles_delta")] public int Count { get; init; }

    /// <summary>The levels that the move completed, in order.</summary>
    public List<CCConfigData> Completed { get; init; } = [];

    [JsonIgnore] public bool HasCompleted => Completed.Count > 0;
}
