/*
 * Describes the particle effects of rewards as data for the particle systems that play them. Each
 * public property builds a new effect whenever it is read. Coins, Dice and Emblem start from
 * Scattered and override what differs, so a change to Scattered reaches all three; the other
 * effects do not use it. Curve points pair a share of the particle's life with a value.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>How rewards look in the air.</summary>
public static class RewardEffects
{
    private const int CoinFrames = 8;

    /// <summary>
    /// Starts at a fifth of the size, overshoots to 1.15 at 12% of the life, and is down to 0.8 by
    /// 70%.
    /// </summary>
    private static readonly Curve PopIn = new((0, 0.2f), (0.12f, 1.15f), (0.3f, 1), (0.7f, 0.8f));
    /// <summary>
    /// Holds full opacity for 80% of the life: a particle that lives 1 second fades in its last 0.2
    /// seconds.
    /// </summary>
    private static readonly Curve FadeAtEnd = new((0.8f, 1), (1, 0));

    public static ParticleEffect Coins => Scattered with { Sprites = TurningCoin, FrameRate = 16, Rotation = (-25, 25) };

    public static ParticleEffect Dice => Scattered with { Sprites = [Resources.Sprite("Icons/Dice")], Spin = (-320, 320) };

    /// <summary>One handful; the fountain repeats it by the size of the prize.</summary>
    public static ParticleEffect CoinFountain => new()
    {
        Sprites = TurningCoin,
        FrameRate = 18,
        Bursts = [new Burst(0, 7)],
        Area = new Vector2(90, 30),
        Lifetime = (0.8f, 0.95f),
        Speed = (950, 2000),
        Direction = (56, 124),
        Gravity = 4200,
        Rotation = (-40, 40),
        Scale = (0.6f, 0.95f),
        ScaleOverLife = new Curve((0, 0.4f), (0.15f, 1), (0.85f, 1), (1, 0.4f)),
        OpacityOverLife = FadeAtEnd,
    };

    /// <summary>The stars of light that a flight sheds on its way and as it lands.</summary>
    public static ParticleEffect Glints => new()
    {
        Sprites = [Resources.Sprite("Fx/Sparkle")],
        InWorldSpace = true,
        Area = new Vector2(50),
        Lifetime = (0.25f, 0.45f),
        Speed = (120, 420),
        Drag = 3,
        Spin = (-200, 200),
        Scale = (0.4f, 0.9f),
        Colors = [Color.White, Theme.Cream, Theme.Gold],
        ScaleOverLife = new Curve((0, 1), (1, 0)),
    };

    /// <summary>A shield that found no room, going to pieces.</summary>
    public static ParticleEffect ShieldBurst => new()
    {
        Sprites = [Resources.Sprite("Hud/Shard"), Resources.Sprite("Fx/Sparkle")],
        Bursts = [new Burst(0, 20)],
        Lifetime = (0.22f, 0.3f),
        Speed = (450, 950),
        Drag = 5,
        Rotation = (0, 360),
        Spin = (-500, 500),
        Scale = (0.6f, 1.1f),
        ScaleOverLife = new Curve((0.5f, 1), (1, 0)),
    };

    /// <summary>
    /// The angles leave out 10 degrees on either side, so the pieces set off upwards before Gravity
    /// pulls them back.
    /// </summary>
    public static ParticleEffect ConfettiBurst => new()
    {
        Sprites = [Resources.Sprite("Fx/Confetti")],
        Bursts = [new Burst(0, 30)],
        Lifetime = (0.7f, 1),
        Speed = (400, 1200),
        Direction = (10, 170),
        Gravity = 1300,
        Drag = 2.5f,
        Rotation = (0, 360),
        Spin = (-600, 600),
        Scale = (0.6f, 1.1f),
        Colors = [Theme.Gold, Theme.Coral, Theme.Blue, Theme.Green, Color.White],
        OpacityOverLife = FadeAtEnd,
    };

    /// <summary>
    /// Opacity holds until 92% of the life, so a particle that lives 1.2 seconds fades in about its
    /// last 0.1 seconds.
    /// </summary>
    private static ParticleEffect Scattered => new()
    {
        Bursts = [new Burst(0, 10)],
        MaxParticles = 32,
        InWorldSpace = true,
        Lifetime = (1.05f, 1.2f),
        Speed = (700, 1900),
        Drag = 6,
        Scale = (0.8f, 1),
        ScaleOverLife = PopIn,
        OpacityOverLife = new Curve((0.92f, 1), (1, 0)),
    };

    /// <summary>
    /// Loads Hud/Coin0 to Hud/Coin7, so CoinFrames must match the numbered sprites. At 16 frames a
    /// second one pass takes half a second, a little over two passes in the life of a scattered
    /// coin.
    /// </summary>
    private static Sprite[] TurningCoin =>
        [.. Enumerable.Range(0, CoinFrames).Select(frame => Resources.Sprite($"Hud/Coin{frame}"))];

    /// <summary>One big icon that leaps up before it leaves.</summary>
    public static ParticleEffect Emblem(string icon) => Scattered with
    {
        Sprites = [Resources.Sprite($"Icons/{icon}")],
        Bursts = [new Burst(0, 1)],
        Speed = (800, 1000),
        Direction = (65, 115),
        Scale = 1.5f,
        ScaleOverLife = new Curve((0, 0.4f), (0.15f, 1.2f), (0.35f, 1.1f), (0.7f, 0.6f)),
    };
}
