/*
 * Walks one guest through the tutorial, from throw and build to attack and steal, and restarts the
 * server before each step to show that progress is kept. ResumesAtAsync does the waiting,
 * restarting and checking, and LandTwiceAsync uses it around a raid that is left unfinished once.
 * The steps depend on each other and must stay in this order.
 */
namespace Gildmoor.Server.Tests;

public sealed class TutorialTests : ServerTest
{
    /// <summary>
    /// RestartAsync reads this property again, so the tutorial and the neighbours stay on after
    /// each restart.
    /// </summary>
    protected override ServerOptions Options => base.Options with { Tutorial = true, LivelyNeighbours = true };

    [Fact]
    public async Task The_script_survives_a_restart_at_every_point_and_pays_at_the_end()
    {
        var player = await GuestAsync();
        await ResumesAtAsync("throw");
        Assert.True((await player.ThrowAsync()).Ok().Number("cell_config.coins") > 0);
        await ResumesAtAsync("build");
        Assert.Equal("attack", (await player.UpgradeAsync(4)).Ok().Text("tutorial.current_state.name"));

        var attack = await LandTwiceAsync("attack");
        Assert.All(attack.Items("enemy.village"), house => Assert.True(house.Number("house_level") > 0));
        Assert.False((await player.AttackAsync(attack.Text("enemy.user.uuid"))).Ok().Flag("blocked"));

        var steal = await LandTwiceAsync("steal");
        Assert.DoesNotContain(0, steal.Items("results").Select(dig => (long)dig));
        await player.FinishAsync(steal);

        var end = await player.StateAsync();
        Assert.Null(end["tutorial"]);
        // The steal's answer shows the spins before the reward, so the final count must be exactly
        // that plus the reward.
        Assert.Equal(steal.Number("state.spins") + steal.Number("state.tutorial_reward.spins"), end.Number("spins"));
        Assert.Equal("cc_pearls", end.Text("collectibles_challenge.config.key"));
        // Neighbours had ten minutes before every step, and an empty log shows that they left the
        // village alone.
        Assert.Empty((await player.GetAsync("/quorvin/village_events_logs/")).Items());

        // The first landing is abandoned, with no spins left for the second.
        async Task<JsonNode> LandTwiceAsync(string raid)
        {
            await ResumesAtAsync(raid);
            Assert.Equal(raid, (await player.ThrowAsync()).Ok().Text("throw_result"));
            // Landing alone does not complete the step: after a restart the script stands at the
            // same raid.
            await ResumesAtAsync(raid);
            await player.CheatAsync("spins", 0);
            var move = (await player.ThrowAsync()).Ok();
            // The throw works with zero spins, and an empty delta shows that it changed no
            // balance.
            Assert.Equal((raid, "{}"), (move.Text("throw_result"), move.At("delta").ToJsonString()));
            return move;
        }

        async Task ResumesAtAsync(string step)
        {
            await WaitAsync(TimeSpan.FromMinutes(10));
            await RestartAsync();
            var tutorial = (await player.StateAsync()).At("tutorial");
            Assert.Equal((step, "Initial"), (tutorial.Text("current_state.name"), tutorial.Text("config.name")));
        }
    }
}
