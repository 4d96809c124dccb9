namespace Gildmoor.Engine;

public enum EmitterShape
{
    Ellipse,

    /// <summary>The ellipse's edge; particles fly outwards from it.</summary>
    Ring,

    Box,
}

/// <summary>What a particle system emits and how that moves. Lengths are pixels, angles degrees, times seconds.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle takes one at random, and with a <see cref="FrameRate"/> flips through them from there.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public float FrameRate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public int MaxParticles { get; init; } = 64;

    /// <summary>Leaves particles where they are when the node moves. They still take the node's scale.</summary>
    public bool InWorldSpace { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>The width and height of the shape in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The downward pull; less than 0 lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost; at 1 about a third is left after a second.</summary>
    public float Drag { get; init; }

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Times the sprite's own size.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The tint that a particle has turned to when it dies.</summary>
    public Color? EndColor { get; init; }

    public Curve? ScaleOverLife { get; init; }
    public Curve? OpacityOverLife { get; init; }

    internal Particle Spawn(Random random)
    {
        var around = Heading(random.NextSingle() * 360);
        var place = Shape switch
        {
            EmitterShape.Ring => around,
            EmitterShape.Box => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One,
            _ => around * MathF.Sqrt(random.NextSingle()),
        };
        var lifetime = Lifetime.Draw(random);
        return new Particle
        {
            Position = place * Area / 2,
            Velocity = (Shape == EmitterShape.Ring ? around : Heading(Direction.Draw(random))) * Speed.Draw(random),
            Rotation = Rotation.Draw(random),
            Spin = Spin.Draw(random),
            Scale = Scale.Draw(random),
            Color = Colors[random.Next(Colors.Count)],
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            FirstFrame = random.Next(Sprites.Count),
        };
    }

    internal void Paint(Painter painter, in Particle particle, float scale)
    {
        var frame = particle.FirstFrame + (int)((particle.StartLifetime - particle.RemainingLifetime) * FrameRate);
        var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, particle.Age);
        var placement = Matrix3x2.CreateScale(scale * particle.Scale * (ScaleOverLife?.At(particle.Age) ?? 1))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
        placement.Translation = particle.Position;
        var opacity = OpacityOverLife?.At(particle.Age) ?? 1;
        painter.Sprite(Sprites[frame % Sprites.Count], placement, color.WithAlpha(color.A * opacity));
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
