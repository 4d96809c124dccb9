namespace Gildmoor;

/// <summary>The tutorial that the server runs for the player. Without a state it is not running.</summary>
public sealed class ProgressTutorialData
{
    public int Id { get; init; }
    [JsonPropertyName("current_state")] public ProgressTutorialStateData? State { get; init; }
    public ProgressTutorialConfigData? Config { get; init; }
}

public sealed class ProgressTutorialStateData
{
    /// <summary>The id of the step on which the player stands.</summary>
    public string? Name { get; init; }
}

public sealed class ProgressTutorialConfigData
{
    public int Id { get; init; }
    public TutorialName Name { get; init; }
}

public enum TutorialName
{
    [JsonStringEnumMemberName("Initial")] Initial,
}
