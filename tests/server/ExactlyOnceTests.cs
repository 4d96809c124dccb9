/*
 * Sends the same request twenty times at once and checks that its reward, credit or landing is
 * given out a single time. Each test first puts a player in a state where one request can succeed,
 * then passes the request to RaceAsync and counts the answers that were not refusals.
 */
namespace Gildmoor.Server.Tests;

public sealed class ExactlyOnceTests : ServerTest
{
    private const int Racers = 20;

    [Theory]
    [InlineData("/quorvin/claim_daily_reward")]
    [InlineData("/quorvin/level_up_reward")]
    [InlineData("/quorvin/apply_gift?gift_id=1")]
    [InlineData("/quorvin/spin_wheel/")]
    [InlineData("/quorvin/ad_reward")]
    [InlineData("/tournament/claim_reward")]
    public async Task A_reward_is_claimed_once(string path)
    {
        var player = await VeteranAsync();
        // The gift, the attack landing and the day that passes prepare the one player for all six
        // paths.
        await player.CheatAsync("gift", 1);
        await player.LandOnAsync("attack");
        Clock.Advance(TimeSpan.FromDays(1));

        var answers = await RaceAsync(() => player.PostAsync(path, new { gift_id = 1, placement = "ad_instant_reward" }));

        Assert.Single(answers, answer => !answer.IsError() && (string?)answer["status"] is null or "ok");
    }

    [Fact]
    public async Task A_receipt_always_succeeds_but_credits_once()
    {
        var (buyer, copycat) = (await GuestAsync(), await GuestAsync());

        var answers = await RaceAsync(() => buyer.BuyAsync("spins_1", "t1"));
        await copycat.BuyAsync("spins_1", "t1");

        // The deltas of all twenty answers add up to one pack of 30, so repeats succeed with
        // nothing added. The buyer goes from 50 to 80, and the copycat stays at 50.
        Assert.Equal(30, answers.Sum(answer => answer.Number("message.spins_delta")));
        Assert.Equal((80, 50), (await buyer.CountAsync("spins"), await copycat.CountAsync("spins")));
    }

    [Fact]
    public async Task The_last_spins_and_the_landing_they_earn_are_spent_once()
    {
        var player = await GuestAsync();
        await player.CheatAsync("spins", 3);
        await player.CheatAsync("steal");

        // Three spins pay for one throw at bet 3, so the other nineteen must be refused.
        var move = Assert.Single(await RaceAsync(() => player.ThrowAsync(bet: 3)), answer => answer.Status() != "no spins");
        var steals = await RaceAsync(() => player.StealAsync(move.Text("result.enemy.user.uuid")));

        Assert.Single(steals, answer => answer.Status() != "no steals");
        Assert.Equal(0, await player.CountAsync("spins"));
    }

    private static Task<JsonNode[]> RaceAsync(Func<Task<JsonNode>> request) =>
        Task.WhenAll(Enumerable.Range(0, Racers).Select(_ => Task.Run(request)));
}
