using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class FlightTests
{
    [Theory]
    [InlineData(5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(9, new[] { 2, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(30, new[] { 3, 3, 3, 3, 3, 2, 2, 2 })]
    public void Particles_are_dealt_over_at_most_eight_bursts(int count, int[] bursts) =>
        Assert.Equal(bursts, AttractedParticles.BurstsFor(count).Select(burst => burst.Count));

    [Theory]
    [InlineData(1000, 25_000, 1000, CoinsThrowView.MinParticleCycles)]
    [InlineData(1000, 25_000, 25_000, CoinsThrowView.MaxParticleCycles)]
    [InlineData(1000, 25_000, 12_999, 4)]
    [InlineData(500, 500, 500, CoinsThrowView.MinParticleCycles)]
    public void The_fountain_grows_with_the_cell(int min, int max, int value, int cycles) =>
        Assert.Equal(cycles, CoinsThrowView.CyclesFor(min, max, value));

    [Fact]
    public void A_group_lands_once_and_clears_up_after_itself()
    {
        using var stage = new Stage();
        var target = stage.Persistent.Root.AddChild(new Node("Target").At(0, 800));
        Func<AttractableParticleSystem>[] members = [() => new(RewardEffects.Coins), () => new(RewardEffects.Dice)];
        var group = stage.Persistent.Root.AddChild(new Node("Group"))
            .Add(new AttractableParticleSystemController(target, members));
        List<string> events = [];

        group.Play(() => events.Add("landed"), () => events.Add("played"));
        for (var frame = 0; frame < 90; frame++)
        {
            stage.Step(1f / 60);
        }

        Assert.Equal(["landed", "played"], events);
        Assert.Empty(group.Node.Children);
    }
}
