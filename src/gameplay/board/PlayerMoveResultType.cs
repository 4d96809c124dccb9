namespace Gildmoor;

/// <summary>The outcome class of a move.</summary>
public enum PlayerMoveResultType
{
    Loot,
    Attack,
    Steal,
    Empty,
    [JsonStringEnumMemberName("collectibles_challenge")] CC,
}
