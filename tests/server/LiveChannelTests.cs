/*
 * Checks what the server pushes over web sockets and to whom. Each test connects a Listener for
 * every player of interest, causes events through ordinary requests and then compares what each
 * listener received, in order. Listeners must be connected before the events they are to hear, and
 * players who should hear nothing are listened to as well.
 */
using System.Net.WebSockets;

namespace Gildmoor.Server.Tests;

public sealed class LiveChannelTests : ServerTest
{
    private const string Clan = TestClient.Clan;

    [Fact]
    public async Task It_needs_a_token_answers_pings_and_ignores_noise()
    {
        var impostor = new TestClient(Server.Address) { Token = "wrong" };
        await Assert.ThrowsAsync<WebSocketException>(() => Listener.ConnectAsync(impostor));
        using var listener = await Listener.ConnectAsync(await GuestAsync());

        // Neither broken JSON nor 100,000 zero bytes may bring an answer or end the connection,
        // which must still work for the drain below.
        await listener.SendAsync("{not json"u8.ToArray());
        await listener.SendAsync(new byte[100_000]);

        Assert.Empty(await listener.DrainAsync());
    }

    [Fact]
    public async Task Raids_reach_only_the_victim()
    {
        var (raider, victim) = (await GuestAsync(), await GuestAsync());
        await victim.UpgradeAsync(0);
        // The shield is earned before anybody listens, so the landing can't show up among the
        // events.
        await victim.LandOnAsync("shields");
        using var atRaider = await Listener.ConnectAsync(raider);
        using var atVictim = await Listener.ConnectAsync(victim);
        using var atBystander = await Listener.ConnectAsync(await GuestAsync());

        // The victim has one shield, so the first attack is pushed as "shield" and only the second
        // as "attack".
        foreach (var cell in new[] { "steal", "attack", "attack" })
        {
            await raider.FinishAsync(await LandAgainstAsync(raider, victim, cell));
        }

        var events = await atVictim.DrainAsync();
        Assert.Equal(["steal", "shield", "attack"], events.Select(pushed => pushed.Text("message.type")));
        Assert.All(events, pushed =>
            Assert.Equal(("action", raider.Id), (pushed.Text("type"), pushed.Text("message.data.from_user.uuid"))));
        Assert.Empty(await atRaider.DrainAsync());
        Assert.Empty(await atBystander.DrainAsync());
    }

    [Fact]
    public async Task Clan_events_reach_those_concerned_and_chat_reaches_every_member()
    {
        var (leader, member, outsider) = (await VeteranAsync(), await VeteranAsync(), await VeteranAsync());
        // In a closed clan JoinAsync leaves a request, which the leader accepts or denies below.
        var id = await leader.FoundClanAsync("Gulls", open: false);
        using var atLeader = await Listener.ConnectAsync(leader);
        using var atMember = await Listener.ConnectAsync(member);
        using var atOutsider = await Listener.ConnectAsync(outsider);

        await member.JoinAsync(id);
        await outsider.JoinAsync(id);
        await leader.PostAsync($"{Clan}/join_requests/accept?id={member.Id}");
        await leader.PostAsync($"{Clan}/join_requests/deny?id={outsider.Id}");
        await member.SayAsync("Hello");
        await member.PostAsync($"{Clan}/chat/request_resource");
        // The request for resources was the last thing put in the chat, so the last entry has the
        // id to share.
        await leader.PostAsync($"{Clan}/chat/request_resource/share?id={(await leader.ChatAsync())[^1].Number("id")}");
        await leader.PostAsync($"{Clan}/remove_member?member_id={member.Id}");

        // Sharing sends the resource request to the chat a second time, hence the pair. The two
        // notifications go with the member's arrival and removal, while the denial isn't heard
        // here.
        Assert.Equal(
            [
                "clan:new_join_request", "clan:new_join_request", "chat:notification", "chat:send_text", "chat:resource_request",
                "chat:resource_request", "chat:notification",
            ],
            await atLeader.HeardAsync());
        // The member hears of its own acceptance and removal, and gets one "action" event for the
        // share, which the leader doesn't.
        Assert.Equal(
            [
                "chat:notification", "clan:accept_join_request", "chat:send_text", "chat:resource_request",
                "action:resource_request", "chat:resource_request", "clan:kicked_from_clan",
            ],
            await atMember.HeardAsync());
        Assert.Equal(["clan:deny_join_request"], await atOutsider.HeardAsync());
    }

    [Fact]
    public async Task A_socket_that_never_reads_is_dropped_and_holds_nobody_up()
    {
        var (talker, deaf) = (await VeteranAsync(), await VeteranAsync());
        await deaf.JoinAsync(await talker.FoundClanAsync("Gulls"));
        using var atTalker = await Listener.ConnectAsync(talker);
        // Nothing reads this socket until the last line of the test. The same player's other
        // socket is closed at once, so the server also has to cope with a connection that is gone.
        using var atDeaf = await Listener.ConnectAsync(deaf);
        (await Listener.ConnectAsync(deaf)).Dispose();

        // Far more than the network's buffers and the socket's backlog hold together.
        await Server.Store.RunAsync(world =>
        {
            // One encoded message of about 4 KB is queued 20,000 times, some 80 MB for a single
            // player.
            var flood = (world.FindPlayer(deaf.Id)!.Id, Wire.Encode(new { Type = "none", Padding = new string('x', 4000) }));
            world.Outbox.AddRange(Enumerable.Repeat(flood, 20_000));
        });
        await talker.SayAsync("Anybody there?");

        Assert.Equal(["chat:send_text"], await atTalker.HeardAsync());
        // The drain must fail, which shows that the server gave the socket up instead of keeping
        // the backlog for it.
        await Assert.ThrowsAsync<WebSocketException>(atDeaf.DrainAsync);
    }
}
