namespace Gildmoor.Server;

/// <summary>A player's beginning, and what the passing of time does to one.</summary>
internal static class Players
{
    public static Player CreateGuest(World world)
    {
        var player = world.Players.Add(new Player { FirstName = "Guest" });
        player.LastName = $"{player.Id}";
        return Begin(world, player);
    }

    /// <summary>Starts the game over, keeping who the player is and whom they know.</summary>
    public static Player Reset(World world, Player old) => Begin(world, world.Players.Replace(new Player
    {
        Id = old.Id,
        Uuid = old.Uuid,
        FirstName = old.FirstName,
        LastName = old.LastName,
        ExternalId = old.ExternalId,
        InviteCode = old.InviteCode,
        WasInvited = old.WasInvited,
        FriendIds = old.FriendIds,
        ClanId = old.ClanId,
    }));

    /// <summary>Nothing runs on a schedule: whatever fell due since the player's last request happens before the next.</summary>
    public static void CatchUp(World world, Player player)
    {
        SpinRefill.CatchUp(player, world.Now);
        if (player.Tutorial is null)
        {
            Challenge.CatchUp(player, world.Now);
            Tournament.CatchUp(world, player);
            Offers.CatchUp(player, world.Now);
            player.NextRaidAt ??= world.Now + Tuning.RaidInterval;
        }
    }

    private static Player Begin(World world, Player player)
    {
        player.Luck = Luck.For(world, player.Id);
        player.RefillStartedAt = world.Now;
        player.Tutorial = world.Options.Tutorial ? TutorialStage.Throw : null;
        player.NextAttackTargetId = Victims.Choose(world, player).Id;
        player.NextStealTargetId = Victims.Choose(world, player).Id;
        CatchUp(world, player);
        return player;
    }
}
