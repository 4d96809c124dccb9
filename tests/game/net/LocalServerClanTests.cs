/*
 * Plays two stories against a local game server: a clan from founding to deletion, and a chat in
 * which members ask for help and give it. The auth token is shared state that decides who is
 * asking, so a request goes out as whoever was signed in last, by NewIslander, As or SetAuthToken.
 * Each step builds on the ones before, so their order matters.
 */
using Gildmoor.Network;

namespace Gildmoor.Tests;

public sealed class LocalServerClanTests : LocalServerTest
{
    [Fact]
    public void A_clan_from_its_founding_to_its_end() => Run(async () =>
    {
        var (leader, mate) = (await NewIslander(), await NewIslander());
        ErrorResponse? refusal = null;
        // The mate was made last and is still signed in, and has no clan yet.
        Assert.Null(await GetClanRequest.Send(null, error => refusal = error));
        Assert.True(GetClanRequest.MeansNoClan(refusal!));

        TollgateServer.SetAuthToken(leader.Token);
        // The one-letter name is refused and founds nothing, so the leader is still free to found
        // a clan with the next request.
        Assert.Equal(ClanCreationStatus.ShortName, (await CreateClanRequest.Send(new ClanRequestData { Name = "R" })).Status);
        var settings = new ClanRequestData { Name = "Reef & Кит", Badge = 3 };
        Assert.Equal(ClanCreationStatus.Ok, (await CreateClanRequest.Send(settings)).Status);
        settings.Description = "All hands";
        Assert.Equal("ok", await UpdateClanRequest.Send(settings));
        // The search holds an ampersand, a space and Cyrillic letters, all of which have to reach
        // the server unchanged for the clan to be found.
        var clan = Assert.Single(await GetAllClansRequest.Send("& Кит", 1));
        Assert.Equal((leader.Id, "All hands", 3), (clan.Creator.Id, clan.Description, (await Read(GetClanRequest.Send())).Badge));

        // Declining comes first, as it leaves the mate free to ask again; the second round then
        // ends in membership, which makes the count of two below.
        foreach (var answer in new[] { DeclineRequestToJoinRequest.Send, AcceptRequestToJoinRequest.Send })
        {
            Assert.Equal("ok", await As(mate.Token, () => JoinClanRequest.Send(clan.Id)));
            Assert.Equal(mate.Id, Assert.Single(await As(leader.Token, () => GetAllClanJoinRequests.Send(clan.Id))).Meta.Id);
            AssertLastAnswerIs<List<JoinRequest>>();
            // The leader answers here, because the last call to As left that token in place.
            Assert.Equal("ok", await answer(mate.Id, null));
        }

        Assert.Equal(2, (await GetAllClanMembersRequest.Send()).Count);
        AssertLastAnswerIs<List<MemberData>>();
        Assert.Equal("ok", await RemoveClanMemberRequest.Send(mate.Id));
        Assert.Equal("ok", await DeleteClanRequest.Send());
        // The clan is already deleted, so there is nothing to leave and the answer is null.
        Assert.Null(await LeaveClanRequest.Send());
    });

    [Fact]
    public void Chatting_asking_and_helping() => Run(async () =>
    {
        // The leader is made second, so that the clan is founded under that token.
        var (mate, leader) = (await NewIslander(), await NewIslander());
        await CreateClanRequest.Send(new ClanRequestData { Name = "Talkers", OpenForEntry = true });
        var clan = await Read(GetClanRequest.Send());
        Assert.Equal("ok", await SendMessageRequest.Send("Ahoy \"all\""));
        Assert.Equal("ok", await SendRequestResourceRequest.Send());
        Assert.True((await Read(GetClanMemberRequest.Send())).NextAvailableResourceRequest > Clock.GetUtcNow());

        // The clan is open for entry, so the mate is in at once, with no request to accept.
        await As(mate.Token, () => JoinClanRequest.Send(clan.Id));
        Assert.Equal("ok", await ShareRequestResourceRequest.Send((await Find(MessageType.ResourceRequest)).Id));
        Assert.True(await Find(MessageType.ResourceRequest) is { Helped: true, ResourceCount: 1 });
        Assert.Equal("Ahoy \"all\"", (await Find(MessageType.Message)).Text);
        Assert.Equal("ok", await SendRequestItemRequest.Send());

        // The roles change over: the mate has asked for an item, and the leader now gives it.
        TollgateServer.SetAuthToken(leader.Token);
        Assert.Equal("ok", await ShareRequestItemRequest.Send((await Find(MessageType.ItemRequest)).Id));
        Assert.Equal("ok", await LeaveClanRequest.Send());
        Assert.Empty(Errors);

        async Task<ChatMessageData> Find(MessageType type) =>
            (await Read(GetChatRequest.Send(clan.Id))).AllMessages.Single(message => message.Type == type);
    });

    /// <summary>
    /// Signs in before the request starts and doesn't switch back, so later requests keep this
    /// token.
    /// </summary>
    private static Task<T> As<T>(string token, Func<Task<T>> request)
    {
        TollgateServer.SetAuthToken(token);
        return request();
    }

    /// <summary>A guest who has come far enough for clans, and can afford one.</summary>
    private async Task<(string Id, string Token)> NewIslander()
    {
        // The new guest is left signed in, so both cheats apply to that player.
        var guest = await NewGuest();
        await Cheat("level");
        await Cheat("coins");
        return guest;
    }
}
