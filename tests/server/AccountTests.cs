/*
 * Tests accounts against a running server: guest tokens, linking a guest to a name, choosing
 * between two sets of progress, visits, invitations and reset. Several test clients play the parts
 * of different devices. Linking and invitations leave numbers in the gifts list, so comparing the
 * whole list also shows that nothing was given twice.
 */
using System.Text;

namespace Gildmoor.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_guest_is_known_by_their_token_which_is_not_stored()
    {
        var guest = await GuestAsync();
        var again = await new TestClient(Server.Address) { Token = guest.Token }.LogInAsync();
        var stranger = await new TestClient(Server.Address) { Token = "unknown" }.LogInAsync();
        // The server is shut down first, so its files are read after it has finished with them.
        await Server.DisposeAsync();

        Assert.Equal(guest.Id, again.Id);
        Assert.NotEqual(guest.Id, stranger.Id);
        var files = Directory.GetFiles(Options.DataFolder);
        // Latin1 turns each byte into one character, so files that are not text can be searched as
        // well.
        var stored = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains(guest.Id, stored);
        Assert.DoesNotContain(guest.Token!, stored);
    }

    [Fact]
    public async Task Linking_keeps_the_guests_progress_and_finds_it_on_a_fresh_device()
    {
        var guest = await GuestAsync();
        var id = guest.Id;
        // One star gives the guest some progress, which the fresh device must then find.
        await guest.UpgradeAsync(0);

        (await guest.SignInAsync("Ann  van Dyk")).Ok();
        // This guest has done nothing, so signing in takes over the linked account without a
        // question. The name matches despite its different case and single space.
        var other = await GuestAsync();
        (await other.SignInAsync("ann van dyk")).Ok();

        var state = await other.StateAsync();
        Assert.Equal((id, 1), (other.Id, state.Number("stars")));
        Assert.Equal(("Ann", "van Dyk"), (state.Text("user.first_name"), state.Text("user.last_name")));
        // The second sign-in adds no further gift.
        Assert.Equal("[1]", state.At("gifts").ToJsonString());
        Assert.NotEmpty((await other.GetAsync("/api/game/friends/")).Items());
    }

    /// <summary>
    /// The choice is seen from the guest's side: "current" keeps the guest's 222 coins,
    /// "alternative" takes the 111 already linked to the name.
    /// </summary>
    [Theory]
    [InlineData("current", 222)]
    [InlineData("alternative", 111)]
    public async Task When_both_have_progress_the_player_chooses(string choice, int coins)
    {
        var owner = await GuestAsync();
        await owner.SignInAsync("Ann");
        await owner.CheatAsync("coins", 111);
        var guest = await GuestAsync();
        await guest.CheatAsync("coins", 222);

        // Without a choice the sign-in just returns both sets of progress. The same call with a
        // choice settles it.
        var offer = await guest.SignInAsync("Ann");
        (await guest.SignInAsync("Ann", choice)).Ok();
        var later = new TestClient(Server.Address);
        (await later.SignInAsync("Ann")).Ok();

        Assert.Equal("alternative progress", offer.Status());
        Assert.Equal((222, 111), (offer.Number("result.current.coins"), offer.Number("result.alternative.coins")));
        // A third device must find the chosen progress too, so the choice holds for the account
        // and not just for the device that made it.
        Assert.Equal((coins, coins), (await guest.CountAsync("coins"), await later.CountAsync("coins")));
        Assert.Equal("[1]", (await later.StateAsync()).At("gifts").ToJsonString());
    }

    [Fact]
    public async Task A_guest_who_has_only_paid_for_a_wheel_spin_is_asked_before_it_is_given_up()
    {
        var (owner, guest) = (await GuestAsync(), await GuestAsync());
        await owner.SignInAsync("Ann");
        await owner.UpgradeAsync(0);
        // The purchase is the guest's single action, and it must count as progress even without a
        // star.
        await guest.BuyAsync("wheel", "t1");

        Assert.Equal("alternative progress", (await guest.SignInAsync("Ann")).Status());
    }

    [Fact]
    public async Task A_visit_shows_only_the_village()
    {
        var (visitor, host) = (await GuestAsync(), await GuestAsync());

        var visit = await visitor.PostAsync("/quorvin/online_progress/", new { uuid = host.Id });

        // The names are sorted, so the expected list is alphabetical. A further field, such as
        // coins, would fail the test.
        Assert.Equal(["level", "stars", "user", "village"], visit.AsObject().Select(field => field.Key).Order());
    }

    [Fact]
    public async Task An_invitation_makes_friends_and_pays_both_once()
    {
        var (inviter, invitee) = (await GuestAsync(), await GuestAsync());
        // The server gives a full address, but the test client is called with a path.
        var link = new Uri((await inviter.PostAsync("/api/game/createInvite")).Text("shortLink")).PathAndQuery;

        // Inviters cannot use their own link, and this attempt must not use it up for the invitee.
        Assert.NotEqual("ok", (await inviter.GetAsync(link)).Status());
        (await invitee.GetAsync(link)).Ok();
        Assert.NotEqual("ok", (await invitee.GetAsync(link)).Status());

        // The two sides get different gifts, 2 for the inviter and 3 for the invitee, and the
        // refused attempts add none.
        Assert.Equal("[2]", (await inviter.StateAsync()).At("gifts").ToJsonString());
        Assert.Equal("[3]", (await invitee.StateAsync()).At("gifts").ToJsonString());
        Assert.Equal(invitee.Id, Assert.Single((await inviter.GetAsync("/api/game/friends/")).Items()).Text("uuid"));
    }

    [Fact]
    public async Task Reset_starts_over_as_the_same_player()
    {
        var player = await VeteranAsync();

        var state = await player.CheatAsync("reset");

        // The id survives while the level and, below, the coins go back to their starting values.
        Assert.Equal((player.Id, 0), (state.Text("user.uuid"), state.Number("level")));
        Assert.Equal(Tuning.StartingCoins, await player.CountAsync("coins"));
    }
}
