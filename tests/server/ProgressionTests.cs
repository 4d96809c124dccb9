/*
 * Plays the whole game as one patient player, for three seeds, and checks its pace. Before each
 * throw SpendAsync turns all rewards and coins into houses and tells the level reached, under
 * which the throw or break is counted. The run ends when SpendAsync returns null.
 */
using Xunit.Abstractions;

namespace Gildmoor.Server.Tests;

/// <summary>A thrifty player: bets one, takes the free rewards, buys nothing and waits when out of spins.</summary>
public sealed class ProgressionTests(ITestOutputHelper output) : ServerTest
{
    /// <summary>
    /// Caps the throws of all islands together, so a run whose progress is too slow fails.
    /// </summary>
    private const int MaxThrows = 3000;
    private static readonly TimeSpan ThrowTime = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Break = TimeSpan.FromHours(10);

    /// <summary>
    /// Cheats are off and neighbours raid, so the pace includes losses to raids.
    /// </summary>
    protected override ServerOptions Options => base.Options with { Cheats = false, LivelyNeighbours = true };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task The_first_island_takes_one_sitting_and_the_last_can_be_reached(int seed)
    {
        await RestartAsync(Options with { Seed = seed, DataFolder = Path.Combine(Folder, "seeded") });
        var player = await GuestAsync();
        var throws = new int[Tuning.Islands.Length];
        var breaks = new int[Tuning.Islands.Length];

        while (await SpendAsync(player) is { } level)
        {
            var answer = await player.ThrowAsync();
            var isOutOfSpins = answer.Status() == "no spins";
            (isOutOfSpins ? breaks : throws)[level]++;
            // Only a throw that happened has a landing to finish; a refused one just leads to the
            // long break.
            await (isOutOfSpins ? Task.CompletedTask : player.FinishAsync(answer.Ok()));
            await WaitAsync(isOutOfSpins ? Break : ThrowTime);
            Assert.InRange(throws.Sum(), 0, MaxThrows);
        }

        output.WriteLine($"Seed {seed}: throws {string.Join(", ", throws)}; breaks {string.Join(", ", breaks)}");
        // No break on the first island is what makes it one sitting.
        Assert.Equal(0, breaks[0]);
        Assert.True(throws[^1] > 2 * throws[0]);
    }

    /// <summary>Claims and builds all it can. Returns the player's level, or null when only the very last star is left.</summary>
    private static async Task<int?> SpendAsync(TestClient player)
    {
        while (true)
        {
            // The state is read anew on each round, because a claim or an upgrade can open the
            // next one, such as a level-up reward.
            var state = await player.StateAsync();
            var claim = state.Flag("has_daily_reward") ? "/quorvin/claim_daily_reward"
                : state["level_up_reward"] is not null ? "/quorvin/level_up_reward"
                : state.Number("bonus_wheel.free_spins_count") > 0 ? "/quorvin/spin_wheel/"
                : null;
            if (claim is not null)
            {
                Assert.False((await player.PostAsync(claim)).IsError());
                continue;
            }

            // Raising the lowest house first keeps the village even. An upgrade that succeeds
            // matches neither case below, and the loop goes on.
            var lowest = state.Items("village").MinBy(house => house.Number("house_level"))!;
            switch ((await player.UpgradeAsync(lowest.Number("house_index"))).Status())
            {
                case "no coins":
                    return (int)state.Number("level");
                case "no next level":
                    return null;
            }
        }
    }
}
