/*
 * Empties the spins just before the tutorial's first throw, then leaves the shortage popup once by
 * closing it and once by buying. After closing, the hand must point at the same button again;
 * after buying, the tutorial must run to its reward.
 */
namespace Gildmoor.Playthroughs;

/// <summary>A new player who has no spins left at the tutorial's first throw.</summary>
public sealed class TutorialShortageTests : IDisposable
{
    private readonly World _world = new(tutorial: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_popup_for_an_empty_purse_can_be_answered_and_the_tutorial_goes_on_after_it() => _world.NewDevice().Play(game =>
    {
        game.AllowErrors("Not enough spins");
        game.LeaveMenu();
        game.FollowHand();
        // Kept because the hand is hidden while the popup is open, and the later taps need the
        // place it pointed at.
        var button = game.WaitForHand().WorldPosition;
        game.SetSpins(0);

        game.TapAt(button);
        game.WaitUntilTappable("NotEnoughSpinsPopup/Close");
        Assert.True(game.CanTap("NotEnoughSpinsPopup/Buy"));
        Assert.False(game.IsShown("TutorialHand"));
        game.Tap("NotEnoughSpinsPopup/Close");
        // Closing the first popup brings up this one, which also has to go before the hand
        // returns.
        game.Tap("ConnectWithFacebookPopup/Close");
        game.WaitUntilGone("ConnectWithFacebookPopup");
        Assert.Equal(button, game.WaitForHand().WorldPosition);

        // Spins that come back while the popup is open do not throw through it.
        game.TapAt(button);
        game.WaitUntilTappable("NotEnoughSpinsPopup/Buy");
        var throws = game.Server.CountRequests("throw_dice");
        game.SetSpins(5);
        game.TapAt(button);
        game.Wait(1);
        // With 5 spins a throw would be affordable, so an unchanged request count shows that the
        // popup caught the tap.
        Assert.Equal(throws, game.Server.CountRequests("throw_dice"));

        game.Buy("NotEnoughSpinsPopup/Buy");
        game.WaitUntilGone("NotEnoughSpinsPopup");
        game.PlayTutorial();
        game.CollectTutorialReward();
        Assert.False(game.Get<TutorialController>().HasData);
    });
}
