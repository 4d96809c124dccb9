namespace Gildmoor;

/// <summary>The player whom the server has lined up as the next victim.</summary>
public abstract class TargetData
{
    [JsonPropertyName("external_user_id")] public string? ExternalId { get; init; }
    public string? FirstName { get; init; }
    public string? LastName { get; init; }
    public int? Level { get; init; }
    [JsonPropertyName("uuid")] public string? Id { get; init; }
}

public sealed class AttackTargetData : TargetData;

public sealed class StealTargetData : TargetData;
