/*
 * Plays the tutorial from the first gesture to its reward, and again with the game killed,
 * requests failing, wrong input and unknown steps. Follow makes a given number of the gestures
 * that the hand asks for, which brings a test to the step it needs; Finish plays the rest and
 * collects the reward. AssertFreeToPlay then confirms that normal play has begun. Each test has
 * its own world, and a device taken from it keeps the player's progress from one start to the
 * next.
 */
using System.Text.RegularExpressions;

namespace Gildmoor.Playthroughs;

public sealed class TutorialTests : IDisposable
{
    private const int Steps = 19;

    // Every step but the two that wait for the way home asks for one.
    private const int Gestures = Steps - 2;

    private readonly World _world = new(tutorial: true);

    public void Dispose() => _world.Dispose();

    [TourStop]
    public void The_hand_leads_a_new_player_to_the_reward() => _world.NewDevice().Play(game =>
    {
        game.LeaveMenu();
        // The steps are of 11 different types, fewer than the 19 steps, so some types serve more
        // than once.
        Assert.Equal(11, game.All<TutorialStep>().DistinctBy(step => step.GetType()).Count());
        var gestures = 0;
        // The callback runs once for each gesture, so its count can be checked against Gestures at
        // the end.
        game.PlayTutorial(() =>
        {
            game.Snapshot($"tutorial-{++gestures:00}");
            // Picks at the centre of every running control. Whatever is hit must sit under the
            // tutorial's canvas, or the player could tap something that the tutorial did not ask
            // for.
            var reachable = game.All<IClickHandler>().Cast<Component>().Where(control => control.IsRunning)
                .Select(control => game.Stage.Pointer.Pick(control.Node.WorldRect.Center));
            Assert.All(reachable, hit => Assert.True(hit is null || hit.GetAbove<TutorialCanvas>() is not null, hit?.Path));
        });
        Assert.Equal(Gestures, gestures);

        game.WaitUntilTappable("TutorialCompletionPopup/Collect");
        game.Wait(1);
        game.Snapshot("tutorial-reward");
        // The base values already contain the reward while the counters hold it back, hence the
        // 25,000 coins and 10 spins subtracted below.
        var (coins, spins) = (Me.Progress.Coins!.BaseValue, Me.Progress.Spins!.BaseValue);
        Assert.Equal("+10 <sprite name=Dice/>   +25K <sprite name=Coin/>", game.Text("TutorialCompletionPopup/Reward"));
        AssertCounters(game, coins - 25_000, spins - 10);
        var scene = game.Get<GameplaySceneController>();
        Assert.Equal([nameof(TutorialCompletionPopup)], ShownPopups(game));
        // Start popups must wait, or they would compete with the completion popup.
        Assert.False(scene.HasShownStartPopups);

        game.Tap("TutorialCompletionPopup/Collect");
        // Gives the reward time to reach the counters, which must then equal the full base values.
        game.Wait(4);
        AssertCounters(game, coins, spins);

        // The start popups come only now, one after the other.
        Assert.Single(ShownPopups(game), popup => popup != nameof(TutorialCompletionPopup));
        game.CloseStartPopups();
        game.Snapshot("tutorial-over");
        Assert.Equal("0/10", game.Text("ChallengeButton/Progress"));
        Assert.Equal(Vector2.One, game.Get<HudLayout>().ShopPlace.Scale);
        // Each step is reported once and in order, from 0 to 18, followed by a single completion.
        Assert.Equal(
            [.. Enumerable.Range(0, Steps).Select(step => $"tutorial_step step={step}"), "tutorial_complete tutorial=Initial"],
            game.AnalyticsEvents().Where(entry => entry.StartsWith("tutorial_")));
        Assert.Single(game.AnalyticsEvents("attribution.jsonl"), "bu7nqi");
        Assert.DoesNotContain(game.AnalyticsEvents("app-events.jsonl"), entry => entry.StartsWith("tutorial_complete"));
        // Ends with an ordinary visit to the build page, to show that nothing of the tutorial
        // still restricts input.
        game.Swipe(-Vector2.UnitY);
        game.Tap("BuildButton");
        game.Tap("UpgradePopup/Close");
        game.WaitUntilGone("UpgradePopup");
    });

    [Fact]
    public void A_reward_of_coins_alone_is_held_back_under_the_popup_s_own_words() => _world.NewDevice().Play(game =>
    {
        const string CoinsAlone = "\"tutorial_reward\":{\"coins\":25000}";
        // Replaces the reward object in every matching answer. The pattern ends at the first
        // closing brace, so it relies on the reward having no nested object.
        using var coinsOnly = game.Server.Rewrite(
            "/quorvin/", body => Regex.Replace(body, "\"tutorial_reward\":\\{[^}]*}", CoinsAlone), int.MaxValue);
        game.LeaveMenu();
        game.PlayTutorial();
        game.WaitUntilTappable("TutorialCompletionPopup/Collect");
        game.Wait(1);
        var (coins, spins) = (Me.Progress.Coins!.BaseValue, Me.Progress.Spins!.BaseValue);
        // Without spins the popup shows its general wording in place of the list of amounts.
        Assert.Equal("tutorial_reward_popup_gift".Localize(), game.Text("TutorialCompletionPopup/Reward"));
        // Only the coins are held back here; the spins are shown in full because the reward has
        // none.
        AssertCounters(game, coins - 25_000, spins);

        game.Tap("TutorialCompletionPopup/Collect");
        game.Wait(4);
        AssertCounters(game, coins, spins);
        game.CloseStartPopups();
    });

    [Fact]
    public void The_last_haul_reaches_the_counter_with_its_flight_and_without_the_reward() => _world.NewDevice().Play(game =>
    {
        game.LeaveMenu();
        // Stops two gestures before the end, 15 of 17, so that the coins can be read before the
        // last haul comes in.
        Follow(game, Gestures - 2);
        game.WaitForHand();
        var before = Me.Progress.Coins!.Value;
        Follow(game, 2);
        // The loot's key among the input blockers marks the start of the flight, when the counter
        // must still show the old amount.
        game.WaitUntil(() => game.Get<UIBlocker>().Keys.Contains(LootController.UIBlocker), "the flight");
        Assert.Equal(before.ToMoneyString(), game.Text("CoinsCounter"));

        // The base value holds both the haul and the reward, so taking off 25,000 leaves what the
        // counter should reach.
        var after = Me.Progress.Coins.BaseValue - 25_000;
        Assert.True(after > before);
        // The range is checked at every poll, so even a brief glimpse of the reward on the counter
        // fails the test.
        game.WaitUntil(() =>
        {
            Assert.InRange(long.Parse(game.Text("CoinsCounter").Replace(",", "")), before, after);
            return game.CanTap("TutorialCompletionPopup/Collect");
        });
        game.WaitForText(after.ToMoneyString(), "CoinsCounter");
        game.CollectTutorialReward();
    });

    // Each number is a start of the game: how many gestures are made before it is killed. Together they stop at every step.
    [Theory]
    [InlineData(0, 1, 2, 1, 2, 3, 4, 1, 2, 1, 2, 3, 4, 5)]
    [InlineData(7, 3)]
    [InlineData(8)]
    public void A_game_killed_at_any_step_can_be_finished(params int[] lives)
    {
        // The same device is started for each life, so every start continues from what the
        // previous one had saved.
        var device = _world.NewDevice();
        foreach (var gestures in lives)
        {
            device.Play(game =>
            {
                game.LeaveMenu();
                Follow(game, gestures);
            });
            device.Kill();
        }

        device.Play(game =>
        {
            game.LeaveMenu();
            Finish(game);
            AssertFreeToPlay(game);
        });
    }

    [Theory]
    [InlineData(Gestures - 1)]
    [InlineData(Gestures)]
    public void A_game_killed_before_the_reward_is_collected_keeps_it(int gestures)
    {
        var device = _world.NewDevice();
        var heldBack = device.Play(game =>
        {
            game.LeaveMenu();
            Follow(game, gestures);
            game.Wait(8);
            game.AllowBlockedInputAtEnd();
            // Value leaves out the reward that is held back. After the restart the same property
            // must be 25,000 higher, as nothing is withheld any longer.
            return Me.Progress.Coins!.Value;
        });
        device.Kill();
        device.Play(game =>
        {
            game.LeaveMenu();
            Assert.Equal(heldBack + 25_000, Me.Progress.Coins!.Value);
            AssertFreeToPlay(game);
        });
    }

    [Fact]
    public void Wrong_swipes_and_leaving_the_window_do_not_derail_it() => _world.NewDevice().Play(game =>
    {
        game.LeaveMenu("Anna");
        game.PlayTutorial(() =>
        {
            // The log line of the step and the current screen are noted before the disturbances
            // and must be the same after them.
            var step = game.LogLines.Last(line => line.Contains("Tutorial step began"));
            var page = game.Get<GameScreensController>().CurrentScreen;
            game.LeaveAndComeBack();
            game.Wait(1);
            game.Swipe(Vector2.UnitX, through: new Vector2(0, 880));
            // In a step that asks for a swipe, a vertical one could be the right gesture and move
            // the tutorial on, so those are tried only elsewhere.
            if (!step.Contains("Swipe"))
            {
                game.Swipe(Vector2.UnitY, through: new Vector2(520, 0));
                game.Swipe(-Vector2.UnitY, through: new Vector2(520, 0));
            }

            Assert.Equal(step, game.LogLines.Last(line => line.Contains("Tutorial step began")));
            Assert.Same(page, game.Get<GameScreensController>().CurrentScreen);
        });
        game.CollectTutorialReward();
    });

    [Theory]
    [InlineData(1, "throw_dice")]
    [InlineData(5, "upgrade_house")]
    public void A_second_tap_during_a_request_is_not_passed_on(int gestures, string route) => _world.NewDevice().Play(game =>
    {
        game.LeaveMenu();
        Follow(game, gestures);
        var point = game.WaitForHand().WorldPosition;
        // The held answer keeps the request open during both taps. Without it the first might
        // finish early and the second would count as a new gesture.
        using (game.Server.Hold(route))
        {
            game.TapAt(point);
            game.TapAt(point);
        }

        game.Wait(1);
        Assert.Equal(1, game.Server.CountRequests(route));
        // The test stops in the middle of the tutorial, where input may still be blocked.
        game.AllowBlockedInputAtEnd();
    });

    [Theory]
    [InlineData(8, "village_config", Fault.Drop)]
    [InlineData(9, "attack_enemy", Fault.Error)]
    [InlineData(9, "attack_enemy", Fault.LostAnswer)]
    [InlineData(15, "steal_enemy", Fault.Error)]
    [InlineData(15, "steal_enemy", Fault.LostAnswer)]
    public void A_raid_that_fails_does_not_strand_it(int gestures, string route, Fault fault) => _world.NewDevice().Play(game =>
    {
        game.AllowErrors("");
        game.LeaveMenu();
        Follow(game, gestures);
        // Only one request fails. LostAnswer differs from Error in that the server may have acted
        // already, so the tutorial can be further on than the client knows.
        game.Server.Fail(route, fault, 1);
        game.TapAt(game.WaitForHand().WorldPosition);
        game.WaitFor("MessagePopup");
        game.Wait(8);
        game.TapText("ok".Localize());
        game.Wait(8);
        // A failed raid can end in three ways: steps remain to be played, only the reward is left,
        // or the tutorial is already over. Each must lead to a playable game.
        if (game.Get<TutorialController>().HasData)
        {
            Finish(game);
        }
        else if (game.IsShown("TutorialCompletionPopup"))
        {
            game.CollectTutorialReward();
        }

        AssertFreeToPlay(game);
    });

    [Fact]
    public void A_state_that_names_no_step_leaves_the_game_playable() => _world.NewDevice().Play(game =>
    {
        game.AllowErrors("The tutorial has no step");
        game.LeaveMenu();
        game.WaitForHand();
        // Changes the step in the client's memory alone, so that beginning again meets a name it
        // has no step for.
        Me.Progress.Tutorial!.State = "juggle";
        game.Get<Tutorial>().Begin();
        game.WaitForLog("The tutorial has no step \"juggle\"");
        game.CloseStartPopups();
        game.Tap("ThrowButton");
        game.FinishMove();
        Assert.Empty(game.InputBlocks);
    });

    [Fact]
    public void A_server_that_names_an_unknown_step_from_the_start_leaves_the_game_playable() => _world.NewDevice().Play(game =>
    {
        game.AllowErrors("The tutorial has no step");
        // The first group keeps everything up to the name, so only the name itself is replaced, in
        // each answer that carries one.
        using var renamed = game.Server.Rewrite(
            "/quorvin/", body => Regex.Replace(body, "(\"current_state\":\\{\"name\":)\"[a-z]+\"", "$1\"juggle\""), int.MaxValue);
        game.LeaveMenu();
        game.WaitForLog("The tutorial has no step \"juggle\"");
        game.CloseStartPopups();
        Assert.True(game.Get<TutorialController>().HasData);
        // The tutorial's data is there but no tutorial runs, and that must leave the throw and
        // build buttons usable.
        Assert.Null(game.Get<TutorialController>().CurrentTutorial);
        game.Tap("ThrowButton");
        game.FinishMove();
        game.Swipe(-Vector2.UnitY);
        game.Tap("BuildButton");
        game.Tap("UpgradePopup/Close");
        game.WaitUntilGone("UpgradePopup");
        Assert.Empty(game.InputBlocks);
    });

    private static void Follow(Pilot game, int gestures)
    {
        for (var i = 0; i < gestures; i++)
        {
            game.FollowHand();
        }
    }

    /// <summary>
    /// Works from any step, provided the tutorial is still unfinished and its reward uncollected.
    /// </summary>
    private static void Finish(Pilot game)
    {
        game.PlayTutorial();
        game.CollectTutorialReward();
    }

    private static void AssertFreeToPlay(Pilot game)
    {
        game.CloseStartPopups();
        game.MoveOnto(BoardCellType.Coins);
        Assert.False(game.Get<TutorialController>().HasData);
        // The two values differ while a reward is held back, so equality shows that all of it has
        // been released.
        Assert.Equal(Me.Progress.Coins!.BaseValue, Me.Progress.Coins.Value);
    }

    /// <summary>
    /// Filters by IsShown because a popup can exist in the scene without being visible.
    /// </summary>
    private static IEnumerable<string> ShownPopups(Pilot game) =>
        game.All<Popup>().Where(popup => popup.IsShown).Select(popup => popup.GetType().Name);

    private static void AssertCounters(Pilot game, long coins, int spins)
    {
        Assert.Equal(coins.ToMoneyString(), game.Text("CoinsCounter"));
        // The bar stops at its capacity: 60 spins read 50/50, while 40 read 40/50.
        Assert.Equal($"{Math.Min(spins, 50)}/50", game.Text("SpinsBar"));
    }
}
