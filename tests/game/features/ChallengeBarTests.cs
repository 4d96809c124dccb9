/*
 * Checks that a fill takes its share of a two-second full bar, held between 0.3 and 1.5 seconds:
 * 0.35 of the bar gives 0.7, a whole one 1.5.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class ChallengeBarTests
{
    [Theory]
    [InlineData(0.7f, 1f, 0.6f)]
    [InlineData(0f, 1f, 1.5f)]
    [InlineData(0f, 0.1f, 0.3f)]
    [InlineData(0.5f, 0f, 0.3f)]
    [InlineData(0.2f, 0.55f, 0.7f)]
    public void A_fill_takes_its_share_of_the_full_time_within_the_bounds(float from, float to, float seconds)
    {
        var settings = new CCProgressBarAnimationSettings(Ease.Linear, Duration: 2, MinMaxDuration: (0.3f, 1.5f));

        Assert.Equal(seconds, settings.SecondsFor(to - from), precision: 5);
    }
}
