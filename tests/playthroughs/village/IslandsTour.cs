/*
 * Sails one player through six islands and takes pictures of the board and of four village states
 * on each. The loop reaches a new island with the level cheat, returns to its board, then enters
 * the village, where Show puts a made-up state on screen and photographs it. The damaged state
 * comes last, because AssertRepairButtonsAreClear needs the repair buttons it brings up. The tour
 * ends on the map.
 */
namespace Gildmoor.Playthroughs;

public sealed class IslandsTour
{
    private const int Islands = 6;

    [TourStop]
    public void Every_island_shows_its_board_and_each_state_of_its_village() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        for (var level = 0; level < Islands; level++)
        {
            // The player starts on level 0, so the first pass has no voyage. Later passes end
            // theirs with BoardButton, because the steps below start from the board.
            if (level > 0)
            {
                game.Await(Me.Progress.UpdateAsync(game.Cheat("level")));
                game.WaitUntilTappable("SetSail");
                game.Wait(1.5f);
                game.Snapshot($"island-{level}-celebration");
                game.SailOn();
                game.DismissPopupsUntil(() => game.CanTap("BoardButton"), "the new village");
                game.Tap("BoardButton");
            }

            // Picture names count from one. At level 1 the celebration above is island-1, the
            // island just finished, and the pictures below are island-2.
            var island = $"island-{level + 1}";
            game.WaitUntilTappable("VillageButton");
            game.Snapshot($"{island}-board");
            game.GoToVillage();
            Assert.Equal(LevelTitle.Of(level), game.Text("IslandTitle"));
            Show(game, $"{island}-village-empty", [0, 0, 0, 0, 0]);
            Show(game, $"{island}-village-half", [3, 2, 4, 1, 3]);
            Show(game, $"{island}-village-complete", [5, 5, 5, 5, 5]);
            Show(game, $"{island}-village-damaged", [4, 3, 4, 2, 3], broken: true);
            AssertRepairButtonsAreClear(game);
        }

        game.Tap("MapButton");
        game.WaitUntilTappable("CloseMap");
        game.Snapshot("map-voyage-end");
        game.Drag("MapSnap", new Vector2(0, 850));
        game.Drag("MapSnap", new Vector2(0, 850));
        game.Wait(1);
        game.Snapshot("map-voyage-middle");
    });

    private static void AssertRepairButtonsAreClear(RunningGame game)
    {
        Rect[] buttons = [.. game.Get<ProgressScreenLayout>().ProgressScreen.Node.GetAll<Button>().Select(b => b.Node.WorldRect)];
        // A rectangle overlaps itself, so exactly one match means that no other button touches it.
        Assert.All(buttons, button => Assert.Single(buttons, button.Overlaps));
    }

    // The state is set on this side only: the server moves a player on at the last star, so it never holds a complete village.
    private static void Show(RunningGame game, string picture, int[] stars, bool broken = false)
    {
        // A house's index is its place in the array: [4, 3, ...] puts house 1 at level 3. The
        // query is lazy and runs again for the check below, giving equal values.
        var houses = stars
            .Select((level, index) => new ProgressEntityStateData { Index = index, Level = level, IsBroken = broken });
        game.Await(Me.Progress.UpdateAsync(progressEntities: [.. houses]));
        // The data must be in place before the world and then the screen are redrawn from it.
        game.Await(game.Get<WorldController>().RefreshVillageAsync());
        game.Await(game.Get<GameScreensController>().UpdateCurrentScreen());
        game.Wait(1.5f);
        Assert.All(houses, house => game.WaitFor($"House{house.Index}/Level{house.Level}/{(broken ? "Damaged" : "Normal")}"));
        game.Snapshot(picture);
    }
}
