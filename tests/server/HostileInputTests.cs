/*
 * Sends the server a table of requests that it must refuse: without a valid token, without the
 * right to act, out of range, malformed or reaching outside a folder. The players, clans and files
 * are set up first, because many refusals only mean something when the target really exists. Each
 * answer is checked for its HTTP status and its status text, and a dump of the whole database is
 * compared with the one taken before the first request.
 */
using System.Text.Json;
using Dapper;

namespace Gildmoor.Server.Tests;

public sealed class HostileInputTests : ServerTest
{
    private const string Clan = TestClient.Clan;
    private const string Throw = "/quorvin/throw_dice/";
    private const string Login = "/api/auth/login/";
    private const string Purchase = "/gameplay/process_purchase/";

    /// <summary>Refusals that the client knows by name are 200s; all else is an error answer.</summary>
    private sealed record Case(TestClient Sender, string Path, object? Body, int Status, string Answer = "error");

    [Fact]
    public async Task Each_is_refused_and_changes_nothing()
    {
        var (leader, member, outsider) = (await VeteranAsync(), await VeteranAsync(), await VeteranAsync());
        var novice = await GuestAsync();
        // The outsider leads a clan too, so its attempts on the members of this one are refused
        // although it is a leader, and its attempt to join is a conflict (409).
        var clanId = await leader.FoundClanAsync("Gulls");
        await member.JoinAsync(clanId);
        // With a star on house 0, the attack case below is left with the missing attack as its
        // reason for refusal, not a missing house.
        await leader.UpgradeAsync(0);
        await outsider.FoundClanAsync("Crabs");
        // This token was really issued by the server. A case below sends it with external user id
        // 1 and expects 401, just as for a guessed token.
        var signInToken = (await novice.PostAsync("/social/sign_in", new { name = "Eve" })).Text("access_token");
        // Cheats go off only after the setup, so that the cheat request below is refused with 403.
        // The two clients made next need the address of the restarted server.
        await RestartAsync(Options with { Cheats = false });
        var (nobody, impostor) = (new TestClient(Server.Address), new TestClient(Server.Address) { Token = new string('0', 64) });
        Directory.CreateDirectory(Path.Combine(Options.ContentFolder, "bundles"));
        // The file lies one level above the bundles folder, so a path with "../secret" points at
        // something that exists. A 404 or "bundle not found" then shows that the path was refused
        // and not merely that nothing was there.
        File.WriteAllText(Path.Combine(Options.ContentFolder, "secret.bundle"), "secret");
        // A case that expects 200 is a refusal all the same: it shows in the status text, such as
        // "no attacks" at a player who has none. The purchase of coins_6 carries a receipt signed
        // for coins_1 and must get 403.
        Case[] cases =
        [
            new(nobody, Throw, new { multiplier = 1 }, 401),
            new(nobody, "/assets/get_bundle_url?key=map", null, 401),
            new(impostor, "/quorvin/online_progress/", new { }, 401),
            new(nobody, Login, SocialLogin("1000", "guess"), 401),
            new(nobody, Login, SocialLogin("1", signInToken), 401),
            new(nobody, "/social/sign_in", new { name = " \t " }, 400),
            new(outsider, "/quorvin/cheat/", new { cheat = "coins" }, 403),

            new(outsider, $"{Clan}/chat?id={clanId}", null, 403),
            new(outsider, $"{Clan}/remove_member?member_id={member.Id}", "\"\"", 404),
            new(outsider, $"{Clan}/join_requests/accept?id={novice.Id}", "\"\"", 404),
            new(outsider, $"{Clan}/member/join?clan_id={clanId}", "\"\"", 409),
            new(novice, $"{Clan}/member/join?clan_id={clanId}", "\"\"", 409),
            new(novice, $"{Clan}/create", TestClient.ClanForm("Novices"), 200),
            new(member, $"{Clan}/remove_member?member_id={leader.Id}", "\"\"", 403),
            new(member, $"{Clan}/update", TestClient.ClanForm("Gulls", open: false), 403),
            new(member, $"{Clan}/delete", "\"\"", 403),
            new(leader, $"{Clan}/update", TestClient.ClanForm("Gulls", badge: 12), 400),
            new(leader, $"{Clan}/chat/send_text", new { text = new string('a', 301) }, 400),
            new(leader, $"{Clan}/chat/request_resource/share?id=1", "\"\"", 404),

            new(outsider, Throw, new { multiplier = -1 }, 400),
            new(outsider, Throw, new { multiplier = 0 }, 400),
            new(outsider, Throw, new { multiplier = 4 }, 400),
            new(outsider, Throw, new { multiplier = long.MaxValue }, 400),
            new(outsider, Throw, new { multiplier = "1" }, 400),
            new(outsider, "/quorvin/upgrade_house/", new { house_index = 5 }, 400),
            new(outsider, "/quorvin/board_config/?level=99", null, 404),
            new(outsider, "/quorvin/attack_enemy/", new { user_id = leader.Id, house_index = 0 }, 200, "no attacks"),
            new(outsider, "/quorvin/steal_enemy/", new { user_id = leader.Id, result = int.MaxValue }, 200, "no steals"),
            new(outsider, "/quorvin/apply_gift?gift_id=1", new { gift_id = 1 }, 200, "request data not valid"),
            new(outsider, "/quorvin/spin_wheel/", new { is_premium = true }, 409),
            new(outsider, Purchase, TestClient.Purchase("coins_6", "t1", signedProduct: "coins_1"), 403),
            new(outsider, Purchase, TestClient.Purchase("everything", "t1"), 404),
            new(outsider, Purchase, new { product_id = "co.krelloc.quorvin.wheel" }, 400),

            new(member, $"{Clan}/member/leave", "{\"unclosed\":", 400),
            new(outsider, Throw, "[]", 400),
            new(outsider, Throw, new string('[', 5000), 400),
            new(outsider, Throw, """{"\ud800\ud800":1}""", 400),
            new(leader, $"{Clan}/chat/send_text", """{"text":"\ud800"}""", 400),
            new(outsider, Throw, new { multiplier = 1, padding = new string('a', 20_000) }, 413),
            new(outsider, Throw, null, 405),
            new(outsider, "/quorvin/online_progress/", new { uuid = "' OR 1 = 1 --" }, 404),
            new(outsider, "/assets/get_bundle_url?key=../secret", null, 200, "bundle not found"),
            new(nobody, "/bundles/../secret.bundle", null, 404),
            new(nobody, "/bundles/..%2Fsecret.bundle", null, 404),
            new(nobody, "/social/..%2F..%2Fdata%2Fserver.db/picture", null, 404),
        ];
        // One dump serves for all cases, since none of them may change anything.
        var before = await DumpAsync();

        foreach (var (sender, path, body, status, expected) in cases)
        {
            // A string goes out as it stands, which lets a case send broken JSON; any other body
            // is serialized first, and null means that no body is given.
            var response = await sender.SendAsync(path, body is null or string ? (string?)body : JsonSerializer.Serialize(body));

            // Parsing comes before the checks, so even a 404 or a 413 has to carry a JSON body.
            var answer = JsonNode.Parse(response.Body)!;
            // The path stands on both sides only so that a failure names the case.
            Assert.Equal((path, status, expected), (path, (int)response.Status, answer.Text("status")));
            Assert.Equal(status != 200, answer.IsError());
            // Comparing after each case, and not once at the end, pins a change on the request
            // that made it.
            Assert.True(before == await DumpAsync(), $"{path} changed the state");
        }
    }

    private static object SocialLogin(string userId, string token) =>
        new { game = "quorvin", auth_service = "facebook", external_user_id = userId, auth_token = token };

    /// <summary>
    /// Reads every row of every table that the schema lists, so a new table is covered without a
    /// change here. Table names can't be SQL parameters and are therefore put into the query text.
    /// Dapper's untyped rows print their columns and values, which makes the joined text
    /// comparable.
    /// </summary>
    private Task<string> DumpAsync() => Server.Store.RunAsync(world => string.Join(
        '\n',
        world.Database.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
            .SelectMany(table => world.Database.Query<object>($"SELECT * FROM {table}"))));
}
