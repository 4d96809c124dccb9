/*
 * Checks how the friends and revenge lists are built from a list of users and one state request
 * per user. The scripted server picks its answer from the latest request line, so one script
 * serves both lists and the states behind them.
 */
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Tests;

public sealed class OtherPlayersTests : ScriptedServerTest
{
    private const string Users = """[{"uuid": "me"}, {"uuid": "a"}, {"uuid": "gone"}, {"uuid": "b"}]""";

    [Fact]
    public void A_failed_state_cuts_either_list_short() => Run(async () =>
    {
        // Gives the player the id "me", so the list's first entry is recognised and no state is
        // requested for it.
        await new Me().Player.Progress.UpdateAsync(new PlayerMetaData { Id = "me" });
        Server.Script = context => context.Response.WriteAsync(Server.Requests.Last().Line switch
        {
            var line when line.Contains("friends") => Users,
            var line when line.Contains("revenge") => $$"""{"targets_for_revenge": {{Users}} }""",
            var line when line.Contains("gone") => """{"error": "no such player"}""",
            _ => "{}",
        });

        Assert.Equal("a", Assert.Single((await FriendsConfigRequest.Send())!).Progress.Id);
        // The list, "a" and "gone" make three: the failure at "gone" ends the loading, so "b" is
        // never requested.
        Assert.Equal(3, Server.Requests.Count);
        Assert.Equal("a", Assert.Single(await RevengeConfigRequest.Send()).Progress.Id);
        Assert.Equal([ErrorType.Default, ErrorType.Default], Popups);
    });

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"error": "no"}""")]
    public void An_unreadable_list_is_an_empty_one(string body) => Run(async () =>
    {
        Server.Answer(body);

        Assert.Empty((await FriendsConfigRequest.Send())!);
        Assert.Empty(await RevengeConfigRequest.Send());
        // Unlike a failed state, a list that can't be read brings up no popup.
        Assert.Empty(Popups);
    });
}
