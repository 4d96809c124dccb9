namespace Gildmoor.Playthroughs;

/// <summary>A taste of what scripts/monkey.sh does at length.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_a_monkey_on_a_bad_line_the_game_plays_on(int seed) => MonkeyRun.Play(seed, minutes: 2);
}
