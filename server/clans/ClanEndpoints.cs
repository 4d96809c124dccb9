/*
 * Maps the clan routes to `Clans` and shapes the replies. Reads accept a clan or player id and
 * fall back to the caller's own when it is left out. Changes reserved for a leader get their clan
 * from `Clans.LedBy`, never from an id in the request. Describing takes a viewer as well, because
 * applicants and cooldowns are not shown to everyone.
 */
namespace Gildmoor.Server;

internal static class ClanEndpoints
{
    public const string Root = "/api/social/clan";
    private const int PageSize = 100;

    public static void Map(Routes routes)
    {
        routes.Get(Root, (world, player, request) => Describe(world, NamedOrOwn(world, player, request, "clan_id"), player));
        routes.Get($"{Root}/list", List);
        routes.Get($"{Root}/member", (world, player, request) =>
            DescribeMember(world, request.OptionalQuery("id") is null ? player : NamedPlayer(world, request, "id"), player));
        // The order is that of `Clan.Ranking`: most stars first, with ties settled by the lower
        // player id.
        routes.Get($"{Root}/member/list", (world, player, request) =>
            NamedOrOwn(world, player, request, "id").Ranking(world).Select(member => DescribeMember(world, member, player)));
        routes.Get($"{Root}/join_requests/list", (world, player, request) =>
            ApplicantsSeenBy(world, NamedOrOwn(world, player, request, "id"), player)
                .Select(applicant => new { User = UserRecord.Of(applicant), applicant.Stars }));

        routes.Post($"{Root}/create", (world, player, request) => Clans.Buy(
            world, player, Texts.OneLine(request.Body.Text("name", Tuning.MaxClanName)), ClanSettings.Read(request.Body)));
        // The clan led by the caller is resolved before the body is read, so that check comes
        // ahead of any complaint about the settings. The settings are replaced as a whole.
        routes.Act($"{Root}/update", (world, player, request) =>
            Clans.LedBy(world, player).Settings = ClanSettings.Read(request.Body));
        routes.Act($"{Root}/delete", (world, player, _) => Clans.Disband(world, Clans.LedBy(world, player)));
        routes.Act($"{Root}/member/join", (world, player, request) =>
            Clans.Join(world, Find(world, request.QueryInt("clan_id")), player));
        routes.Act($"{Root}/member/leave", (world, player, _) => Clans.Leave(world, player));
        // Like the two answers below, this hands `Clans` both the caller's clan and the named
        // player, as the name alone does not show that the player belongs to that clan.
        routes.Act($"{Root}/remove_member", (world, player, request) =>
            Clans.Expel(world, Clans.LedBy(world, player), NamedPlayer(world, request, "member_id")));
        routes.Act($"{Root}/join_requests/accept", (world, player, request) =>
            Clans.Answer(world, Clans.LedBy(world, player), NamedPlayer(world, request, "id"), accept: true));
        routes.Act($"{Root}/join_requests/deny", (world, player, request) =>
            Clans.Answer(world, Clans.LedBy(world, player), NamedPlayer(world, request, "id"), accept: false));
    }

    private static Clan Find(World world, int id) => world.Clans.Find(id) ?? throw Refusal.NotFound("no such clan");

    /// <summary>
    /// An id may name a clan the caller is not in, so whatever is built from the result must hide
    /// what outsiders may not see.
    /// </summary>
    private static Clan NamedOrOwn(World world, Player player, Request request, string parameter) =>
        request.OptionalQueryInt(parameter) is { } id ? Find(world, id) : Clans.Own(world, player);

    private static Player NamedPlayer(World world, Request request, string parameter) =>
        world.FindPlayer(request.Query(parameter)) ?? throw Refusal.NotFound("no such player");

    /// <summary>
    /// The search ignores case, and an empty one matches every clan. Matches are sorted by rating,
    /// highest first, and clans with equal ratings keep the order of `Clans.All`.
    /// </summary>
    private static object List(World world, Player player, Request request)
    {
        var search = request.OptionalQuery("search")?.Trim() ?? "";
        // A missing page, zero or a negative number counts as page 1.
        var page = Math.Max(1, request.OptionalQueryInt("page") ?? 1);
        // Pages start at 1 and chunks at 0. With 250 matches the chunks hold 100, 100 and 50, so
        // page 3 gives the last 50 and page 4 an empty list.
        var clans = Clans.All(world)
            .Where(clan => clan.Name.Contains(search, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(clan => Rating(world, clan))
            .Chunk(PageSize)
            .ElementAtOrDefault(page - 1) ?? [];
        return new { Results = clans.Select(clan => Describe(world, clan, player)) };
    }

    /// <summary>
    /// Summed from the members' current stars on each call and not stored, so it follows their
    /// progress without upkeep.
    /// </summary>
    private static int Rating(World world, Clan clan) => clan.Ranking(world).Sum(member => member.Stars);

    /// <summary>An outsider learns only whether their own request is still waiting.</summary>
    private static IEnumerable<Player> ApplicantsSeenBy(World world, Clan clan, Player viewer) =>
        clan.Applicants.Keys.Where(id => viewer.ClanId == clan.Id || id == viewer.Id).Select(id => world.Players[id]);

    /// <summary>
    /// The creator shown is the current leader. The requests to join depend on the viewer: a member
    /// sees all applicants, while an outsider sees at most themselves.
    /// </summary>
    private static object Describe(World world, Clan clan, Player viewer) => new
    {
        clan.Id,
        clan.Name,
        clan.Settings.Description,
        clan.Settings.Badge,
        OpenForEntry = clan.Settings.IsOpen,
        RequiredRating = clan.Settings.RequiredStars,
        Rating = Rating(world, clan),
        Creator = UserRecord.Of(world.Players[clan.LeaderId]),
        clan.CreatedAt,
        MembersCount = clan.Members.Count,
        RequestsToJoin = ApplicantsSeenBy(world, clan, viewer).Select(UserRecord.Of),
    };

    /// <summary>
    /// The member must be in a clan, as the joining date comes from their own clan's list. The
    /// cooldown is filled in when players look at themselves and it is still running; otherwise it
    /// is null.
    /// </summary>
    private static object DescribeMember(World world, Player member, Player viewer) => new
    {
        User = UserRecord.Of(member),
        RequestCooldown = member == viewer && member.NextClanRequestAt > world.Now ? member.NextClanRequestAt : (DateTime?)null,
        JoinedAt = Clans.Own(world, member).Members[member.Id],
        member.Stars,
    };
}
