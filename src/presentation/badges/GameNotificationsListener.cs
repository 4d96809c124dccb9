/*
 * Turns the player's progress into badges. Init checks the wheel and the village once, then again
 * whenever the free spins or the coins change. Both checks end in Mark, which can run repeatedly
 * with the same answer because the badge controller ignores repeats.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Marks the wheel while a free spin waits, and the village while a house can be paid for.</summary>
public sealed class GameNotificationsListener(SignalBus signals, GameNotificationBadgesController badges, BadgePlaces places)
    : Component
{
    public void Init()
    {
        // Held in a local so that the handler is later removed from the very object it was added
        // to.
        var wheel = Me.Progress.BonusWheel;
        CheckBonusWheel();
        CheckVillage();
        Own(signals.Subscribe<CoinsChangedSignal>(CheckVillage));
        wheel.OnFreeSpinsCountChanged += CheckBonusWheel;
        OnEnd(() => wheel.OnFreeSpinsCountChanged -= CheckBonusWheel);
    }

    /// <summary>
    /// A broken house costs half: at a price of 1000, 500 coins are enough. With no coin value the
    /// comparison is false, so nothing counts as affordable.
    /// </summary>
    private static bool IsAffordable(ProgressEntity house) =>
        !house.IsMaxLevel && (house.IsBroken ? house.Price / 2 : house.Price) <= Me.Progress.Coins?.Value;

    private void CheckBonusWheel() => Mark(places.BonusWheelIcon, Me.Progress.BonusWheel.FreeSpinsCount > 0);

    private void CheckVillage() => Mark(places.VillageShopIcon, Me.Progress.CurrentLayer?.Entities.Any(IsAffordable) == true);

    private void Mark(Node place, bool isMarked)
    {
        if (isMarked)
        {
            badges.AttachBadgeTo(place);
        }
        else
        {
            badges.RemoveBadgeFrom(place);
        }
    }
}
