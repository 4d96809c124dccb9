/*
 * Checks how the game moves between the board (Action) and the village (Progress), by swipe, by
 * button and by a TransitToScreenSignal fired directly. Most tests end in AssertRestsOn, which
 * lets the movement finish and then checks both the page and that no input block is left behind.
 * The signal's delegate runs during the change, which lets the tests make it fail or create an
 * object in it.
 */
namespace Gildmoor.Playthroughs;

public class ScreenStackTests
{
    [Fact]
    public void Swipes_lead_between_board_and_village_and_nowhere_else() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        (Vector2 Swipe, GameScreenType Page)[] steps =
        [
            (Vector2.UnitY, GameScreenType.Action),
            (Vector2.UnitX, GameScreenType.Action),
            (-Vector2.UnitY, GameScreenType.Progress),
            (-Vector2.UnitY, GameScreenType.Progress),
            (Vector2.UnitY, GameScreenType.Action),

            // A drag as wide as it is tall counts as upright.
            (Vector2.Normalize(new Vector2(1, -1)), GameScreenType.Progress),
            (Vector2.Normalize(new Vector2(-1, 1)), GameScreenType.Action),
        ];
        // The steps form a chain, each starting on the page where the one before came to rest, so
        // their order matters.
        foreach (var (swipe, page) in steps)
        {
            game.Swipe(swipe);
            AssertRestsOn(game, page);
        }

        // The board is showing here, and the same downward swipe led to the village above. With
        // the popup open it must do nothing.
        game.Get<NotEnoughCoinsPopup>().Show();
        game.Swipe(-Vector2.UnitY);
        AssertRestsOn(game, GameScreenType.Action);
    });

    [Fact]
    public void Coming_back_to_the_game_does_not_turn_a_slide_back() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.SetFocus(false);
        game.Tap("VillageButton");
        // Focus returns right after the tap, while the slide is still under way.
        game.SetFocus(true);

        AssertRestsOn(game, GameScreenType.Progress);
        game.WaitUntilTappable("BuildButton");
    });

    [Fact]
    public void A_change_that_fails_behind_the_curtain_frees_input_and_says_so() => Playthrough.Run(game =>
    {
        game.AllowErrors("No such page");
        game.EnterGameplay();
        // The delegate throws, yet the village page must still be reached and input freed.
        game.Get<SignalBus>().Fire(
            new TransitToScreenSignal(GameScreenType.Progress, () => throw new InvalidOperationException("No such page")));

        game.WaitForText("default_error_msg".Localize());
        AssertRestsOn(game, GameScreenType.Progress);
    });

    [Fact]
    public void A_page_change_lets_go_of_unused_assets_before_it_says_it_is_done() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        List<int> unloadsWhenShown = [];
        game.Get<SignalBus>().Subscribe<GameScreenShownSignal>(_ => unloadsWhenShown.Add(Resources.UnloadCount));
        var before = Resources.UnloadCount;

        game.Tap("VillageButton");
        AssertRestsOn(game, GameScreenType.Progress);
        // A single entry of before + 1 proves two things: the signal came once, and the unload had
        // already happened by then.
        Assert.Equal([before + 1], unloadsWhenShown);
    });

    [Fact]
    public void What_a_page_change_brought_in_has_settled_among_the_oldest_objects_before_the_curtain_lifts() =>
        Playthrough.Run(game =>
        {
            game.EnterGameplay();
            var curtain = game.Get<ScreenTransition>().Node.Require<Animator>();
            object? brought = null;
            game.Get<SignalBus>().Fire(new TransitToScreenSignal(GameScreenType.Progress, () =>
            {
                brought = new object();
                return Task.CompletedTask;
            }));

            game.WaitUntil(() => brought is not null && curtain.Speed != 0);
            // A new object starts in generation 0 and moves up by surviving collections, so those
            // must have run before the curtain's animator moves again.
            Assert.Equal(GC.MaxGeneration, GC.GetGeneration(brought!));
        });

    private static void AssertRestsOn(RunningGame game, GameScreenType page)
    {
        // Long enough for a slide to finish, so a page that turns back is caught too.
        game.Wait(1.5f);
        Assert.Equal(page, game.Get<GameScreensController>().CurrentScreen!.Type);
        Assert.Empty(game.InputBlocks);
    }
}
