/*
 * Tells the wheels apart; the names also form sprite paths, as in Wheel/FreeIcon.
 */
namespace Gildmoor;

public enum BonusWheelType
{
    None,
    Free,
    Premium,
}
