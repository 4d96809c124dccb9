/*
 * Describes both wheels and spins one of them. Spin first uses up the right to spin, then draws a
 * sector, scales its coins to the player's island and pays them. The free spin is tracked by a
 * time and the premium ones by a counter, both on the player.
 */
namespace Gildmoor.Server;

/// <summary>The bonus wheels: one free spin a day, and premium spins from the store. Every sector is equally likely.</summary>
internal static class Wheel
{
    public static object Describe(World world, Player player) => new
    {
        NextFreeSpinTime = world.Now.SecondsUntil(world.Tomorrow),
        FreeSpinsCount = HasFreeSpin(world, player) ? 1 : 0,
        PremiumSpinsCount = player.PremiumWheelSpins,
        Config = new { Free = Sectors(Tuning.FreeWheel, player.Island), Premium = Sectors(Tuning.PremiumWheel, player.Island) },
    };

    public static object Spin(World world, Player player, bool premium)
    {
        // The two kinds never stand in for each other: a premium request without premium spins is
        // refused even if the free spin is unused.
        if (premium && player.PremiumWheelSpins > 0)
        {
            player.PremiumWheelSpins--;
        }
        else if (!premium && HasFreeSpin(world, player))
        {
            // The free spin returns at midnight UTC, not after 24 hours: one used at 23:50 is back
            // ten minutes later.
            player.NextFreeWheelAt = world.Tomorrow;
        }
        else
        {
            throw Refusal.Conflict("no wheel spins");
        }

        var sectors = premium ? Tuning.PremiumWheel : Tuning.FreeWheel;
        // The index refers to the same order that Sectors sends, so the client can stop its wheel
        // on the sector that was paid.
        var index = player.Luck.Below(sectors.Length);
        var prize = player.Island.Pay(new Reward(Coins: sectors[index]));
        player.Receive(prize);
        return new { User = States.Whole(world, player), Delta = prize, Index = index };
    }

    private static bool HasFreeSpin(World world, Player player) => world.Now >= player.NextFreeWheelAt;

    private static object Sectors(int[] prizes, Island island) =>
        prizes.Select((coins, index) => new { Index = index, Coins = island.Pay(coins) });
}
