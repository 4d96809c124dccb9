/*
 * Keeps the two sides of clan membership in step, the player's ClanId and the clan's Members. Buy,
 * Join and Answer check their own rules and then go through Enrol, which writes both sides. Leave
 * takes both back and Expel runs through it, while Disband clears the players' side and drops the
 * clan whole. Answer, Expel and Disband take the clan as given without asking who acts; LedBy is
 * the check for that.
 */
namespace Gildmoor.Server;

/// <summary>Who gets into a clan, and who leaves it.</summary>
internal static class Clans
{
    public static Clan Own(World world, Player player) =>
        player.ClanId is { } id ? world.Clans[id] : throw Refusal.NotFound("not in a clan");

    public static Clan LedBy(World world, Player player) =>
        Own(world, player) is var clan && clan.LeaderId == player.Id ? clan : throw Refusal.Forbidden("not the leader");

    public static IEnumerable<Clan> All(World world) => world.Clans.Select("ORDER BY id");

    /// <summary>
    /// Failures come back as a status in an ordinary answer, not as a thrown Refusal. Each check
    /// therefore stands before the first change, so that a failed purchase leaves coins and clans
    /// as they were.
    /// </summary>
    public static object Buy(World world, Player founder, string name, ClanSettings settings)
    {
        if (founder.ClanId is not null || founder.Level < Tuning.ClanUnlockLevel)
        {
            return Wire.Status("error");
        }

        if (name.Length < Tuning.MinClanName)
        {
            return Wire.Status("too short name");
        }

        // Case does not make a name different: "Oak" is taken once "OAK" exists.
        if (All(world).Any(clan => clan.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
        {
            return Wire.Status("already exists");
        }

        if (founder.Coins < Tuning.ClanPrice)
        {
            return Wire.Status("no coins");
        }

        founder.Coins -= Tuning.ClanPrice;
        // Answer does not look at the applicant's ClanId, so a request left with another clan
        // could later overwrite the founder's new membership.
        WithdrawRequests(world, founder);
        Found(world, founder, name, settings);
        return Wire.Ok();
    }

    public static Clan Found(World world, Player founder, string name, ClanSettings settings)
    {
        var clan = world.Clans.Add(new Clan
        {
            Name = name,
            Settings = settings,
            LeaderId = founder.Id,
            CreatedAt = world.Now,
            NextActivityAt = world.Now + Tuning.ClanActivityInterval,
        });
        Enrol(world, clan, founder, notice: "create");
        return clan;
    }

    /// <summary>Joins an open clan, or asks the leader of a closed one.</summary>
    public static void Join(World world, Clan clan, Player player)
    {
        if (Obstacle(clan, player) is { } obstacle)
        {
            throw Refusal.Conflict(obstacle);
        }

        if (clan.Settings.IsOpen)
        {
            WithdrawRequests(world, player);
            Enrol(world, clan, player);
        }
        else if (clan.Applicants.TryAdd(player.Id, world.Now))
        {
            // Reached only for a new request. TryAdd fails on a repeated one, which keeps its
            // first time and does not notify the leader again.
            Tell(world, clan.LeaderId, "new_join_request", player);
        }
    }

    /// <summary>
    /// The first matching arm names the obstacle, and null means there is none. With 30 stars
    /// required, 29 are refused and 30 pass. Room counts here only for open clans; a full closed
    /// clan still takes requests, and Answer checks the room on acceptance.
    /// </summary>
    public static string? Obstacle(Clan clan, Player player) => player switch
    {
        { ClanId: not null } => "already in a clan",
        { Level: < Tuning.ClanUnlockLevel } => "clans are not unlocked yet",
        _ when player.Stars < clan.Settings.RequiredStars => "not enough stars",
        _ when clan.Settings.IsOpen && !clan.HasRoom() => "the clan is full",
        _ when !clan.Settings.IsOpen && clan.Applicants.Count >= Tuning.MaxJoinRequests => "too many join requests",
        _ => null,
    };

    public static void Answer(World world, Clan clan, Player applicant, bool accept)
    {
        if (!clan.Applicants.Remove(applicant.Id))
        {
            throw Refusal.NotFound("no such join request");
        }

        // Turning somebody down needs no room, so a full clan can still deny its requests.
        if (accept && !clan.HasRoom())
        {
            throw Refusal.Conflict("the clan is full");
        }

        if (accept)
        {
            WithdrawRequests(world, applicant);
            Enrol(world, clan, applicant);
        }

        Tell(world, applicant.Id, accept ? "accept_join_request" : "deny_join_request", applicant);
    }

    /// <summary>
    /// Checks nothing itself: callers must have made sure of the room and withdrawn the player's
    /// open requests.
    /// </summary>
    public static void Enrol(World world, Clan clan, Player player, string notice = "join")
    {
        player.ClanId = clan.Id;
        clan.Members[player.Id] = world.Now;
        Chat.Announce(world, clan, player, notice);
    }

    /// <summary>
    /// Players keep no list of their requests, so each clan is searched; removing an absent id does
    /// nothing.
    /// </summary>
    public static void WithdrawRequests(World world, Player player)
    {
        foreach (var clan in All(world))
        {
            clan.Applicants.Remove(player.Id);
        }
    }

    /// <summary>The member with the most stars succeeds a leader; the last member takes the clan along.</summary>
    public static void Leave(World world, Player player)
    {
        var clan = Own(world, player);
        player.ClanId = null;
        clan.Members.Remove(player.Id);
        // An empty clan has nobody to inform or to lead it. Returning here also guarantees the
        // heir's First() below a clan with members.
        if (clan.Members.Count == 0)
        {
            world.Clans.Remove(clan);
            return;
        }

        // Only the leaver's messages that want something go; those with Wanted at 0 stay in the
        // chat.
        clan.Messages.RemoveAll(message => message.AuthorId == player.Id && message.Wanted > 0);
        Chat.Announce(world, clan, player, "leave");
        if (clan.LeaderId == player.Id)
        {
            var heir = clan.Ranking(world).First();
            clan.LeaderId = heir.Id;
            Chat.Announce(world, clan, heir, "leader");
        }
    }

    public static void Expel(World world, Clan clan, Player member)
    {
        // The leader is refused just like a stranger, because Leave would pass the leadership on.
        if (member.ClanId != clan.Id || member.Id == clan.LeaderId)
        {
            throw Refusal.NotFound("no such member");
        }

        Leave(world, member);
        Tell(world, member.Id, "kicked_from_clan", member);
    }

    public static void Disband(World world, Clan clan)
    {
        // Leave is not used here, as it would announce each departure and name new leaders along
        // the way.
        foreach (var member in clan.Ranking(world))
        {
            member.ClanId = null;
            Tell(world, member.Id, "kicked_from_clan", member);
        }

        world.Clans.Remove(clan);
    }

    /// <summary>
    /// Listener and subject may differ: a join request tells the leader about the applicant.
    /// </summary>
    private static void Tell(World world, long listenerId, string type, Player subject) =>
        world.Tell(listenerId, "clan", new { Type = type, Message = UserRecord.Of(subject) });
}
