/*
 * Answers three stateless requests: a version check, the server's time and the game's rules.
 * CheckVersion tells an accepted client which addresses to use, and DescribeGame gathers gifts,
 * shop, calendar and limits from the tables that hold them, so that the client need not carry its
 * own copy.
 */
namespace Gildmoor.Server;

/// <summary>What the client asks before anybody has logged in.</summary>
internal static class StartupEndpoints
{
    public const string GameSlug = "quorvin";
    /// <summary>
    /// Version ranks an absent part below zero, so "1.0" counts as older than 1.0.0 and is turned
    /// away, while "1.0.0" passes.
    /// </summary>
    private static readonly Version OldestClient = new(1, 0, 0);

    public static void Map(Routes routes, TimeProvider clock)
    {
        routes.Stateless("POST", "/check_version", CheckVersion);
        routes.Stateless("GET", "/server_time", _ => new { ServerTime = clock.GetUtcNow().UtcDateTime.UnixSeconds() });
        routes.Stateless("GET", "/quorvin/game_config", _ => DescribeGame());
    }

    private static object CheckVersion(Request request)
    {
        // The body goes before the query. A value missing from both refuses the request, whereas a
        // wrong one is answered with Success = false.
        var slug = request.Body.OptionalText("game_slug") ?? request.Query("game_id");
        var version = request.Body.OptionalText("version") ?? request.Query("version");
        if (slug != GameSlug || !Version.TryParse(version, out var parsed) || parsed < OldestClient)
        {
            return new { Success = false };
        }

        // Only the scheme changes for the WebSocket, so both addresses share host and port.
        return new
        {
            Success = true,
            Result = new { ServerUrl = request.Origin, WebSocketUrl = $"{request.Origin.Replace("http:", "ws:")}/live" },
        };
    }

    /// <summary>
    /// The cooldown is sent in whole seconds, and the cast drops any fraction: 90.5 becomes 90.
    /// </summary>
    private static object DescribeGame() => new
    {
        Gifts = Gift.All.Select(gift => new { gift.Index, gift.Name, Reward = new Reward(Coins: 0, gift.Spins) }),
        ShopConfig = Catalogue.DescribeCards(),
        RewardCalendarConfig = DailyReward.DescribeCards(),
        ChatConfig = new
        {
            MaxResourceCount = Tuning.DicePerRequest,
            AmountOfResourcesForHelp = Tuning.DicePerHelp,
            MaxMessageSymbols = Tuning.MaxMessageLength,
            RequestCooldown = (int)Tuning.RequestCooldown.TotalSeconds,
        },
        ClanConfig = new
        {
            UnlockLevel = Tuning.ClanUnlockLevel,
            CreationPrice = Tuning.ClanPrice,
            MaxNameSymbols = Tuning.MaxClanName,
            MaxDescSymbols = Tuning.MaxClanDescription,
            Tuning.MaxJoinRequests,
            MaxMembers = Tuning.MaxClanMembers,
        },
        RestoreFreeSpinsConfig = new { SpinsAmount = Tuning.SpinsPerRefill },
        ChampOpenedFromScore = 1,
    };
}
