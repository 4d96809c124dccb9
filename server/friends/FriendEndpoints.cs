/*
 * Makes friends of players by way of invitation links. CreateInvite wraps a player's code in a
 * link to AcceptPath, AcceptInvite finds the code's owner and enters the friendship on both sides,
 * and ListFriends reads those entries.
 */
using System.Security.Cryptography;

namespace Gildmoor.Server;

internal static class FriendEndpoints
{
    private const string AcceptPath = "/api/game/acceptInvite";
    private const int CodeDigits = 12;

    public static void Map(Routes routes)
    {
        routes.Get("/api/game/friends", ListFriends);
        routes.Post("/api/game/createInvite", CreateInvite);
        routes.Get(AcceptPath, AcceptInvite);
    }

    /// <summary>
    /// Abandoned friends are only left out of the answer; their ids stay in FriendIds.
    /// </summary>
    private static object ListFriends(World world, Player player, Request request) =>
        player.FriendIds.Select(id => world.Players[id]).Where(friend => !friend.IsAbandoned).Select(UserRecord.Of);

    private static object CreateInvite(World world, Player player, Request request)
    {
        // The code is drawn once, as 12 hexadecimal digits or 48 random bits, and then kept, so
        // links sent earlier go on working.
        player.InviteCode ??= RandomNumberGenerator.GetHexString(CodeDigits, lowercase: true);
        return new Dictionary<string, string> { ["shortLink"] = $"{request.Origin}{AcceptPath}?code={player.InviteCode}" };
    }

    /// <summary>Any invitation makes two players friends; only the first that a player accepts brings gifts.</summary>
    private static object AcceptInvite(World world, Player player, Request request)
    {
        var inviter = world.Players.Select("WHERE invite_code = @code", new { code = request.Query("code") }).FirstOrDefault()
            ?? throw Refusal.NotFound("no such invitation");
        if (inviter == player)
        {
            return Wire.Status("own invitation");
        }

        if (player.FriendIds.Contains(inviter.Id))
        {
            return Wire.Status("already friends");
        }

        // Both lists must change together, because the check above looks only at the accepting
        // player's side.
        player.FriendIds.Add(inviter.Id);
        inviter.FriendIds.Add(player.Id);
        // The mark is set on the accepting player alone, so an inviter earns a gift for each
        // newcomer and can still accept a first invitation later.
        if (!player.WasInvited)
        {
            player.WasInvited = true;
            player.GiftIds.Add(Tuning.InviteeGift.Index);
            inviter.GiftIds.Add(Tuning.InviterGift.Index);
        }

        return Wire.Ok();
    }
}
