/*
 * Matches a device token and, if given, a social account to one player, and replies with a token
 * for that player. A guest found by the token and a player already linked to the account may both
 * exist; then one is kept and the other abandoned, or the client is asked to choose. `Admit` ends
 * the successful paths, `Link` ties a player to the account and `Abandon` retires the loser.
 */
namespace Gildmoor.Server;

/// <summary>Decides whose progress a login continues.</summary>
internal static class Logins
{
    /// <summary>
    /// A null or unknown token leads to a new guest and so to a new token; a known one resumes its
    /// player and comes back unchanged.
    /// </summary>
    public static object AsGuest(World world, string? token) =>
        Admit(world, Tokens.FindPlayer(world, token) ?? Players.CreateGuest(world), token);

    /// <summary>The device's guest keeps their progress, unless the account has some too: then the player chooses.</summary>
    public static object WithAccount(World world, SocialAccount account, string? token, string? choice)
    {
        // A token whose player is already linked counts as no guest, so that player is neither
        // relinked to this account nor abandoned.
        var guest = Tokens.FindPlayer(world, token) is { ExternalId: null } unlinked ? unlinked : null;
        var linked = world.Players.Select("WHERE external_id = @UserId", new { account.UserId }).FirstOrDefault();
        if (linked is null)
        {
            var player = guest ?? Players.CreateGuest(world);
            player.GiftIds.Add(Tuning.SignInGift.Index);
            Link(world, player, account);
            return Admit(world, player, token);
        }

        if (guest is null)
        {
            return Admit(world, linked, token);
        }

        // Asking changes neither links nor tokens, so the client can repeat the login with the
        // same token and its choice.
        if (choice is null && guest.HasProgress && linked.HasProgress)
        {
            return OfferChoice(world, guest, linked);
        }

        // Without a choice, at most one side has progress here, and the linked player wins when
        // neither has. An explicit "current" keeps the guest even if it has no progress.
        var keepGuest = choice is null ? guest.HasProgress : choice == "current";
        if (!keepGuest)
        {
            Abandon(world, guest);
            return Admit(world, linked, token);
        }

        // Order matters: the gifts are taken over first, and the old player gives up the account
        // id before the guest gets it, so the lookup by `external_id` does not meet two players.
        guest.GiftIds.AddRange(linked.GiftIds);
        Abandon(world, linked);
        Link(world, guest, account);
        return Admit(world, guest, token);
    }

    private static object OfferChoice(World world, Player guest, Player linked)
    {
        Players.CatchUp(world, guest);
        Players.CatchUp(world, linked);
        return new
        {
            Status = "alternative progress",
            Result = new { Current = States.Whole(world, guest), Alternative = States.Whole(world, linked) },
        };
    }

    /// <summary>
    /// The caller's token is reused if it already leads to this player; otherwise a new one is
    /// issued.
    /// </summary>
    private static object Admit(World world, Player player, string? token) =>
        Wire.Ok(new { AuthToken = Tokens.FindPlayer(world, token) == player ? token : Tokens.Issue(world, player) });

    private static void Link(World world, Player player, SocialAccount account)
    {
        player.ExternalId = account.UserId;
        player.FirstName = account.FirstName;
        player.LastName = account.LastName;
        player.FriendIds.AddRange(Neighbours.Ids(world).Take(Tuning.NeighbourFriends));
    }

    /// <summary>
    /// The player is kept but marked, with the account link and tokens gone, so neither a token nor
    /// the account leads back to it.
    /// </summary>
    private static void Abandon(World world, Player player)
    {
        player.ExternalId = null;
        player.InviteCode = null;
        player.NextRaidAt = null;
        player.IsAbandoned = true;
        Tokens.RevokeAll(world, player);
        Clans.WithdrawRequests(world, player);
        if (player.ClanId is not null)
        {
            Clans.Leave(world, player);
        }
    }
}
