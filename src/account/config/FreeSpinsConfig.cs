namespace Gildmoor;

/// <summary>The spins that each regeneration restores.</summary>
public sealed class FreeSpinsConfig
{
    public int SpinsAmount { get; init; }
}
