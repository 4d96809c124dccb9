/*
 * Pins down the timing and order of events in the shared UI pieces: buttons, popups, input blocks
 * and error messages. The tests act on the live objects, wait a set time and read their state in
 * between, so many of the numbers depend on animation lengths. Callbacks are recorded in lists or
 * counters, which show both whether and when they ran.
 */
namespace Gildmoor.Playthroughs;

public class ToolkitTests
{
    [Fact]
    public void A_button_presses_sounds_and_holds_unless_it_is_muted() => Playthrough.Run(game =>
    {
        var events = new List<string>();
        var button = new Button { Holding = true, HoldTime = 0.5f, HoldOffset = 0.2f };
        button.OnClick += () => events.Add("click");
        button.OnHold += () => events.Add("hold");
        game.Get<SceneRoot>().Add(Layer.Console, Kit.Button("Probe", Tint.Green, button));

        game.Touch(TouchPhase.Began, Vector2.Zero);
        game.Wait(0.43f);
        // Progress starts after the offset: (0.43 - 0.2) / 0.5 is 0.46, within 0.05 of one half. A
        // full hold would take 0.7 seconds, so letting go now counts as a click.
        Assert.Equal(0.5f, button.HoldProgress, 0.05f);
        Assert.Equal(0.94f, button.Node.Scale.X, 0.001f);
        game.Touch(TouchPhase.Ended, Vector2.Zero);
        Assert.Contains("event:/UI/MainButton", game.Sounds);

        game.Hold("Probe", 2);
        button.Interactable = false;
        game.Hold("Probe", 2);
        // The short touch gives the first click and the two-second hold gives "hold" without a
        // click. With Interactable off, the same long press ends as a click.
        Assert.Equal(["click", "hold", "click"], events);
        Assert.Equal(Vector2.One, button.Node.Scale);
    });

    [Fact]
    public void A_popup_pops_in_with_its_sound_and_fades_out_before_its_callback() => Playthrough.Run(game =>
    {
        game.WaitUntilTappable("ConsentPopup/Accept");
        var (popup, hidden) = (game.Get<PlayAsGuestPopup>(), 0);
        var body = popup.Node.Child("Root/Body");
        // Counted beforehand because the same sound may have played already; Show must add exactly
        // one.
        var sounds = game.Sounds.Count(sound => sound == "event:/UI/PopupMain");

        // The first frame drawn is already the first pose.
        popup.Show(() => hidden++);
        // Read straight after Show with no wait between, so the starting pose must be set at once.
        Assert.Equal((0.7f, 0f), (body.Scale.X, body.Opacity));
        Assert.Equal(sounds + 1, game.Sounds.Count(sound => sound == "event:/UI/PopupMain"));
        game.Wait(0.1f);
        // The range reaches above 1, so the pop may overshoot its final size.
        Assert.InRange(body.Scale.X, 0.8f, 1.2f);
        Assert.NotEqual(1, body.Scale.X);
        game.Wait(0.3f);
        Assert.Equal((1f, 1f), (body.Scale.X, body.Opacity));

        game.Tap("PlayAsGuestPopup/Close");
        game.Wait(0.05f);
        Assert.InRange(body.Opacity, 0.05f, 0.95f);
        // IsShown turns false as soon as closing starts, while the callback waits until the fade
        // is over.
        Assert.Equal((false, 0), (popup.IsShown, hidden));
        game.WaitUntilGone("PlayAsGuestPopup/Close");
        Assert.Equal(1, hidden);
    });

    [Fact]
    public void A_block_stops_the_popups_before_it_but_not_those_shown_during_it() => Playthrough.Run(game =>
    {
        game.WaitUntilTappable("ConsentPopup/Accept");
        var (blocker, later, hidden) = (game.Get<UIBlocker>(), game.Get<PlayAsGuestPopup>(), 0);
        blocker.Block("key");
        Assert.False(game.CanTap("ConsentPopup/Accept"));

        later.Show(() => hidden++);
        // A second block under the same key, made after the popup was shown, stops that popup too.
        // Disposing it lifts only this one, and the first block stays in force until Unblock.
        using (blocker.Hold("key"))
        {
            game.Wait(0.5f);
            Assert.False(game.CanTap("PlayAsGuestPopup/Close"));
        }

        game.Tap("PlayAsGuestPopup/Close");
        Assert.Equal((false, true, 0), (later.IsShown, game.IsShown("PlayAsGuestPopup/Close"), hidden));
        game.Await(later.WaitUntilHidden());
        Assert.Equal((1, true), (hidden, blocker.Blocked));

        blocker.Unblock("key");
        game.Tap("ConsentPopup/Accept");
        Assert.False(PopupsManager.IsAnyPopupOpened);
    });

    [Fact]
    public void Of_several_errors_at_once_the_first_wins_and_later_ones_still_show() => Playthrough.Run(game =>
    {
        game.WaitUntilTappable("ConsentPopup/Accept");
        var confirmed = new List<string>();
        ReinitController.ShowErrorMessageByType(ErrorType.DiceThrow);
        // Arrives while the dice message is open, so it is dropped together with its callback, and
        // the tap on Confirm adds nothing to the list.
        ReinitController.ShowErrorMessage(ErrorType.Purchase, () => confirmed.Add("behind a plain message"));
        Assert.Equal("dice_throw_error_title".Localize(), game.Text("MessagePopup/Title"));
        game.Tap("MessagePopup/Confirm");

        // The earlier message has been confirmed, so this one is shown, and the next call loses to
        // it in turn.
        ReinitController.ShowErrorMessage(ErrorType.Purchase, () => confirmed.Add("first"));
        ReinitController.ShowErrorMessage(ErrorType.Attack, () => confirmed.Add("second"));
        game.Tap("MessagePopup/Confirm");

        game.WaitUntilGone("MessagePopup/Confirm");
        Assert.Equal(["first"], confirmed);
    });
}
