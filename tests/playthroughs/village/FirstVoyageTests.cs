namespace Gildmoor.Playthroughs;

/// <summary>A new player, on a server without cheats, who only taps what a player can see.</summary>
public sealed class FirstVoyageTests
{
    // A thrifty player finishes the first island in one sitting: far fewer throws than this.
    private const int MostThrows = 150;

    [Fact]
    public void A_new_player_sails_from_the_first_island_to_the_second_by_taps_alone()
    {
        using var world = new World(tutorial: true, cheats: false);
        world.NewDevice().Play(game =>
        {
            game.LeaveMenu();
            game.PlayTutorial();
            game.CollectTutorialReward();

            var throws = 0;
            while (!BuildWhatCoinsAllow(game))
            {
                Assert.True(++throws <= MostThrows, $"The first island is not finished after {MostThrows} throws.");
                game.Tap("ThrowButton");
                game.FinishMove();
            }

            game.Tap("LevelUpPopup/SetSail");
            game.WaitUntil(() => game.Sounds.Contains("event:/Village/SubmarineDive"), "the dive");
            game.WaitUntil(() => game.Sounds.Contains("event:/Village/SubmarineSurface"), "the surfacing");
            var coins = Me.Progress.Coins!.Value + Me.Progress.LevelUpRewardData!.Coins!.Value;
            game.Tap("LevelUpRewardPopup/Claim");
            game.WaitForText(coins.ToMoneyString(), "CoinsCounter");
            game.WaitUntilTappable("BuildButton");
            Assert.Equal(LevelTitle.Of(1), game.Text("IslandTitle"));
            Assert.True(game.IsShown("House0/Level0/Normal"));

            game.Tap("BoardButton");
            game.Tap("ThrowButton");
            game.FinishMove();
            game.AssertAtHome();
            Assert.Equal(1, Me.Progress.CurrentLayer!.Config.Level);
        });
    }

    /// <summary>
    /// Buys stars on the village page, the cheapest first, while the coins last, and comes back to the board.
    /// True when the last star has set the level-up going, which leaves the player on the village page.
    /// </summary>
    private static bool BuildWhatCoinsAllow(RunningGame game)
    {
        if (Cheapest() is null)
        {
            return false;
        }

        game.Tap("VillageButton");
        while (Cheapest() is { } house)
        {
            var unfinished = Me.Progress.CurrentLayer!.Entities.Count(entity => !entity.IsMaxLevel);
            var isLast = unfinished == 1 && house.Level == house.MaxLevel - 1;
            game.Tap("BuildButton");
            game.Tap($"Card{house.Index}/Upgrade");
            if (isLast)
            {
                game.WaitUntilTappable("LevelUpPopup/SetSail");
                return true;
            }

            game.WatchConstruction();
            game.WaitUntilTappable("BuildButton");
        }

        game.Tap("BoardButton");
        game.WaitUntilTappable("ThrowButton");
        return false;

        static ProgressEntity? Cheapest() => Me.Progress.CurrentLayer!.Entities
            .Where(house => house.CanBeUpgraded && house.Price <= Me.Progress.Coins!.Value)
            .MinBy(house => house.Price);
    }
}
