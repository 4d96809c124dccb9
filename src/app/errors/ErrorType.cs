/*
 * Selects the texts ReinitController shows; Timeout falls to its connection-lost case.
 */
namespace Gildmoor;

public enum ErrorType
{
    Default = 0,
    Timeout = 1,
    DiceThrow = 2,
    Upgrade = 3,
    MaxUpgrade = 4,
    Steal = 5,
    Attack = 6,
    Purchase = 7,
}
