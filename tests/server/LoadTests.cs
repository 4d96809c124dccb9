/*
 * Lets fifty guests throw ten times each, all players at once, and checks that no throw is lost or
 * booked to another player.
 */
namespace Gildmoor.Server.Tests;

/// <summary>How fast the answers come depends on the machine, so that is left to scripts/bench.sh.</summary>
public sealed class LoadTests : ServerTest
{
    private const int PlayerCount = 50;
    private const int ThrowsEach = 10;

    [Fact]
    public async Task Fifty_players_throwing_at_once_each_keep_their_own_score()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, PlayerCount).Select(_ => GuestAsync()));

        await Task.WhenAll(players.Select(async player =>
        {
            long spins = Tuning.FullSpins;
            for (var i = 0; i < ThrowsEach; i++)
            {
                // Throws of one player follow each other, so the last answer holds the count that
                // the server must still report afterwards.
                spins = (await player.ThrowAsync()).Ok().Number("state.spins");
            }

            Assert.Equal(spins, await player.CountAsync("spins"));
            Assert.Equal(ThrowsEach, await Server.Store.RunAsync(world => world.FindPlayer(player.Id)!.Throws));
        }));
    }
}
