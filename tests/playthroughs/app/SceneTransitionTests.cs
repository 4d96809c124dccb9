/*
 * Checks how ScenesTransitionController changes scenes behind the cloud curtain: how long it stays
 * shut, how the loading bar fills, and what happens when loads overlap or a scene fails to start.
 * Most tests get to the menu through AtTheMenu, start a reload, and step the game until
 * IsLoadingScene turns false. What they look at is the controller's current scene, the number of
 * scenes on the stage, and whether the menu can be tapped again.
 */
namespace Gildmoor.Playthroughs;

public class SceneTransitionTests
{
    [TourStop]
    public void A_scene_change_keeps_the_curtain_shut_for_two_seconds_while_the_bar_creeps() => Playthrough.Run(game =>
    {
        var transitions = AtTheMenu(game);
        var start = game.Stage.Elapsed;
        transitions.ReloadScene();

        game.Wait(2.2f);
        game.Snapshot("start-curtain");
        Assert.False(game.CanTap("Onboarding/Guest"));
        Assert.Equal(0.97f, game.WaitFor("LoadingBar/Bar").Require<ProgressBar>().Fill, 0.001f);

        game.WaitUntil(() => !transitions.IsLoadingScene);
        // The lower bound is 2.3 s behind the curtain plus one curtain time each for closing and
        // opening.
        Assert.InRange(game.Stage.Elapsed - start, 2.3 + 2 * CloudCurtain.Seconds, 4);
    });

    [Fact]
    public void The_shut_curtain_billows_and_still_covers_the_stage() => Playthrough.Run(game =>
    {
        AtTheMenu(game).ReloadScene();
        game.Wait(2 * CloudCurtain.Seconds);
        var left = game.WaitFor("Curtain/Clouds/CloudLeft");
        var right = game.WaitFor("Curtain/Clouds/CloudRight");

        var seams = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            var (l, r) = (left.WorldRect, right.WorldRect);
            // In each frame the banks must reach their own edges of the stage and overlap in the
            // middle, so that no gap shows while they move.
            Assert.True(l.Min.X <= Stage.Bounds.Min.X && r.Max.X >= Stage.Bounds.Max.X && l.Max.X > r.Min.X, $"{l} and {r} part.");
            Assert.All([l, r], bank => Assert.True(bank.Min.Y <= Stage.Bounds.Min.Y && bank.Max.Y >= Stage.Bounds.Max.Y, $"{bank}"));
            // The left bank's inner edge stands for the movement, which must span more than 20
            // over the 90 frames.
            seams.Add(l.Max.X);
        }

        Assert.True(seams.Max() - seams.Min() > 20, "The clouds stood still behind the shut curtain.");
    });

    [Fact]
    public void What_a_scene_change_loaded_has_settled_among_the_oldest_objects_behind_the_curtain() => Playthrough.Run(game =>
    {
        var transitions = AtTheMenu(game);
        transitions.ReloadScene();
        game.WaitUntil(() => !transitions.IsLoadingScene);

        // An object gets to the oldest generation only by surviving collections, so these must
        // have run before the load counts as finished.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(transitions.CurrentScene.Root));
    });

    [Fact]
    public void Overlapping_loads_end_with_one_scene_and_an_open_curtain() => Playthrough.Run(game =>
    {
        var transitions = AtTheMenu(game);

        // The second load begins while the curtain closes, the bar fades in, the scene starts, the bar fills, the curtain opens.
        foreach (var gap in (float[])[0, 0.2f, 0.5f, 0.65f, 1.5f, 2.6f, 2.85f, 3.1f])
        {
            var callbacks = 0;
            transitions.LoadSceneWithInitialTransition(SceneIndex.Menu, () => callbacks++);
            game.Wait(gap);
            transitions.ReloadScene(() => callbacks++);
            game.WaitUntil(() => !transitions.IsLoadingScene);

            // Both callbacks run, even though the second load overtakes the first. Two is also the
            // number of scenes on the stage before a reload, so none is left over.
            Assert.Equal((2, 2), (callbacks, game.Stage.Scenes.Count));
            Assert.False(game.IsShown("LoadingBar"));
            game.WaitUntilTappable("Onboarding/Guest", 1);
        }
    });

    [Fact]
    public void A_scene_is_built_over_frames_while_the_loading_bar_fills_with_it() => Playthrough.Run(game =>
    {
        var transitions = AtTheMenu(game);
        // A share of zero spreads the build over many frames, which leaves something to observe
        // between its start and its end.
        game.Get<SceneLoader>().FrameShare = TimeSpan.Zero;
        var menu = transitions.CurrentScene;
        transitions.ReloadScene();
        var bar = game.WaitFor("LoadingBar");
        var fill = game.WaitFor("LoadingBar/Bar").Require<ProgressBar>();
        game.WaitUntil(() => bar.Opacity == 1);

        // The stage still holds only the scene that is being left while the new one is built.
        var fills = new List<float>();
        while (game.Stage.Scenes.Count == 2)
        {
            fills.Add(fill.Fill);
            game.Step();
        }

        Assert.InRange(fills.Count, 8, 60);
        // Equal to its own sorted copy means that the bar never falls. It may rest, so the next
        // line asks for some progress too.
        Assert.Equal(fills.Order(), fills);
        Assert.True(fills[^1] > fills[0], "The bar stood still while the scene was built.");
        game.WaitUntil(() => !transitions.IsLoadingScene);
        Assert.NotEqual(menu, transitions.CurrentScene);
    });

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_load_that_comes_during_a_build_takes_its_place(int framesIntoTheBuild) => Playthrough.Run(game =>
    {
        var transitions = AtTheMenu(game);
        game.Get<SceneLoader>().FrameShare = TimeSpan.Zero;
        var menu = transitions.CurrentScene;
        var callbacks = 0;
        transitions.ReloadScene(() => callbacks++);
        var bar = game.WaitFor("LoadingBar");
        game.WaitUntil(() => bar.Opacity == 1);
        for (var frame = 0; frame < framesIntoTheBuild; frame++)
        {
            game.Step();
        }

        // Nothing of the new scene is on the stage yet.
        Assert.Equal((menu, 2), (transitions.CurrentScene, game.Stage.Scenes.Count));
        // The second reload comes while the first scene is still being built. Both callbacks must
        // run all the same, and only one new scene may reach the stage.
        transitions.ReloadScene(() => callbacks++);
        game.WaitUntil(() => !transitions.IsLoadingScene);

        Assert.Equal((2, 2), (callbacks, game.Stage.Scenes.Count));
        Assert.False(game.IsShown("LoadingBar"));
        game.WaitUntilTappable("Onboarding/Guest", 1);
    });

    [Fact]
    public void A_reload_during_a_change_of_scene_does_not_turn_back() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var transitions = game.Get<ScenesTransitionController>();
        transitions.LoadScene(SceneIndex.Menu);
        // The gameplay scene is still the current one here, but the reload must apply to the menu
        // already asked for.
        transitions.ReloadScene();

        game.WaitForScene(SceneIndex.Menu);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_whose_start_fails_shows_the_error_behind_an_open_curtain(bool isCancelled) => Playthrough.Run(game =>
    {
        game.AllowErrors("sabotage");
        var transitions = AtTheMenu(game);
        var menu = transitions.CurrentScene;
        transitions.ReloadScene();
        // The new scene has to be current before the failing controller can be put into it, and
        // index 0 makes that its first child.
        game.WaitUntil(() => transitions.CurrentScene != menu);
        transitions.CurrentScene.Root.AddChild(new Node("Saboteur", new FailingStart(isCancelled)), index: 0);

        // A message that can be tapped shows that the curtain has opened despite the failure.
        // Confirming it must lead to a working menu.
        game.WaitUntilTappable("MessagePopup/Confirm");
        Assert.False(transitions.IsLoadingScene);
        game.Tap("MessagePopup/Confirm");
        game.WaitUntilTappable("Onboarding/Guest");
    });

    /// <summary>
    /// Needs a fresh game, as it starts by accepting the consent popup.
    /// </summary>
    private static ScenesTransitionController AtTheMenu(RunningGame game)
    {
        game.Tap("ConsentPopup/Accept");
        game.WaitUntilTappable("Onboarding/Guest");
        return game.Get<ScenesTransitionController>();
    }

    private sealed class FailingStart(bool isCancelled) : SceneController
    {
        /// <summary>
        /// An async method that awaits the first kind ends as cancelled and not as faulted, so code
        /// that looks only for faults would miss it.
        /// </summary>
        public override Task InitAsync() =>
            Task.FromException(isCancelled ? new OperationCanceledException("sabotage") : new IOException("sabotage"));
    }
}
