/*
 * Lists the kinds of board cell, on which payouts, raids, challenge tokens and cheats depend.
 */
namespace Gildmoor.Server;

internal enum CellKind
{
    Empty,
    Coins,
    Spins,
    Shields,
    Attack,
    Steal,
    Challenge,
}
