namespace Gildmoor.Network;

/// <summary>A reward that the server has paid: what it added, and the state that the player has now.</summary>
public sealed class GrantData
{
    public PlayerProgressData Delta { get; init; } = new();
    public PlayerProgressData User { get; init; } = new();
}
