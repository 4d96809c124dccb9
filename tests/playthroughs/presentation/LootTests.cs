/*
 * Starts reward steps and particle flights straight from the game's services, without a board move
 * in most tests, and checks when the counters change, how often a landing is reported and whether
 * input is released. A step is a task that goes on while the pilot runs frames, so a test starts
 * it, waits a set time to look at it in mid-flight, and then awaits its end. Cheats set the new
 * balance beforehand, and the counter shows it when the reward lands. The waits are tuned to the
 * length of the flights, so a change to those timings can break the checks.
 */
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

public class LootTests
{
    [TourStop]
    public void Counters_change_as_their_rewards_land_even_when_flights_overlap() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var loot = game.Get<LootController>();
        var before = game.Text("CoinsCounter");
        game.Cheat("coins", 1_284_500);
        game.Cheat("spins", 62);
        // All three steps start before a frame runs, so their flights overlap.
        var steps = Task.WhenAll(loot.LootCoins(null), loot.LootCoins(null), loot.LootSpins(null, 12));

        game.Wait(0.55f);
        // At 0.55 s nothing has landed: the counter keeps its old text, and each of the three
        // steps holds its own input block.
        Assert.Equal(before, game.Text("CoinsCounter"));
        Assert.Equal(3, game.InputBlocks.Count);
        game.Snapshot("loot-flight");
        game.Await(steps, seconds: 1);
        Assert.Empty(game.InputBlocks);
        game.WaitForText("+12", "DiceChange");
        game.Wait(0.2f);
        game.Snapshot("loot-landing");
        game.WaitForText("1,284,500", "CoinsCounter", seconds: 1);
    });

    [TourStop]
    public void The_fountain_shows_an_amount_beyond_32_bits() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // The amount is multiplied by the bet: 300,000,000 x 10 = 3,000,000,000, more than the
        // 2,147,483,647 that an int can hold.
        var step = game.Get<LootController>().LootCoins(1, 300_000_000, 300_000_000, bet: 10, areManyCoins: true);
        game.Wait(0.6f);
        Assert.Equal("3,000,000,000", game.Text("CoinsWon"));
        Assert.Contains(game.Sounds, sound => sound.EndsWith("BigCoins"));
        game.Snapshot("loot-fountain");
        game.Await(step, seconds: 2);
        game.WaitUntilGone("CoinsWon", seconds: 1);
    });

    [TourStop]
    public void Shields_fill_the_row_in_order_and_the_rest_burst_into_spins() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        List<int> shown = [];
        using var listening = game.Get<SignalBus>().Subscribe<ShieldsChangedSignal>(signal => shown.Add(signal.Value));
        game.Cheat("shields");
        game.Await(PlayerMoveRequest.SendAsync(5));

        // From 50 spins the move takes 5 and the shields without room give 2 back, hence the 47/50
        // below.
        game.Await(game.Get<LootController>().LootShields(null, spinsLost: 5, spinsEarned: 2));
        game.Wait(0.1f);
        game.Snapshot("loot-shields");
        game.WaitForText("47/50", "SpinsBar", seconds: 2);
        // Distinct keeps the order of first appearance, so 1, 2, 2, 3 passes while 1, 3, 2 fails.
        Assert.Equal([1, 2, 3], shown.Distinct());
        Assert.Equal(3, game.FindAll("Shields/Shield").Count);
    });

    [Fact]
    public void A_shield_that_lands_before_the_next_is_thrown_does_not_push_the_next_one_along() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        List<int> shown = [];
        using var listening = game.Get<SignalBus>().Subscribe<ShieldsChangedSignal>(signal => shown.Add(signal.Value));
        game.Cheat("shields");
        game.Await(PlayerMoveRequest.SendAsync(3));

        // Thrown from its own slot, the first shield lands at once.
        var firstSlot = game.Get<CommonUI>().GetShieldPosition(0);
        // No spins are earned here, so all the shields must find a slot.
        game.Await(game.Get<LootController>().LootShields(firstSlot, spinsLost: 3, spinsEarned: 0));
        game.Wait(1.5f);
        Assert.Equal([1, 2, 3], shown.Distinct());
        Assert.Equal(3, game.FindAll("Shields/Shield").Count);
    });

    [Fact]
    public void A_step_releases_input_when_the_server_cannot_be_reached() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.AllowErrors("");
        game.Server.Stop();
        // Await throws what the task threw, so the step has to end without an exception although
        // its server is gone.
        game.Await(game.Get<LootController>().LootSpins(null, 3));
        // InputBlocks puts quotes around each key, so the key is looked for within the text.
        Assert.DoesNotContain(game.InputBlocks, key => key.Contains(LootController.UIBlocker));
    });

    [Fact]
    public void A_flight_lands_exactly_once_whether_or_not_a_particle_arrives() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var usual = ParticleSystemSettings.GetByType(ParticleSystemSettingsType.Coin)!;
        var coins = game.Get<FlightTargets>().Coins;
        var neverPulled = usual.CopyAndModify(normalizedTimePoint: 1);
        // The three cases are a usual flight, one whose particles are never pulled to the target,
        // and one without a target.
        foreach (var (target, settings) in new[] { (coins, usual), (coins, neverPulled), (null, usual) })
        {
            var landings = 0;
            game.Get<SignalBus>().Fire(new PlayParticleSystemSignal(null, target, settings, () => landings++));
            // Without a target the landing is reported inside Fire; with one it has to wait for
            // frames.
            Assert.Equal(target is null ? 1 : 0, landings);
            game.Wait(2);
            // Two seconds outlast the flight, so a missing landing and a repeated one both show up
            // here.
            Assert.Equal(1, landings);
        }

        // All counts hidden components too, so three flights in turn must have shared one system.
        Assert.Single(game.All<AttractableParticleSystem>());
    });

    [Fact]
    public void Two_flights_of_one_look_started_in_the_same_frame_both_play_and_land_once() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var settings = ParticleSystemSettings.GetByType(ParticleSystemSettingsType.Coin)!;
        var coins = game.Get<FlightTargets>().Coins;
        var signals = game.Get<SignalBus>();
        int[] landings = [0, 0];
        signals.Fire(new PlayParticleSystemSignal(null, coins, settings, () => landings[0]++));
        signals.Fire(new PlayParticleSystemSignal(null, coins, settings, () => landings[1]++));
        // No frame ran between the two signals, so the second flight must get a system of its own
        // instead of restarting the first one's.
        Assert.Equal(2, game.All<AttractableParticleSystem>().Count(system => system.IsPlaying));

        game.Wait(2);
        Assert.Equal([1, 1], landings);
        Assert.DoesNotContain(game.All<AttractableParticleSystem>(), system => system.IsPlaying);
    });

    [Fact]
    public void Each_star_that_lands_reveals_one_change_newest_first() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Await(Me.Progress.UpdateAsync(stars: 2));
        game.Await(Me.Progress.UpdateAsync(stars: 3));
        Assert.Equal("0", game.Text("StarsCounter"));
        // The changes are +2 (0 to 2) and +1 (2 to 3). The first star reveals the newest, 0 + 1 =
        // 1, the second the older, 1 + 2 = 3, and the third finds nothing left to reveal.
        foreach (var expected in (string[])["1", "3", "3"])
        {
            game.Get<ParticleSystemsFactory>().Throw(ParticleSystemSettingsType.Star);
            game.Wait(1.5f);
            Assert.Equal(expected, game.Text("StarsCounter"));
        }
    });
}
