namespace Gildmoor.Engine;

/// <summary>One live particle, in the space that its system simulates in. It dies once its life has run out.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Scale;
    public Color Color;
    public float StartLifetime;
    public float RemainingLifetime;

    internal int FirstFrame;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - RemainingLifetime / StartLifetime;
}
