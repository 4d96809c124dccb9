using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Particles that scatter, hang for a moment, and are then drawn into a point. It brings its own node.</summary>
public abstract class AttractedParticles : Component
{
    protected const float DefaultTimePoint = 0.25f;
    private const float CursorMultiplier = 1 / (1 - DefaultTimePoint);
    private const int MaxParticlesEmission = 20;
    private const int MaxBursts = 8;
    private const float SecondsBetweenBursts = 0.05f;
    private const float PullsPerSecond = 60;
    private const float SecondsBetweenGlints = 0.02f;
    private const int GlintsOnArrival = 2;

    private readonly IReadOnlyList<Burst> _ownBursts;
    private readonly ParticleSystem _glints = new(RewardEffects.Glints);
    private readonly AudioSource? _landingSound;
    private float _nextGlint;
    private bool _isLandingDue;

    protected AttractedParticles(ParticleEffect effect, AudioSource? landingSound)
    {
        _ownBursts = effect.Bursts;
        _landingSound = landingSound;
        System = new ParticleSystem(effect with { InWorldSpace = true });
        new Node("Flight", this).With(new Node("Glints", _glints), new Node("Particles", System));
    }

    public bool IsPlaying => _isLandingDue || System.IsPlaying;

    protected ParticleSystem System { get; }

    /// <summary>In world units.</summary>
    protected float DistanceEpsilon { get; set; } = 0.45f;

    protected float NormalizedTimePoint { get; set; } = DefaultTimePoint;

    /// <summary>How far into its pull, from 0 to 1, a particle only hangs still before it starts to move.</summary>
    public float Pause { get; init; }

    /// <summary>Where the particles are drawn to; none leaves them to scatter.</summary>
    protected abstract Vector2? Destination { get; }

    /// <summary>Deals the particles out over a few bursts in quick succession.</summary>
    public static Burst[] BurstsFor(int count)
    {
        var total = Math.Min(count, MaxParticlesEmission + 1);
        return
        [
            .. Enumerable.Range(0, Math.Min(total, MaxBursts))
                .Select(i => new Burst(i * SecondsBetweenBursts, total / MaxBursts + (i < total % MaxBursts ? 1 : 0))),
        ];
    }

    public void Clear() => System.Clear();

    /// <summary>Runs exactly once for each flight that has a destination.</summary>
    protected abstract void OnLanded();

    /// <param name="count">With 0 or less the effect's own emission plays.</param>
    protected void Launch(int count)
    {
        _isLandingDue = Destination is not null;
        System.Effect = System.Effect with { Bursts = count > 0 ? BurstsFor(count) : _ownBursts };
        System.Play();
    }

    protected override void OnLateUpdate()
    {
        if (!System.IsPlaying)
        {
            // Somebody may be waiting for the landing, even if every particle has died on the way.
            Land();
        }
        else if (Destination is { } destination && Attract(destination))
        {
            Land();
        }
    }

    private bool Attract(Vector2 destination)
    {
        var hasArrived = false;
        foreach (ref var particle in System.Particles)
        {
            if (particle.Age >= NormalizedTimePoint)
            {
                var cursor = Math.Min(1, (particle.Age - NormalizedTimePoint) * CursorMultiplier);
                particle.Velocity = Vector2.Zero;
                if (cursor >= Pause)
                {
                    var pull = 1 - MathF.Pow(1 - cursor * cursor, Time.DeltaTime * PullsPerSecond);
                    particle.Position = Vector2.Lerp(particle.Position, destination, pull);
                }
            }

            if (Vector2.Distance(particle.Position, destination) < DistanceEpsilon * Camera.PixelsPerUnit)
            {
                particle.RemainingLifetime = -1;
                hasArrived = true;
                Glint(destination, GlintsOnArrival);
            }
        }

        ShedGlint();
        return hasArrived;
    }

    private void ShedGlint()
    {
        _nextGlint -= Time.DeltaTime;
        if (_nextGlint <= 0 && System.Particles is { Length: > 0 } particles)
        {
            _nextGlint = SecondsBetweenGlints;
            Glint(particles[Stage.Current.Random.Next(particles.Length)].Position, 1);
        }
    }

    private void Glint(Vector2 position, int count)
    {
        _glints.Node.WorldPosition = position;
        _glints.Emit(count);
    }

    private void Land()
    {
        if (_isLandingDue)
        {
            _isLandingDue = false;
            _landingSound?.Play();
            OnLanded();
        }
    }
}
