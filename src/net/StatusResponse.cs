namespace Gildmoor.Network;

/// <summary>The bare answer of the clan and chat actions.</summary>
public sealed class StatusResponse
{
    public string? Status { get; init; }
}
