/*
 * Checks how gifts from the server reach the player: one popup after another, each gift applied
 * once, with retries after an open popup or a failed request. Grant queues gifts on the server and
 * refreshes the progress, which sets off the showing. The results are read from the spins overload
 * text, which counts the spins above a full bar of 50.
 */
namespace Gildmoor.Playthroughs;

public class GiftTests
{
    private const string Sent = nameof(InvitationSentRewardPopup);
    private const string Accepted = nameof(InvitationAcceptedRewardPopup);
    private const string ApplyRoute = "apply_gift";

    [TourStop]
    public void Gifts_come_one_at_a_time_and_each_is_paid_once() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        Grant(game, 2, 1, 3);
        game.WaitUntilTappable($"{Sent}/Collect");
        Assert.Equal("+40", game.Text($"{Sent}/Reward"));
        // One of the three gifts has already added 50 without waiting for a tap; the popups then
        // add 40 and 25, giving 90 and 115.
        Assert.Equal(Overload(50), game.Text("SpinsOverload"));
        Assert.False(game.IsShown($"{Accepted}/Collect"));
        game.Wait(1);
        game.Snapshot("gift-sent");
        game.Tap($"{Sent}/Collect");

        game.WaitUntilTappable($"{Accepted}/Collect");
        Assert.Equal(Overload(90), game.Text("SpinsOverload"));
        game.Snapshot("gift-accepted");
        game.Tap($"{Accepted}/Collect");
        game.WaitForText(Overload(115), "SpinsOverload");

        game.Wait(2);
        // Granting nothing only refreshes, which would bring a popup back if a gift were still
        // pending.
        Grant(game);
        Assert.False(PopupsManager.IsAnyPopupOpened);
        Assert.Equal(3, game.Server.CountRequests(ApplyRoute));
    });

    [Fact]
    public void A_gift_waits_for_an_open_popup_and_comes_again_after_a_failure() => Playthrough.Run(game =>
    {
        game.AllowErrors("POST request failed", "injected");
        game.EnterGameplay();
        game.Get<NotEnoughCoinsPopup>().Show();
        Grant(game, 2);
        game.WaitForLog("Can't show Gifts Popup");
        game.Tap("NotEnoughCoinsPopup/Close");

        game.Server.Fail(ApplyRoute, Fault.Error);
        // The gift was left pending by the open popup, so a plain refresh is enough to offer it
        // again.
        Grant(game);
        game.Tap($"{Sent}/Collect");
        game.Wait(2);
        // The failed request must leave the spins unchanged; the retry then makes 90, an overload
        // of 40.
        Assert.Equal(50, Me.Progress.Spins!.Value);

        Grant(game);
        game.Tap($"{Sent}/Collect");
        game.WaitForText(Overload(40), "SpinsOverload");
    });

    [Fact]
    public void An_unknown_gift_ends_the_attempt_before_any_popup() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Feeds the gifts to the client alone. Gift 2 has a popup, yet it must not show, because
        // the unknown 99 beside it ends the whole attempt.
        game.Await(Me.Progress.UpdateAsync(Json.Decode<PlayerProgressData>("""{"gifts": [2, 99]}""")));
        game.WaitForLog("Can't Find Popup for Gift with Id = 99");
        Assert.False(PopupsManager.IsAnyPopupOpened);

        Grant(game, 2);
        game.Tap($"{Sent}/Collect");
        game.WaitForText(Overload(40), "SpinsOverload");
    });

    private static void Grant(RunningGame game, params int[] gifts)
    {
        Array.ForEach(gifts, gift => game.Cheat("gift", gift));
        game.Await(Me.Progress.RequestAndUpdateAsync());
    }

    private static string Overload(int spins) => string.Format("rolls_overload".Localize(), spins);
}
