/*
 * Tests the board and village rules on the server: where cells lie, what a throw pays, how spins
 * refill and how stars lead from island to island. The tests drive a guest through the web routes
 * and set up coins or spins with cheats. Time passes only when a test advances the shared Clock.
 */
namespace Gildmoor.Server.Tests;

public sealed class BoardTests : ServerTest
{
    [Fact]
    public void Every_kind_that_can_be_chosen_lies_one_throw_ahead_of_every_cell()
    {
        var board = Tuning.Board;
        Assert.Equal(28, board.Length);
        // Takes the kinds found 2 to 12 steps ahead away from the full list, and nothing may be
        // left. The steps wrap round: 12 from cell 20 is 32 % 28 = 4.
        Assert.All(Enumerable.Range(0, board.Length), start => Assert.Empty(
            Enum.GetValues<CellKind>()
                .Except([CellKind.Empty])
                .Except(Enumerable.Range(2, 11).Select(steps => board[(start + steps) % board.Length].Kind))));
    }

    [Fact]
    public async Task Throws_walk_like_two_dice_and_pay_what_the_board_shows()
    {
        var player = await GuestAsync();
        // A throw costs its bet, so 360 throws at 3 need 1080 spins, far more than a guest has.
        var before = await player.CheatAsync("spins", 5000);
        var board = (await player.GetAsync("/quorvin/board_config/?level=0")).Items("board");
        List<long> walks = [];
        for (var i = 0; i < 360; i++)
        {
            var move = (await player.ThrowAsync(bet: 3)).Ok();
            var after = move.At("state");
            var cell = board[(int)after.Number("cell")];
            var prizes = move.Find("delta.collectibles_challenge.completed")?.Items() ?? [];
            // Adding the board's length keeps the distance positive across the start: from cell 25
            // to cell 4 is (4 - 25 + 28) % 28 = 7.
            walks.Add((after.Number("cell") - before.Number("cell") + board.Count) % board.Count);

            Assert.True(JsonNode.DeepEquals(cell, move["cell_config"]));
            Assert.Equal(cell.Number("coins") * 3, Gain("coins"));
            Assert.Equal(move.Number("spins_earned") - move.Number("spins_lost"), Gain("spins"));
            before = after;

            // Challenge prizes arrive in the same answer and are taken off, which leaves what the
            // cell paid. It compares with the state before the throw, so that is replaced only
            // after the checks.
            long Gain(string kind) =>
                after.Number(kind) - before.Number(kind) - prizes.Sum(level => (long?)level.Find($"reward.{kind}") ?? 0);
        }

        Assert.Equal((2, 12), (walks.Min(), walks.Max()));
        // Two dice give 6, 7 or 8 in 16 of 36 cases, about 160 of 360 throws. The range leaves
        // room for chance.
        Assert.InRange(walks.Count(walk => walk is >= 6 and <= 8), 130, 190);
    }

    [Fact]
    public async Task Shields_that_do_not_fit_come_back_as_spins()
    {
        var move = await (await GuestAsync()).LandOnAsync("shields", bet: 5);

        // Shields stop at 3 and the other 2 come back as spins: 50 - 5 + 2 = 47.
        Assert.Equal((3, 2, 47), (move.Number("state.shields"), move.Number("spins_earned"), move.Number("state.spins")));
    }

    [Fact]
    public async Task Spins_refill_by_the_hour_from_the_first_one_spent()
    {
        var player = await GuestAsync();
        // Time that passes with full spins must not count towards the first refill.
        Clock.Advance(TimeSpan.FromMinutes(150));
        var state = await player.CheatAsync("spins", 2);
        Assert.Equal("[1,2]", state.At("bet_scale").ToJsonString());
        Assert.Equal("2030-03-04T12:30:00Z", state.Text("spins_estimation"));
        // 48 spins are missing and 5 come each hour, so the tenth refill fills them up.
        Assert.Equal(Clock.GetUtcNow().AddHours(10).ToUnixTimeSeconds(), state.Number("full_spins_time"));
        Assert.Equal("no spins", (await player.ThrowAsync(bet: 3)).Status());

        // The minutes add up: 2 spins after 59, 7 after 90, 12 after 120, and in the end no more
        // than 50.
        foreach (var (minutes, spins) in new[] { (59, 2), (31, 7), (30, 12), (6000, 50) })
        {
            Clock.Advance(TimeSpan.FromMinutes(minutes));
            Assert.Equal(spins, await player.CountAsync("spins"));
        }
    }

    [Fact]
    public async Task The_last_star_moves_the_player_on_except_from_the_last_island()
    {
        var player = await GuestAsync();
        await player.CheatAsync("coins", 0);
        Assert.Equal("no coins", (await player.UpgradeAsync(0)).Status());
        await player.CheatAsync("coins", int.MaxValue);
        var prices = (await player.GetAsync("/quorvin/village_config/?level=0")).Items("village")
            .Sum(house => house.Items("prices").Sum(price => (long)price));

        // Six islands of 25 stars make 150, so this stops one short of the end, with house 4 at
        // level 4.
        for (var star = 0; star < 149; star++)
        {
            // Fills one house after another: star 7 goes to house 1, star 24 to house 4 and star
            // 25 to house 0 of the next island.
            var state = (await player.UpgradeAsync(star % 25 / 5)).Ok();
            Assert.Equal(((star + 1) / 25, star + 1), (state.Number("level"), state.Number("stars")));
            // The reward appears with the 25th star and stays, because it is not claimed here.
            Assert.Equal(star >= 24, state["level_up_reward"] is not null);
            // The coins match the first island's total just once: before that less is spent,
            // afterwards more.
            Assert.Equal(star == 24, state.Number("coins") == int.MaxValue - prices);
        }

        // House 0 is already full. House 4 lacks one star, but that star would finish the last
        // island, so the refusal is a different one.
        Assert.Equal("max level", (await player.UpgradeAsync(0)).Status());
        Assert.Equal("no next level", (await player.UpgradeAsync(4)).Status());
    }
}
