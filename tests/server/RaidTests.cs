/*
 * Follows attacks, steals, repairs and revenge between two players, from the landing to the coins,
 * houses and news on both sides. A raid takes two steps: LandAgainstAsync gives the raider a
 * landing aimed at the victim, and AttackAsync or StealAsync then uses it up. Most victims come
 * from BuilderAsync, since a village without stars offers nothing to break.
 */
namespace Gildmoor.Server.Tests;

public sealed class RaidTests : ServerTest
{
    private const string RevengeList = "/quorvin/attack_enemy/target_for_revenge/";
    private const string NewsLog = "/quorvin/village_events_logs/";

    [Fact]
    public async Task A_shield_blocks_one_attack_and_the_next_breaks_a_house()
    {
        var (raider, victim) = (await GuestAsync(), await BuilderAsync());
        await victim.LandOnAsync("shields");

        await LandAgainstAsync(raider, victim, "attack", bet: 2);
        // House 1 has no stars, so the attack is refused, but the landing isn't used up: the next
        // call still succeeds.
        Assert.Equal("min house level", (await raider.AttackAsync(victim.Id, house: 1)).Status());
        var blocked = (await raider.AttackAsync(victim.Id)).Ok();
        // A blocked attack counts as used, so a second one needs a new landing.
        Assert.Equal("no attacks", (await raider.AttackAsync(victim.Id)).Status());
        await LandAgainstAsync(raider, victim, "attack", bet: 2);
        var hit = (await raider.AttackAsync(victim.Id)).Ok();

        Assert.Equal((true, Tuning.BlockedAttackReward * 2), (blocked.Flag("blocked"), blocked.Number("coins")));
        Assert.Equal((false, Tuning.AttackReward * 2), (hit.Flag("blocked"), hit.Number("coins")));
        Assert.Equal(Tuning.StartingCoins + blocked.Number("coins") + hit.Number("coins"), await raider.CountAsync("coins"));
        // The hit takes one of the two stars and leaves the house broken at level 1.
        Assert.Equal("""{"house_index":0,"house_level":1,"house_broken":true}""", hit.At("enemy.house").ToJsonString());
        Assert.Equal((0, 1), (await victim.CountAsync("shields"), await victim.CountAsync("stars")));
    }

    [Fact]
    public async Task A_repair_costs_half_the_price_or_a_video()
    {
        var victim = await BuilderAsync();
        await Server.SendRaiderAsync(victim.Id, RaidKind.Attack);
        var coins = await victim.CountAsync("coins");
        // Upgrading a broken house repairs it, which gives back the lost star and no more. A video
        // is then refused, as there is nothing left to mend.
        var paid = (await victim.UpgradeAsync(0)).Ok();
        Assert.Equal("house not broken", (await RepairAsync()).Status());

        await Server.SendRaiderAsync(victim.Id, RaidKind.Attack);
        var watched = (await RepairAsync()).Ok().At("state");

        // Two repairs were made, but only the first cost coins; the video left the balance alone.
        Assert.Equal(coins - 4_500, watched.Number("coins"));
        Assert.All([paid, watched], state =>
            Assert.Equal((2, false), (state.Number("stars"), state.Flag("village.0.house_broken"))));

        Task<JsonNode> RepairAsync() => victim.PostAsync("/quorvin/house_fix_for_ad/", new { house_index = 0 });
    }

    [Fact]
    public async Task A_steal_moves_the_servers_own_digs_whatever_is_claimed()
    {
        var (thief, victim) = (await GuestAsync(), await BuilderAsync());
        // The cheat sets the balance and doesn't add to it, so what BuilderAsync left over plays
        // no part in the sums below.
        await victim.CheatAsync("coins", 20_000);
        var digs = (await LandAgainstAsync(thief, victim, "steal", bet: 3)).Items("results");
        // The digs are fixed when the thief lands, and the bet multiplies them: three digs that
        // add up to 1,000 would make a haul of 3,000.
        var haul = digs.Sum(dig => (long)dig) * 3;

        // Being refused as one's own victim leaves the steal unspent for the next call.
        Assert.Equal("enemy not found", (await thief.StealAsync(thief.Id)).Status());
        // The claimed result is far above the haul, yet the balances below must move by the haul
        // alone.
        var result = (await thief.StealAsync(victim.Id, claimed: int.MaxValue)).Ok();

        Assert.Equal(3, digs.Count);
        Assert.InRange(haul, 1, 6_000);
        Assert.Equal(Tuning.StartingCoins + haul, result.Number("user.coins"));
        Assert.Equal(20_000 - haul, await victim.CountAsync("coins"));
        Assert.Equal("no steals", (await thief.StealAsync(victim.Id)).Status());
    }

    [Fact]
    public async Task A_victim_who_spent_everything_meanwhile_stays_at_zero()
    {
        var (thief, victim) = (await GuestAsync(), await BuilderAsync());
        await LandAgainstAsync(thief, victim, "steal");
        // The digs were settled before the victim fell to one coin, so they can exceed what is
        // left. The balance must stop at zero and not go negative.
        await victim.CheatAsync("coins", 1);

        (await thief.StealAsync(victim.Id)).Ok();

        Assert.Equal(0, await victim.CountAsync("coins"));
    }

    [Fact]
    public async Task A_raid_is_news_for_a_while_and_may_be_avenged_once()
    {
        var (raider, victim) = (await BuilderAsync(), await BuilderAsync());
        await victim.CheatAsync("attack");
        // With the target set to id 1, the raider is neither the victim's target nor yet somebody
        // to avenge. The attack is therefore refused and stays available for the revenge.
        await ArrangeAsync(victim, player => player.NextAttackTargetId = 1);
        await victim.ThrowAsync();
        Assert.Equal("enemy not found", (await victim.AttackAsync(raider.Id)).Status());

        await raider.FinishAsync(await LandAgainstAsync(raider, victim, "attack"));
        Assert.Equal(raider.Id, (await victim.GetAsync(RevengeList)).Text("targets_for_revenge.0.uuid"));
        (await victim.AttackAsync(raider.Id)).Ok();
        // The revenge takes the raider off the list, so one raid can't be avenged twice.
        Assert.Empty((await victim.GetAsync(RevengeList)).Items("targets_for_revenge"));

        // The news is still there after a day and gone two minutes later, so its lifetime ends
        // between the two.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(raider.Id, (await victim.GetAsync(NewsLog)).Text("0.data.from_user.uuid"));
        Assert.Equal("attack", (await victim.GetAsync(NewsLog)).Text("0.type"));
        Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Empty((await victim.GetAsync(NewsLog)).Items());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public async Task Lively_neighbours_raid_once_during_an_absence(bool lively, int raids)
    {
        await RestartAsync(Options with { LivelyNeighbours = lively });
        var victim = await BuilderAsync();

        // Two absences of an hour each bring one raid in all, not one per wait.
        await WaitAsync(TimeSpan.FromHours(1));
        await WaitAsync(TimeSpan.FromHours(1));

        Assert.Equal(raids, (await victim.GetAsync(NewsLog)).Items().Count);
    }

    /// <summary>A player whose first house has two stars.</summary>
    private async Task<TestClient> BuilderAsync()
    {
        var player = await GuestAsync();
        await player.CheatAsync("coins");
        // Each upgrade adds one star to the same house, which leaves room for one hit that doesn't
        // empty it.
        await player.UpgradeAsync(0);
        await player.UpgradeAsync(0);
        return player;
    }
}
