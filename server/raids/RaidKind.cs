namespace Gildmoor.Server;

/// <summary>The two things one player can do to another's village.</summary>
public enum RaidKind
{
    Attack,
    Steal,
}
