namespace Gildmoor.Server;

/// <summary>Spins come back by the hour while there are fewer than a full set.</summary>
internal static class SpinRefill
{
    public static void CatchUp(Player player, DateTime now)
    {
        var refills = (int)((now - player.RefillStartedAt) / Tuning.RefillTime);
        if (player.Spins < Tuning.FullSpins && refills > 0)
        {
            player.Spins = Math.Min(Tuning.FullSpins, player.Spins + (refills * Tuning.SpinsPerRefill));
            player.RefillStartedAt += refills * Tuning.RefillTime;
        }
    }

    /// <summary>Time spent with a full set does not count towards the next refill.</summary>
    public static void Spend(Player player, int spins, DateTime now)
    {
        if (player.Spins >= Tuning.FullSpins)
        {
            player.RefillStartedAt = now;
        }

        player.Spins -= spins;
    }

    public static DateTime? FullAt(Player player)
    {
        var refills = Math.Ceiling((double)(Tuning.FullSpins - player.Spins) / Tuning.SpinsPerRefill);
        return refills > 0 ? player.RefillStartedAt + (refills * Tuning.RefillTime) : null;
    }
}
