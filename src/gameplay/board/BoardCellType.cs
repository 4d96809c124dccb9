/*
 * Kinds of cell; their names also form tile sprite paths, so renaming one breaks its lookup.
 */
namespace Gildmoor;

public enum BoardCellType
{
    Coins,
    Spins,
    Shields,
    Attack,
    Steal,
    Empty,
    [JsonStringEnumMemberName("collectibles_challenge")] CC,
}
