/*
 * Tests clans on the server: founding, joining, leadership, help between mates and the neighbours
 * that the server plays itself. Veterans act as founders and members, and the chat serves both as
 * a record of events and as the source of request ids. Neighbours act when time passes, so their
 * tests wait for the matching Tuning interval before looking at the result.
 */
namespace Gildmoor.Server.Tests;

public sealed class ClanTests : ServerTest
{
    private const string Clan = TestClient.Clan;

    /// <summary>
    /// The first name is a single letter once trimmed. The second matches an existing clan in spite
    /// of its case and double space. The third founder is one coin short of the price.
    /// </summary>
    [Theory]
    [InlineData(" a ", 100_000, "too short name")]
    [InlineData("salty  PUFFINS", 100_000, "already exists")]
    [InlineData("Чайки", 99_999, "no coins")]
    [InlineData("Чайки", 100_000, "ok")]
    public async Task Founding_needs_a_free_name_and_the_price(string name, int coins, string status)
    {
        var founder = await VeteranAsync();
        await founder.CheatAsync("coins", coins);

        Assert.Equal(status, (await founder.PostAsync($"{Clan}/create", TestClient.ClanForm(name))).Status());

        // A refusal must leave the coins alone, while success takes exactly the price.
        Assert.Equal(status == "ok" ? 0 : coins, await founder.CountAsync("coins"));
        Assert.Equal(status != "ok", (await founder.GetAsync(Clan)).IsError());
        // Part of the name in lower case must find the clan, so the search ignores case for
        // Cyrillic too. The text is escaped to travel in the address.
        var found = await founder.GetAsync($"{Clan}/list?page=1&search={Uri.EscapeDataString("чай")}");
        Assert.Equal(status == "ok" ? 1 : 0, found.Items("results").Count);
    }

    [Fact]
    public async Task A_closed_clan_takes_those_its_leader_accepts()
    {
        var (leader, first, second) = (await VeteranAsync(), await VeteranAsync(), await VeteranAsync());
        // Veterans have 25 stars, so a limit of 26 keeps them from even asking. The update below
        // sends no limit, and the same call then leaves a request.
        var id = await leader.FoundClanAsync("Gulls", open: false, stars: 26);
        Assert.True((await first.JoinAsync(id)).IsError());
        (await leader.PostAsync($"{Clan}/update", TestClient.ClanForm("Gulls", open: false))).Ok();
        await first.JoinAsync(id);
        await second.JoinAsync(id);

        Assert.Equal([first.Id, second.Id], await ListAsync(leader, "join_requests"));
        // A player outside the clan sees their own request but not those of others.
        Assert.Equal([second.Id], await ListAsync(second, "join_requests"));
        (await leader.PostAsync($"{Clan}/join_requests/accept?id={first.Id}")).Ok();
        (await leader.PostAsync($"{Clan}/join_requests/deny?id={second.Id}")).Ok();
        // The extra star puts this member at 26, ahead of the leader's 25 in the member list, and
        // makes the rating 26 + 25 = 51.
        await first.UpgradeAsync(0);

        Assert.Empty(await ListAsync(leader, "join_requests"));
        Assert.Equal([first.Id, leader.Id], await ListAsync(second, "member"));
        Assert.Equal(51, (await second.GetAsync($"{Clan}?clan_id={id}")).Number("rating"));

        async Task<IEnumerable<string>> ListAsync(TestClient viewer, string list) =>
            (await viewer.GetAsync($"{Clan}/{list}/list?id={id}")).Items().Select(entry => entry.Text("user.uuid"));
    }

    /// <summary>
    /// The heir is the last member by then, so leaving must end the clan just as deleting it does.
    /// </summary>
    [Theory]
    [InlineData("member/leave")]
    [InlineData("delete")]
    public async Task Leadership_passes_on_until_the_clan_ends(string ending)
    {
        var (leader, heir) = (await VeteranAsync(), await VeteranAsync());
        var id = await leader.FoundClanAsync("Gulls");
        await heir.JoinAsync(id);

        (await leader.PostAsync($"{Clan}/member/leave")).Ok();

        Assert.Equal(heir.Id, (await heir.GetAsync(Clan)).Text("creator.uuid"));
        // The chat records the handover in order: the old leader leaves first, then the heir is
        // named.
        Assert.Equal(["create", "join", "leave", "leader"], (await heir.ChatAsync()).Select(message => message.Text("text")));
        (await heir.PostAsync($"{Clan}/{ending}")).Ok();
        Assert.True((await heir.GetAsync($"{Clan}?clan_id={id}")).IsError());
        Assert.True((await heir.GetAsync(Clan)).IsError());
    }

    [Theory]
    [InlineData("request_resource", "spins")]
    [InlineData("request_item", "shields")]
    public async Task Each_mate_helps_a_request_once_and_asking_has_a_cooldown(string request, string gain)
    {
        var (asker, mate) = (await VeteranAsync(), await VeteranAsync());
        await mate.JoinAsync(await asker.FoundClanAsync("Gulls"));
        var before = await asker.CountAsync(gain);
        (await asker.PostAsync($"{Clan}/chat/{request}")).Ok();
        // The newest message is last in the chat, so this is the request just made. Its id is
        // needed for sharing.
        var share = $"{Clan}/chat/{request}/share?id={(await mate.ChatAsync())[^1].Number("id")}";

        // Askers cannot help themselves, and a mate cannot help twice, so the count rises by
        // exactly one.
        Assert.True((await asker.PostAsync(share)).IsError());
        (await mate.PostAsync(share)).Ok();
        Assert.True((await mate.PostAsync(share)).IsError());

        Assert.Equal(before + 1, await asker.CountAsync(gain));
        Assert.True((await asker.PostAsync($"{Clan}/chat/{request}")).IsError());
        Assert.Equal("2030-03-04T10:20:00Z", (await asker.GetAsync($"{Clan}/member")).Text("request_cooldown"));
    }

    [Fact]
    public async Task Neighbours_answer_a_join_request_and_fill_a_dice_request()
    {
        var player = await VeteranAsync();
        (await player.JoinAsync((await player.GetAsync($"{Clan}/list?page=1&search=lantern")).Number("results.0.id"))).Ok();
        // The join is just a request at first. The player has no clan until a neighbour has had
        // time to answer.
        Assert.True((await player.GetAsync(Clan)).IsError());

        await WaitAsync(Tuning.NeighbourReplyTime);
        (await player.PostAsync($"{Clan}/chat/request_resource")).Ok();
        // One neighbour helps with one spin per reply time, so the loop runs once for each spin
        // asked for.
        for (var help = 0; help < Tuning.DicePerRequest; help++)
        {
            await WaitAsync(Tuning.NeighbourReplyTime);
        }

        // Help is added on top of full spins, beyond the point where the hourly refill stops.
        Assert.Equal(Tuning.FullSpins + Tuning.DicePerRequest, await player.CountAsync("spins"));
        // The request was made after the join, so finding the join last shows that the filled
        // request has left the chat.
        Assert.Equal("join", (await player.ChatAsync())[^1].Text("text"));
    }

    [Fact]
    public async Task Lively_neighbours_apply_to_a_players_clan_and_ask_for_dice()
    {
        // The restart comes before the player is created, so the whole test runs with the option
        // on.
        await RestartAsync(Options with { LivelyNeighbours = true });
        var leader = await VeteranAsync();
        await leader.FoundClanAsync("Gulls", open: false);

        await WaitAsync(Tuning.ClanActivityInterval);
        var applicant = (await leader.GetAsync($"{Clan}/join_requests/list")).Text("0.user.uuid");
        (await leader.PostAsync($"{Clan}/join_requests/accept?id={applicant}")).Ok();
        // The first interval brought the application; the second gives the new member time to ask
        // for dice.
        await WaitAsync(Tuning.ClanActivityInterval);

        var request = (await leader.ChatAsync())[^1];
        Assert.Equal(("resource_request", applicant), (request.Text("type"), request.Text("user.uuid")));
    }
}
