/*
 * Lets the popup load all eight friends once, then opens it again with one state request dropped,
 * and checks that the friends fetched before it remain.
 */
namespace Gildmoor.Playthroughs;

/// <summary>A friend whose state cannot be fetched costs that friend and those after, not the list or the popup.</summary>
public sealed class FriendStateFailureTests
{
    private const int Loaded = 2;

    [Fact]
    public void The_friends_fetched_before_a_failure_stay_on_the_open_popup() => Playthrough.Run(game =>
    {
        game.EnterGameplay("Anna Lee");
        game.AllowErrors("Error response");
        game.Tap("FriendsButton");
        game.WaitForText(Count(8), "FriendList");
        game.Tap("CommunityPopup/Close");

        // Counting starts after the first opening, whose requests must not use up the number.
        var states = 0;
        // Two requests pass and the third is dropped. The increment is atomic because the server
        // may handle requests in parallel.
        using (game.Server.FailSome(path =>
            path.Contains("online_progress") && Interlocked.Increment(ref states) == Loaded + 1 ? Fault.Drop : null))
        {
            game.Tap("FriendsButton");
            game.WaitForText("connection_lost_title".Localize(), "MessagePopup");
        }

        game.Tap("MessagePopup/Confirm");
        game.WaitForText(Count(Loaded), "FriendList");
        Assert.True(game.IsShown("CommunityPopup"));
        Assert.Equal(Loaded, game.FindAll("Friends/Friend").Count);
    });

    private static string Count(int friends) => string.Format("friends_lbl_count".Localize(), friends, 250);
}
