/*
 * Plays particle effects in large, fixed time steps and checks how many particles are alive, when
 * a system stops, and how live particles can be changed from outside.
 */
namespace Gildmoor.Engine.Tests;

public sealed class ParticleTests : StageTest
{
    [Fact]
    public void Bursts_come_on_time_up_to_the_limit_and_the_system_ends_with_its_last_particle()
    {
        var system = Play(new ParticleEffect { Bursts = [new(0, 2), new(0.5f, 3), new(0.6f, 9)], MaxParticles = 8 });

        Stage.Step(0.25f);
        Assert.Equal(2, system.Particles.Length);
        Stage.Step(0.5f);
        // At 0.75 seconds all bursts are due: 2 + 3 + 9 would make 14, but the limit holds them at
        // 8.
        Assert.Equal((8, false, true), (system.Particles.Length, system.IsEmitting, system.IsPlaying));
        Stage.Step(1);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_rate_lasts_for_the_duration()
    {
        var system = Play(new ParticleEffect { Rate = 10, Duration = 2, Lifetime = 9 });
        for (var frame = 0; frame < 4; frame++)
        {
            Stage.Step(0.75f);
        }

        // Four steps make 3 seconds, but emission ends after 2, at 10 a second. A lifetime of 9
        // keeps all 20 alive.
        Assert.Equal(20, system.Particles.Length);
    }

    [Fact]
    public void Live_particles_can_be_steered_and_ended_in_world_space()
    {
        var system = Play(new ParticleEffect { Bursts = [new(0, 2)], InWorldSpace = true }).At(100, 50);
        Step();

        system.Particles[0].RemainingLifetime = -1;
        system.Particles[1].Velocity = new Vector2(40, 0);
        system.Node.Position = Vector2.Zero;
        Stage.Step(0.5f);
        // 100 + 40 * 0.5 is 120, and moving the node away has not dragged the particle along.
        Assert.Equal(new Vector2(120, 50), Assert.Single(system.Particles.ToArray()).Position);
    }

    private ParticleSystem Play(ParticleEffect effect) =>
        Show(new Node("Effect")).Add(new ParticleSystem(effect) { PlaysOnEnable = true });
}
