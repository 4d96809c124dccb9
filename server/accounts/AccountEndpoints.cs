/*
 * Turns account requests into calls on the login, token and state code. A client may first trade a
 * name for a social account and access token, then log in with those or as a guest; `Logins` picks
 * the player to continue. Handlers mapped with `Open` take no player, as the caller may not have
 * one yet, while those mapped with `Post` are given one. Bad input ends in a thrown `Refusal`.
 */
namespace Gildmoor.Server;

internal static class AccountEndpoints
{
    private const int MaxPushIdLength = 4096;

    public static void Map(Routes routes)
    {
        routes.Open("POST", "/social/sign_in", SignIn);
        routes.Open("POST", "/api/auth/login", LogIn);
        routes.Post("/add_registration_id", RegisterDevice);
        routes.Post("/quorvin/online_progress", GetState);
    }

    private static object SignIn(World world, Request request)
    {
        var (account, token) = SocialAccount.SignIn(world, request.Body.Text("name", SocialAccount.MaxNameLength));
        return new { account.UserId, AccessToken = token, account.FirstName, account.LastName };
    }

    private static object LogIn(World world, Request request)
    {
        var body = request.Body;
        if (body.Text("game") != StartupEndpoints.GameSlug)
        {
            throw Refusal.Invalid("unknown game");
        }

        var choice = body.OptionalText("chosen_progress");
        if (choice is not (null or "current" or "alternative"))
        {
            throw Refusal.Invalid("chosen_progress is not valid");
        }

        // The account id and token are read inside the local function, so a guest login needs
        // neither, and the account is verified before `Logins` sees it.
        return body.OptionalText("auth_service") switch
        {
            null => Logins.AsGuest(world, request.Token),
            "facebook" => Logins.WithAccount(world, VerifiedAccount(), request.Token, choice),
            _ => throw Refusal.Invalid("unknown auth_service"),
        };

        SocialAccount VerifiedAccount() => SocialAccount.Verify(world, body.Text("external_user_id"), body.Text("auth_token"));
    }

    private static object RegisterDevice(World world, Player player, Request request)
    {
        player.PushId = request.Body.OptionalText("registration_id", MaxPushIdLength);
        return Wire.Ok(new { });
    }

    private static StateRecord GetState(World world, Player player, Request request)
    {
        // Leaving out the uuid, or sending one's own, gives the full state; another player's uuid
        // gives just the visitor's view, built after `Neighbours.Rebuild` has run on the host.
        var uuid = request.Body.OptionalText("uuid");
        if (uuid is null || uuid == player.Uuid)
        {
            return States.Whole(world, player);
        }

        var host = world.FindPlayer(uuid) ?? throw Refusal.NotFound("no such player");
        Neighbours.Rebuild(host);
        return States.Visit(host);
    }
}
