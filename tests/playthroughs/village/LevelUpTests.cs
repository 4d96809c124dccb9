/*
 * Follows the player from the last star of an island to the next one: celebration, voyage, arrival
 * and reward. The first test plays it through the real buttons, while the others finish islands
 * with a cheat and disturb the sequence with a second level-up, a late video or a failed claim.
 * The server's count of level_up_reward requests shows whether a reward was claimed more than
 * once.
 */
namespace Gildmoor.Playthroughs;

public sealed class LevelUpTests
{
    private const int Houses = 5;
    /// <summary>
    /// Five houses with five levels each.
    /// </summary>
    private const int Stars = 25;

    [TourStop]
    public void The_last_star_of_the_first_island_leads_to_the_second() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Cheat("coins", 10_000_000);
        game.GoToVillage();
        // Buys 24 stars, going round the houses. Star 23 goes to house 3, so houses 0 to 3 end at
        // level 5 and house 4 at level 4, which is why Card4 sells the last one.
        for (var star = 0; star < Stars - 1; star++)
        {
            game.Upgrade(star % Houses);
        }

        game.Tap("BuildButton");
        game.WaitUntilTappable("Card4/Upgrade");
        game.Snapshot("village-last-card");
        game.Tap("Card4/Upgrade");
        game.WaitFor("House4/Level5/Normal");
        game.WaitUntilTappable("SetSail");
        game.Wait(1.5f);
        game.Snapshot("level-up-celebration");

        game.Tap("SetSail");
        // The sound marks the moment of the dive, so the short wait after it catches the picture
        // in the middle of the animation.
        game.WaitUntil(() => game.Sounds.Contains("event:/Village/SubmarineDive"));
        game.Wait(0.5f);
        Assert.False(game.IsShown("CloseMap"));
        game.Snapshot("level-up-dive");
        game.WaitUntil(() => game.Sounds.Contains("event:/Village/SubmarineSurface"));
        game.Wait(0.35f);
        Assert.False(game.IsShown("Level1/Padlock"));
        game.Snapshot("level-up-arrival");

        game.WaitUntilTappable("LevelUpRewardPopup/Claim");
        game.Snapshot("level-up-reward");
        // Worked out before the tap, while the reward is still pending and not yet part of the
        // coins.
        var coins = Me.Progress.Coins!.Value + Me.Progress.LevelUpRewardData!.Coins!.Value;
        game.Tap("LevelUpRewardPopup/Claim");
        game.WaitForText(coins.ToMoneyString(), "CoinsCounter");
        // Stars add up across islands, so the counter stays at 25 on the new one.
        game.WaitForText($"{Stars}", "StarsCounter");
        game.WaitUntilTappable("BuildButton");
        Assert.Equal(LevelTitle.Of(1), game.Text("IslandTitle"));
        Assert.True(game.Get<ProgressScreen>().IsLoaded);

        game.Upgrade(0);
        game.WaitFor("House0/Level1/Normal");
        game.Tap("BoardButton");
        game.WaitUntilTappable("VillageButton");

        // A rebuilt scene must not claim the reward again, so the count below is still one.
        game.Get<ScenesTransitionController>().ReloadScene();
        game.Wait(1);
        game.CloseStartPopups();
        Assert.Equal(1, game.Server.CountRequests("level_up_reward"));
    });

    [Fact]
    public void A_level_that_a_move_brings_to_light_waits_for_that_move_and_ends_auto_move() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // The answer is not passed to UpdateAsync, unlike in FinishIsland, so the client does not
        // know of the new level until the throw brings it.
        game.Cheat("level");
        game.RigNextThrow(BoardCellType.Coins);
        game.StartAutoMove();

        game.SailOn();
        game.DismissPopupsUntil(() => game.CanTap("BoardButton"), "the new village");
        // A second throw would mean that auto move had gone on through the level-up.
        Assert.Equal(1, game.Server.CountRequests("throw_dice"));
    });

    [Fact]
    public void A_level_finished_during_the_sequence_joins_it_and_its_reward_is_claimed_once() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        FinishIsland(game);
        game.WaitUntilTappable("LevelUpPopup/SetSail");
        // The second island is finished while the first celebration is still open, so a single
        // SailOn has to cover both.
        FinishIsland(game);
        game.SailOn();
        AssertOnTheThirdIslandWithOneClaim(game);
    });

    [Fact]
    public void A_level_finished_after_the_world_was_rebuilt_gets_a_sequence_of_its_own() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        FinishIsland(game);
        game.Tap("LevelUpPopup/SetSail");
        game.WaitUntilTappable("LevelUpRewardPopup/Claim");
        // By now the voyage is over and the reward popup is open. The second level-up therefore
        // brings its own SetSail after the claim.
        FinishIsland(game);
        game.Tap("LevelUpRewardPopup/Claim");
        game.Tap("LevelUpPopup/SetSail");
        game.WaitUntil(() => game.Get<ProgressScreen>().IsLoaded, "the end of the second level-up");
        AssertOnTheThirdIslandWithOneClaim(game);
    });

    [Fact]
    public void A_video_that_pays_after_the_claim_tap_claims_nothing_more() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        FinishIsland(game);
        game.Tap("LevelUpPopup/SetSail");
        // The button is fetched before the claim, since the popup may be gone by the time the
        // video pays.
        var video = game.WaitFor("LevelUpRewardPopup/Double").Require<RewardedVideoButton>();
        game.Tap("LevelUpRewardPopup/Claim");

        // Some ad networks pay for a closed video a moment late, when the popup has taken its claim already.
        video.GiveReward();
        game.WaitUntil(() => game.Get<ProgressScreen>().IsLoaded, "the end of the level-up");
        // Leaves time for a stray second claim to reach the server before the requests are
        // counted.
        game.Wait(3);
        Assert.Equal(1, game.Server.CountRequests("level_up_reward"));
        Assert.Contains(game.LogLines, line => line.Contains("level_up_reward") && line.Contains("\"doubled\":false"));
    });

    [Fact]
    public void A_reward_whose_claim_failed_is_offered_again_at_the_next_start_and_a_video_doubles_it()
    {
        // Both sessions share one world and one device, so the unclaimed reward is still there
        // when the second one starts.
        using var world = new World();
        var device = world.NewDevice();
        var coins = device.Play(game =>
        {
            game.EnterGameplay();
            game.AllowErrors("POST request failed", "injected");
            game.Server.Fail("level_up_reward", Fault.Error);
            FinishIsland(game);
            game.SailOn();
            // The claim has failed, so the coins do not hold the reward yet. With 1000 coins and a
            // reward of 500, the doubled claim must lead to 2000.
            return Me.Progress.Coins!.Value + 2 * Me.Progress.LevelUpRewardData!.Coins!.Value;
        });
        device.Quit();

        device.Play(game =>
        {
            game.LeaveMenu();
            game.WatchVideo("LevelUpRewardPopup/Double");
            game.WaitForText(coins.ToMoneyString(), "CoinsCounter");
            game.CloseStartPopups();
        });
    }

    /// <summary>The server finishes the player's island, as the last star would.</summary>
    private static void FinishIsland(RunningGame game) => game.Await(Me.Progress.UpdateAsync(game.Cheat("level")));

    /// <summary>
    /// Expects two finished islands but one claim request. The wait comes before the checks so that
    /// a late popup or a second claim would be caught.
    /// </summary>
    private static void AssertOnTheThirdIslandWithOneClaim(RunningGame game)
    {
        game.WaitUntilTappable("BuildButton");
        game.Wait(3);
        Assert.False(PopupsManager.IsAnyPopupOpened);
        Assert.Equal(LevelTitle.Of(2), game.Text("IslandTitle"));
        Assert.Equal(1, game.Server.CountRequests("level_up_reward"));
    }
}
