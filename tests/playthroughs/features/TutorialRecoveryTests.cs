/*
 * Checks that the tutorial survives a raid that fails while the player's state cannot be fetched
 * either. The attack fails once and the state request fails until its block ends; meanwhile the
 * game must go on retrying quietly after the first error popups. When the requests work again, the
 * hand has to return.
 */
namespace Gildmoor.Playthroughs;

public sealed class TutorialRecoveryTests : IDisposable
{
    private readonly World _world = new(tutorial: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void After_a_failed_raid_the_state_is_fetched_again_behind_one_error_popup() => _world.NewDevice().Play(game =>
    {
        game.AllowErrors("");
        game.LeaveMenu();
        for (var gesture = 0; gesture < 9; gesture++)
        {
            game.FollowHand();
        }

        var target = game.WaitForHand().WorldPosition;
        game.Server.Fail("attack_enemy", Fault.Error, 1);
        using (game.Server.FailAlways("online_progress"))
        {
            game.TapAt(target);

            // The raid's own error, and those of the fetches that it sets off as it sails home.
            for (var look = 0; look < 12; look++)
            {
                game.Wait(0.5f);
                if (game.IsShown("MessagePopup"))
                {
                    game.TapText("ok".Localize());
                    game.WaitUntilGone("MessagePopup");
                }
            }

            var fetches = game.Server.CountRequests("online_progress");
            // For the next 14 seconds no popup may appear, though retries must continue: at least
            // 3, and at most one a second on average.
            for (var look = 0; look < 28; look++)
            {
                game.Wait(0.5f);
                Assert.False(game.IsShown("MessagePopup"));
            }

            Assert.InRange(game.Server.CountRequests("online_progress") - fetches, 3, 14);
        }

        game.WaitForHand();
        // The recovery is logged once, however many retries came before it.
        Assert.Equal(1, game.LogLines.Count(line => line.Contains("fetching the state after a raid works again after")));
    });
}
