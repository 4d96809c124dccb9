namespace Gildmoor.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> out of one buffer. Being disabled stops and clears it.</summary>
/// <remarks>
/// In a template, where a spread is a number or [least, most]: <c>{"type": "ParticleSystem", "sprites": ["Smoke"], "frameRate",
/// "bursts": [[time, count]], "rate", "duration", "loop", "max", "world", "shape": "Ellipse" | "Ring" | "Box", "area": [w, h],
/// "lifetime", "speed", "direction", "rotation", "spin", "scale" (six spreads), "gravity", "drag", "colors": ["#RRGGBB"],
/// "endColor", "scaleOverLife": [[age, value]], "opacityOverLife", "additive", "autoplay" (true unless given)}</c>.
/// </remarks>
public sealed class ParticleSystem(ParticleEffect effect) : Graphic
{
    private Particle[] _particles = new Particle[effect.MaxParticles];
    private int _count;
    private float _time;
    private float _owed;

    /// <summary>May be swapped at any time, as in <c>system.Effect = system.Effect with { Bursts = bursts }</c>.</summary>
    public ParticleEffect Effect
    {
        get;
        set
        {
            field = value;
            Array.Resize(ref _particles, value.MaxParticles);
            _count = Math.Min(_count, value.MaxParticles);
        }
    } = effect;

    public bool PlaysOnEnable { get; set; }
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or any particle lives.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>The live particles, oldest first, to read and to change in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts the emission from its beginning. Live particles stay.</summary>
    public void Play()
    {
        IsEmitting = true;
        _time = 0;
        _owed = 0;
    }

    /// <summary>Ends the emission and lets the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _count = 0;

    /// <summary>Adds particles now, as far as there is room.</summary>
    public void Emit(int count)
    {
        var toSpace = Effect.InWorldSpace && count > 0 ? Node.LocalToWorld : Matrix3x2.Identity;
        for (; count > 0 && _count < _particles.Length; count--)
        {
            var particle = Effect.Spawn(Stage.Current.Random);
            particle.Position = Vector2.Transform(particle.Position, toSpace);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, toSpace);
            _particles[_count++] = particle;
        }
    }

    public override Rect BoundsIn(Rect rect) => default;

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (_count == 0 || Effect.Sprites.Count == 0)
        {
            return;
        }

        var scale = 1f;
        if (Effect.InWorldSpace)
        {
            scale = MathF.Sqrt(Math.Abs(Node.LocalToWorld.GetDeterminant()));
            painter.Transform = painter.Viewport.StageToWindow;
        }

        foreach (ref readonly var particle in Particles)
        {
            if (particle.RemainingLifetime > 0)
            {
                Effect.Paint(painter, particle, scale);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        Move(Time.DeltaTime);
        if (IsEmitting)
        {
            EmitFor(Time.DeltaTime);
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private void Move(float seconds)
    {
        var fall = new Vector2(0, -Effect.Gravity * seconds);
        var keptSpeed = MathF.Exp(-Effect.Drag * seconds);
        var alive = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime > 0)
            {
                particle.Position += particle.Velocity * seconds;
                particle.Velocity = (particle.Velocity + fall) * keptSpeed;
                particle.Rotation += particle.Spin * seconds;
                _particles[alive++] = particle;
            }
        }

        _count = alive;
    }

    private void EmitFor(float seconds)
    {
        var from = _time;
        _time += seconds;
        var burstsToCome = false;
        for (var i = 0; i < Effect.Bursts.Count; i++)
        {
            var burst = Effect.Bursts[i];
            burstsToCome |= burst.Time >= _time;
            Emit(burst.Time >= from && burst.Time < _time ? burst.Count : 0);
        }

        _owed += Effect.Rate * (Effect.Loops ? seconds : Math.Clamp(Effect.Duration - from, 0, seconds));
        Emit((int)_owed);
        _owed %= 1;

        if (!burstsToCome && (_time >= Effect.Duration || Effect is { Rate: 0, Loops: false }))
        {
            IsEmitting = Effect.Loops;
            _time = 0;
        }
    }
}
