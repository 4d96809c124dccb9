namespace Gildmoor.Server;

/// <summary>Spins that wait in a player's state until they are applied. The client knows a gift's occasion by its name.</summary>
internal sealed record Gift(int Index, string Name, int Spins)
{
    public static Gift[] All => [Tuning.SignInGift, Tuning.InviterGift, Tuning.InviteeGift];

    public static object Apply(World world, Player player, int index)
    {
        if (!player.GiftIds.Remove(index))
        {
            return Wire.Status("request data not valid");
        }

        // A gift granted under an older catalogue may have left it since: it cannot be paid, so it leaves the list.
        if (All.FirstOrDefault(gift => gift.Index == index) is not { } gift)
        {
            return Wire.Status("response data not valid");
        }

        var reward = new Reward(Spins: gift.Spins);
        player.Receive(reward);
        return Wire.Ok(new
        {
            Progress = States.Whole(world, player),
            Gift = new { Index = index, Delta = reward },
            BetScale = Throws.BetScale(player),
        });
    }
}
