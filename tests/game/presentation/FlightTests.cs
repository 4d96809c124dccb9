/*
 * Checks reward flights from the arithmetic of bursts and cycles up to whole particle systems
 * flown on a Stage. The stage tests add a target and a flight to the persistent root, call Play,
 * and then move time on by hand in steps of a sixtieth of a second, so that nothing happens
 * between steps. Callbacks record when particles land, and the assertions compare those records.
 */
using Gildmoor.Engine;
using Gildmoor.Engine.Tests;

namespace Gildmoor.Tests;

public sealed class FlightTests
{
    /// <summary>
    /// Up to eight particles get a burst each. Beyond that the earlier bursts take the surplus: 9
    /// is one for each of eight and one more for the first.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(9, new[] { 2, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(30, new[] { 3, 3, 3, 3, 3, 2, 2, 2 })]
    public void Particles_are_dealt_over_at_most_eight_bursts(int count, int[] bursts) =>
        Assert.Equal(bursts, AttractedParticles.BurstsFor(count).Select(burst => burst.Count));

    /// <summary>
    /// The value is placed between min and max: 12,999 is just under the midpoint of 13,000 and
    /// gives 4. When min equals max there is no span to divide by, and the minimum is expected.
    /// </summary>
    [Theory]
    [InlineData(1000, 25_000, 1000, CoinsThrowView.MinParticleCycles)]
    [InlineData(1000, 25_000, 25_000, CoinsThrowView.MaxParticleCycles)]
    [InlineData(1000, 25_000, 12_999, 4)]
    [InlineData(500, 500, 500, CoinsThrowView.MinParticleCycles)]
    public void The_fountain_grows_with_the_cell(int min, int max, int value, int cycles) =>
        Assert.Equal(cycles, CoinsThrowView.CyclesFor(min, max, value));

    [Fact]
    public void A_pause_holds_the_particles_still_for_a_while_before_they_are_pulled()
    {
        using var stage = new Stage(new StageSettings { Seed = 5 });
        var target = stage.Persistent.Root.AddChild(new Node("Target").At(0, 800));
        var eager = Fly(pause: 0);
        var patient = Fly(pause: 0.6f);
        // The callbacks capture the variable frame itself, so each stores the loop's count at the
        // moment of landing; -1 means not landed yet.
        var (eagerFrame, patientFrame, frame) = (-1, -1, 0);
        eager.FirstParticleReachedTarget = () => eagerFrame = frame;
        patient.FirstParticleReachedTarget = () => patientFrame = frame;
        List<Vector2> hanging = [];

        for (; frame < 120 && patientFrame < 0; frame++)
        {
            stage.Step(1f / 60);
            // Once the eager flight has landed, the patient one should still be hanging: its
            // positions must be equal before and after one more step. That extra step is not
            // counted in frame, and the check runs once because hanging is then filled.
            if (eagerFrame >= 0 && hanging.Count == 0)
            {
                hanging.AddRange(Particles(patient));
                stage.Step(1f / 60);
                Assert.Equal(hanging, Particles(patient));
            }
        }

        // This also fails when a flight never lands: an eager -1 is below 1, and a patient -1
        // makes the upper bound -6.
        Assert.InRange(eagerFrame, 1, patientFrame - 5);
        Assert.NotEmpty(hanging);

        AttractableParticleSystem Fly(float pause)
        {
            var flight = stage.Persistent.Root.AddChild(new AttractableParticleSystem(RewardEffects.Coins) { Pause = pause });
            flight.TargetTransform = target;
            flight.Play(5);
            return flight;
        }

        static List<Vector2> Particles(AttractableParticleSystem flight)
        {
            var system = flight.Node.GetAll<ParticleSystem>().Last();
            // The positions are copied out so that the snapshot can be compared after the
            // particles have been stepped again.
            List<Vector2> positions = [];
            foreach (var particle in system.Particles)
            {
                positions.Add(particle.Position);
            }

            return positions;
        }
    }

    [Fact]
    public async Task A_rehearsal_on_another_thread_compiles_what_the_first_reward_flight_runs()
    {
        await Task.Run(ParticleSystemsController.Rehearse);

        // Created only after the rehearsal has finished, so that the names gathered are those
        // compiled during the flight itself.
        using var compiled = new CompiledMethods();
        using (var stage = new Stage(new StageSettings { Seed = 3 }))
        {
            var target = stage.Persistent.Root.AddChild(new Node("Target").At(0, 800));
            var settings = ParticleSystemSettings.GetByType(ParticleSystemSettingsType.CoinBoard)!;
            var template = ParticleSystemsConfig.Instance.PoolSettings[settings.PoolType];
            new AttractableParticleSystemPool(template, stage.Persistent.Root).Add(null, target, settings).Play(settings.Count);
            stage.Step(1f / 60);
            stage.Step(1f / 60);
        }

        compiled.Settle();
        // These are prefixes of runtime names. .NET compiles generic code separately for each
        // value type argument, so the rehearsal has to run these very enum and Burst
        // instantiations; rehearsing similar ones would not help.
        string[] flight =
        [
            "System.Collections.Generic.Dictionary`2[Gildmoor.ParticleSystemSettingsType,",
            "System.Collections.Generic.Dictionary`2[Gildmoor.AttractableParticleSystemPoolType,",
            "System.Collections.Generic.EnumEqualityComparer`1[Gildmoor.",
            "System.Linq.Enumerable+RangeSelectIterator`2[System.Int32,Gildmoor.Engine.Burst]::",
            "Gildmoor.AttractedParticles::Attract",
        ];
        Assert.DoesNotContain(compiled.Names, name => flight.Any(code => name.StartsWith(code, StringComparison.Ordinal)));
    }

    [Fact]
    public void Settings_are_copied_with_only_the_given_values_replaced()
    {
        var source = new ParticleSystemSettings(AttractableParticleSystemPoolType.Coin, 0.5f, 0.3f, 12, Sounds.CoinLand);

        var copy = ParticleSystemSettings.CopyAndModify(source, normalizedTimePoint: 0.7f, count: 3);

        Assert.Equal(source with { NormalizedTimePoint = 0.7f, Count = 3 }, copy);
        Assert.Equal(copy, source.CopyAndModify(normalizedTimePoint: 0.7f, count: 3));
        Assert.Equal((0.3f, 12), (source.NormalizedTimePoint, source.Count));
    }

    [Fact]
    public void A_group_lands_once_and_clears_up_after_itself()
    {
        using var stage = new Stage();
        var target = stage.Persistent.Root.AddChild(new Node("Target").At(0, 800));
        // The members are factories, so the group creates its own systems. Two members must still
        // give one "landed", followed by "played".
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
