/*
 * Checks the text of requests, the reading of their answers and what is logged about them, against
 * a server that answers as scripted. Most tests set an answer, await one request and compare the
 * result. The two logging tests go through OneLineLogged, which calls Run itself, so they are not
 * wrapped in Run.
 */
using System.Collections.Concurrent;
using Gildmoor.Auth;
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor.Tests;

public sealed class RequestTests : ScriptedServerTest
{
    /// <summary>
    /// Compares method, raw target and body as one string, so the order of JSON keys counts too.
    /// Missing login values are left out, while a player without an id is sent as an explicit null.
    /// Query values must be escaped: in "x&amp;id=1#" a bare &amp; would start another parameter
    /// and a bare # would end the query.
    /// </summary>
    [Fact]
    public void Requests_are_written_as_the_server_expects_them() => Run(async () =>
    {
        (Func<Task> Send, string Line)[] cases =
        [
            (() => AuthRequest.Send(null, null, null, null), """POST /api/auth/login/ {"platform":"android","game":"quorvin"}"""),
            (() => AuthRequest.Send("facebook", "7", "t", ChosenProgress.Alternative),
                """POST /api/auth/login/ {"auth_service":"facebook","auth_token":"t","external_user_id":"7","""
                + "\"platform\":\"android\",\"game\":\"quorvin\",\"chosen_progress\":\"alternative\"}"),
            (() => RemoteProgressRequest.Send(null), "POST /quorvin/online_progress/ {}"),
            (() => StealRequest.Send(Player.Create(false), 9), """POST /quorvin/steal_enemy/ {"user_id":null,"result":9}"""),
            (() => UpgradeEntityRequest.Send(3), """POST /quorvin/upgrade_house/?house_index=3 {"house_index":3}"""),
            (() => CheatRequest.Send(new CheatCommandRequest("reset")), """POST /quorvin/cheat/ {"cheat":"reset"}"""),
            (InviteRequest.Send, "POST /api/game/createInvite null"),
            (() => GetClanRequest.Send(), "GET /api/social/clan"),
            (() => GetAllClansRequest.Send("a&b", 2), "GET /api/social/clan/list?page=2&search=a%26b"),
            (() => RemoveClanMemberRequest.Send("x&id=1#"), "POST /api/social/clan/remove_member?member_id=x%26id%3D1%23 \"\""),
            (() => AssetBundleUrlRequest.Send("a b&c"), "GET /assets/get_bundle_url?key=a%20b%26c&platform=android"),
        ];

        foreach (var (send, line) in cases)
        {
            await send();
            Assert.Equal(line, Server.Requests.Last().Line);
        }
    });

    [Fact]
    public void A_fetched_state_is_logged_readably_and_without_its_secrets_from_another_thread_than_the_frames()
    {
        Server.Answer("""{"coins": 7, "auth_token": "secret-1234"}""");
        var (message, thread) = OneLineLogged(
            "New \"Me\" state:", async () => Assert.Equal(7, (await RemoteProgressRequest.Send(null))?.Coins));

        // Run plays the frames on the calling thread, so the current thread here is the frame
        // thread.
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Contains("{\n  \"coins\": 7,\n  \"auth_token\": \"(hidden)\"\n}", message);
        Assert.DoesNotContain("secret-1234", message);
    }

    [Fact]
    public void An_exchange_is_logged_without_its_secrets_from_another_thread_than_the_frames()
    {
        (Func<Task> Send, string Line)[] cases =
        [
            (() => CheatRequest.Send(new CheatCommandRequest("reset")), "POST request sent"),
            (() => GetClanRequest.Send(), "GET request sent"),
        ];
        foreach (var (send, line) in cases)
        {
            Server.Answer("""{"status": "ok", "auth_token": "secret-1234"}""");
            var (message, thread) = OneLineLogged("request sent", send);

            Assert.Contains(line, message);
            Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
            Assert.Contains("\"auth_token\": \"(hidden)\"", message);
            Assert.DoesNotContain("secret-1234", message);
        }
    }

    [Fact]
    public void An_action_answered_with_the_status_error_has_failed() => Run(async () =>
    {
        var failures = 0;
        Server.Answer("""{"status": "error"}""");
        Assert.Null(await LeaveClanRequest.Send(() => failures++));
        Assert.Null(await SendMessageRequest.Send("hello"));

        Server.Answer("""{"status": "ok"}""");
        Assert.Equal("ok", await LeaveClanRequest.Send(() => failures++));
        // Only the first LeaveClanRequest failed, so the callback ran once and the later "ok" did
        // not add to it.
        Assert.Equal(1, failures);
    });

    [Fact]
    public void A_list_keeps_the_elements_before_a_bad_one() => Run(async () =>
    {
        Server.Answer("""[{"stars": 1}, {"stars": 2}, {"stars": "three"}, {"stars": 4}]""");
        // Reading stops at "three", which is not a number. The good element after it is lost too,
        // so the ratings are 1 and 2 without 4.
        Assert.Equal([1, 2], (await GetAllClanMembersRequest.Send()).Select(member => member.Rating));

        Server.Answer("""{"error": "no clan"}""");
        Assert.Empty(await GetAllClanJoinRequests.Send());
    });

    [Fact]
    public void The_news_come_last_first_with_their_times_in_utc() => Run(async () =>
    {
        Server.Answer("""
            [{"type": "attack", "data": {"in_shield": true, "datetime": "2030-01-01T12:00:00+02:00"}},
             {"type": "steal", "data": {"in_shield": null, "from_user": null}}]
            """);

        var events = (await GameplayEventsRequest.Send())!;

        // The server sent the attack first, and the list comes out reversed. Index 1 below is
        // therefore the attack, whose 12:00 at +02:00 is 10:00 in UTC. The steal's nulls become
        // false for the shield and an object for the user.
        Assert.Equal([GameplayEventType.Steal, GameplayEventType.Attack], events.Select(news => news.Type));
        Assert.Equal([false, true], events.Select(news => news.Data.InShield));
        Assert.Equal("2030-01-01T10:00:00.0000000Z", events[1].Data.DateTime.ToString("O"));
        Assert.NotNull(events[0].Data.FromUser);
    });

    [Fact]
    public void The_time_is_the_servers_or_else_the_devices() => Run(async () =>
    {
        Server.Answer("""{"server_time": 90061.5}""");
        // The number is seconds since 1970: 90061.5 is one day (86400), one hour (3600), one
        // minute (60) and 1.5 seconds.
        Assert.Equal("1970-01-02T01:01:01.5000000Z", (await TimeRequest.Send()).ToString("O"));

        // Three ways to fail: no JSON at all, no time in it, and a number far beyond what a
        // DateTime holds. Each falls back to the device's clock and logs one line, which makes the
        // three counted below.
        foreach (var body in new[] { "<html>", "{}", """{"server_time": 1e300}""" })
        {
            Server.Answer(body);
            Assert.Equal(DateTime.UtcNow, await TimeRequest.Send(), TimeSpan.FromMinutes(1));
        }

        Assert.Equal(3, CountLogged("Failed to fetch server time"));
    });

    [Fact]
    public void The_game_config_is_found_by_type_and_keeps_its_defaults() => Run(async () =>
    {
        Server.Answer("""
            {"clan_config": {"max_members": 50}, "gifts": [{"name": "For Inviting"}, {"name": "for inviting"}],
             "shop_config": {"coins_cards": [{"reward_type": "coin", "reward_count": 5}]}}
            """);
        var config = new GameConfig();

        config.Initialize();
        // Initialize is not awaited. The next frame comes only when no work is pending, so the
        // answer has been taken in by then.
        await Wait.NextFrame();

        config.Get(out ClanConfig? clan);
        config.Get(out ChatConfig? chat);
        config.Get(out ShopConfig? shop);
        config.Get(out List<GiftConfig>? gifts);
        // 50 comes from the answer; 15 is the default of a key that the answer leaves out. A
        // section missing altogether, like the chat's, gives null instead.
        Assert.Equal((50, 15), (clan!.MaxMembers, clan.MaxNameSymbols));
        Assert.Null(chat);
        Assert.Equal([new Reward(RewardType.Coins, 5, null, null)], shop!.CoinsCardsReward);
        // Gift names are matched with their case, so "for inviting" is not recognised and becomes
        // None.
        Assert.Equal([GiftType.SentInvite, GiftType.None], gifts!.Select(gift => gift.Type));
    });

    /// <summary>Plays on the frame thread; gives the one line logged with the text, and the thread that wrote it.</summary>
    private (string Message, int Thread) OneLineLogged(string text, Func<Task> play)
    {
        // The handler may run on a pool thread while this one reads, hence a concurrent queue.
        var written = new ConcurrentQueue<(string Message, int Thread)>();
        void Note(LogEntry entry)
        {
            if (entry.Message.Contains(text))
            {
                written.Enqueue((entry.Message, Environment.CurrentManagedThreadId));
            }
        }

        Log.Written += Note;
        try
        {
            Run(play);
            // The play can end before its line is written, so wait for it, but not for ever.
            Assert.True(SpinWait.SpinUntil(() => !written.IsEmpty, TimeSpan.FromSeconds(20)), $"No \"{text}\" was logged.");
            return Assert.Single(written);
        }
        finally
        {
            // Log.Written is static and outlives the call, so the handler must go even when an
            // assertion fails.
            Log.Written -= Note;
        }
    }
}
