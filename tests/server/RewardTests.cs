/*
 * Checks that each kind of reward pays exactly what was shown beforehand, and that it can't be had
 * twice. The tests read the advertised amounts from a calendar, state or wheel, claim or buy, and
 * compare the balance after with the sum. Cooldowns, streaks, offers and tournaments are brought
 * to their end by advancing the shared Clock, so the order of claims and time steps matters.
 */
namespace Gildmoor.Server.Tests;

public sealed class RewardTests : ServerTest
{
    [Fact]
    public async Task A_missed_day_ends_the_streak_but_not_the_way_to_a_milestone()
    {
        var player = await GuestAsync();
        JsonNode claim = new JsonObject();
        // Each pair gives the days since the previous claim and the place in the streak expected
        // for this one. The gap of two days puts the streak back to 0, though the claims made
        // before it still count towards the milestone.
        foreach (var (daysLater, dayInRow) in new[] { (0, 0), (1, 1), (1, 2), (2, 0), (1, 1) })
        {
            Clock.Advance(TimeSpan.FromDays(daysLater));
            // The calendar is read before the claim, because it has to show the reward that the
            // claim then pays.
            var calendar = (await player.GetAsync("/quorvin/get_daily_reward?")).Ok();
            claim = (await player.PostAsync("/quorvin/claim_daily_reward", new { doubled = false })).Ok();

            Assert.Equal((7, 4), (calendar.Items("days").Count, calendar.Items("milestones").Count));
            Assert.Equal(dayInRow, calendar.Number("day_in_row"));
            Assert.True(JsonNode.DeepEquals(calendar.At($"days.{dayInRow}.reward"), claim.At("delta.day")));
            Assert.False(claim.Flag("state.has_daily_reward"));
        }

        // This is the fifth claim, and it reaches the milestone although the streak is only at its
        // second day.
        Assert.Equal(25, claim.Number("delta.milestone.spins"));
        // The sum is the 50 spins a guest starts with, two daily rewards of 10 and the milestone's
        // 25; the other days add no spins.
        Assert.Equal(50 + 10 + 10 + 25, claim.Number("state.spins"));
        Assert.Equal("nothing to claim", (await player.PostAsync("/quorvin/claim_daily_reward", new { })).Status());
    }

    [Fact]
    public async Task A_gift_pays_once_and_one_no_longer_offered_leaves_the_list_unpaid()
    {
        const int Withdrawn = 99;
        var player = await GuestAsync();
        // The ids go straight into the player's stored state, since a gift that doesn't exist
        // can't be earned by playing.
        await ArrangeAsync(player, state => state.GiftIds.AddRange([Tuning.SignInGift.Index, Withdrawn]));

        // The withdrawn gift gets a different refusal the first time, because it is still on the
        // player's list. That attempt removes it, so the second is refused like any gift the
        // player doesn't have. The spins stay the same from the first line on.
        foreach (var (gift, status, spins) in new[]
        {
            (Tuning.SignInGift.Index, "ok", 50 + Tuning.SignInGift.Spins),
            (Tuning.SignInGift.Index, "request data not valid", 50 + Tuning.SignInGift.Spins),
            (Withdrawn, "response data not valid", 50 + Tuning.SignInGift.Spins),
            (Withdrawn, "request data not valid", 50 + Tuning.SignInGift.Spins),
        })
        {
            var answer = await player.PostAsync($"/quorvin/apply_gift?gift_id={gift}", new { gift_id = gift });

            Assert.Equal((gift, status), (gift, answer.Status()));
            Assert.Equal(spins, await player.CountAsync("spins"));
        }

        Assert.Equal("[]", (await player.StateAsync()).At("gifts").ToJsonString());
    }

    [Fact]
    public async Task A_video_doubles_the_level_up_reward()
    {
        var player = await GuestAsync();
        // The cheat's answer shows the balance with the reward still unclaimed, which makes it the
        // base for the sum.
        var before = await player.CheatAsync("level");

        var after = (await player.PostAsync("/quorvin/level_up_reward", new { doubled = true })).Ok().At("user");

        // With a reward of 100 coins, the balance has to rise by 200; spins follow the same rule.
        Assert.All(["coins", "spins"], kind =>
            Assert.Equal(before.Number(kind) + (2 * before.Number($"level_up_reward.{kind}")), after.Number(kind)));
        Assert.Null(after["level_up_reward"]);
        Assert.Equal("already_received", (await player.PostAsync("/quorvin/level_up_reward", new { })).Status());
    }

    [Theory]
    [InlineData("free")]
    [InlineData("premium")]
    public async Task A_wheel_pays_the_sector_it_stops_on(string wheel)
    {
        var player = await GuestAsync();
        // The purchase gives one premium spin, which the premium run needs; the free run makes it
        // too, but spins the free wheel.
        Assert.Equal(1, (await player.BuyAsync("wheel", "t1")).Number("message.user.bonus_wheel.premium_spins_count"));

        var spin = await player.PostAsync("/quorvin/spin_wheel/", new { is_premium = wheel == "premium" });

        var sectors = spin.Items($"user.bonus_wheel.config.{wheel}");
        Assert.Equal(8, sectors.Count);
        // The index must point into the sectors of the wheel that was spun, so mixing up the two
        // wheels would show here.
        Assert.Equal(sectors[(int)spin.Number("index")].Number("coins"), spin.Number("delta.coins"));
        Assert.Equal(Tuning.StartingCoins + spin.Number("delta.coins"), spin.Number("user.coins"));
        Assert.Equal(0, spin.Number($"user.bonus_wheel.{wheel}_spins_count"));
        // In the free run the spin comes back after this time. In the premium run it was never
        // used, and the count must still be 1.
        Clock.Advance(TimeSpan.FromSeconds(spin.Number("user.bonus_wheel.next_free_spin_time")));
        Assert.Equal(1, await player.CountAsync("bonus_wheel.free_spins_count"));
    }

    [Fact]
    public async Task Shield_videos_have_a_cooldown_and_stop_at_three()
    {
        var player = await GuestAsync();
        // The seconds are counted from the previous attempt. The one after 4 seconds is refused,
        // and 1 second later the next succeeds, so a refusal doesn't start the cooldown again. The
        // last waits long enough but already has three shields.
        foreach (var (seconds, status) in new[] { (0, "ok"), (4, "error"), (1, "ok"), (5, "ok"), (5, "shields is max") })
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Assert.Equal(status, (await player.PostAsync("/quorvin/ad_reward", new { placement = "ad_shield_reward" })).Status());
        }

        Assert.Equal(3, await player.CountAsync("shields"));
    }

    [Fact]
    public async Task One_move_can_fill_several_challenge_levels_and_the_last_changes_the_theme()
    {
        var player = await GuestAsync();

        var move = await player.LandOnAsync("cc_cell", bet: 10);

        var completed = move.Items("delta.collectibles_challenge.completed");
        // A single landing completes the levels of 10 and 20, so what is left over from the first
        // goes on to the second.
        Assert.Equal([10, 20], completed.Select(level => level.Number("collectibles_max")));
        // Only the second level's coins enter the sum, so the first must not have paid any.
        Assert.Equal(Tuning.StartingCoins + completed[1].Number("reward.coins"), move.Number("state.coins"));
        // With two levels already complete, the theme stays through two more calls and changes on
        // the third.
        await player.CheatAsync("dc_level");
        Assert.Equal("cc_pearls", Theme(await player.CheatAsync("dc_level")));
        Assert.Equal("cc_compasses", Theme(await player.CheatAsync("dc_level")));
        // When the challenge's time is over, the first theme is back, even though the player had
        // moved on from it.
        Clock.Advance(Tuning.ChallengeTime);
        Assert.Equal("cc_pearls", Theme(await player.StateAsync()));

        static string Theme(JsonNode state) => state.Text("collectibles_challenge.config.key");
    }

    [Fact]
    public async Task Players_share_a_tournament_group_and_its_prize_rides_on_the_next_one()
    {
        var (winner, rival) = (await GuestAsync(), await GuestAsync());
        // Seeing the state isn't enough to join a group.
        Assert.False((await winner.StateAsync()).Flag("tournament.is_in_group"));
        await winner.LandOnAsync("steal", bet: 10);
        // This snapshot is kept because the estimated prize, the balance and the time left are
        // needed after the tournament has ended.
        var during = (await winner.LandOnAsync("steal", bet: 10)).At("state");
        // The rival lands as well, so that it is in a group and can ask for it.
        await rival.LandOnAsync("attack");

        var group = (await rival.GetAsync("/tournament/get_group_info")).Items("result.group");
        // Two landings at bet 10 make 100 points, and the winner stands first in the list that the
        // rival sees.
        Assert.Equal((winner.Id, 100), (group[0].Text("user.uuid"), group[0].Number("tournament.score")));
        Assert.All(group, member => member.At("tournament.estimated_reward"));
        Clock.Advance(TimeSpan.FromSeconds(during.Number("tournament.time_left")));

        var next = (await winner.StateAsync()).At("tournament");
        var prize = during.Number("tournament.estimated_reward.coins");
        // A new tournament of one day (86,400 seconds) has begun at score 0, and the old prize
        // hangs on it as an unclaimed reward.
        Assert.Equal((86_400, 0, true), (next.Number("time_left"), next.Number("score"), next.Flag("has_reward.is_winner")));
        Assert.False((await rival.StateAsync()).Flag("tournament.has_reward.is_winner"));
        var claim = await winner.PostAsync("/tournament/claim_reward");
        Assert.Equal(prize, claim.Number("result.delta.coins"));
        // The prize is added once to the balance from before the end, so the change of tournament
        // itself pays nothing.
        Assert.Equal(during.Number("coins") + prize, await winner.CountAsync("coins"));
        Assert.Null((await winner.StateAsync()).Find("tournament.has_reward"));
    }

    [Theory]
    [InlineData("voyage", "main_page_offers", "payout")]
    [InlineData("special_chest", "special_offers", "params")]
    public async Task An_offer_pays_what_it_advertised_and_is_gone_until_later(string product, string list, string payout)
    {
        var player = await VeteranAsync();
        var before = await player.StateAsync();

        var after = (await player.BuyAsync(product, "t1")).At("message.user");

        // The advertised amounts come from the state before the purchase, since the offer is no
        // longer listed afterwards.
        Assert.All(["coins", "spins"], kind =>
            Assert.Equal(before.Number(kind) + before.Number($"{list}.0.{payout}.{kind}"), after.Number(kind)));
        Assert.Empty(after.Items(list));
        Assert.Null(after["bonus_wheel"]);
        // The same product and transaction id are sent again by another route, which must accept a
        // receipt already used.
        var receipt = TestClient.Receipt(product, "t1");
        var charge = new { receipt_data = receipt, fb = new { product_id = TestClient.ProductId(product) } };
        (await player.PostAsync("/api/chargeverify/", new { data = charge })).Ok();
        Clock.Advance(TimeSpan.FromDays(1));
        // A day later the offer is back, and only once.
        Assert.Single((await player.StateAsync()).Items(list));
    }
}
