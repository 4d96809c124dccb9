/*
 * Describes the particles of a raid. Pulse, Puffs, Thrown and Sparks are the base recipes, and the
 * other members use them as they are or change single values through "with"; FuseSparks and
 * Fireflies are written out in full. Explosion, ShieldBurst and Splash bundle several effects into
 * a ParticleGroup that is played at a point. Each read or call builds a new object, so a caller
 * should keep the one it plays.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The fire, smoke and flying things of a raid.</summary>
internal static class RaidEffects
{
    private static readonly Color Flame = Color.Hex("#FFF59A");
    private static readonly Color Ember = Color.Hex("#FF8F2B");
    private static readonly Color Soot = Color.Hex("#6F6090");
    private static readonly Color Ice = Color.Hex("#B5F4FF");
    /// <summary>
    /// Full opacity for the first 65% of a life, then down to nothing. A plank that lives 1.4
    /// seconds starts to fade after 0.91.
    /// </summary>
    private static readonly Curve FadesLate = new((0.65f, 1), (1, 0));
    /// <summary>
    /// Grows fast, then slowly. The explosion's ring, with scale 5.5 and 0.5 seconds, starts at
    /// 0.825, is at 4.4 after 0.1 seconds and reaches 5.5 as it ends.
    /// </summary>
    private static readonly Curve Swells = new((0, 0.15f), (0.2f, 0.8f), (1, 1));

    /// <summary>
    /// A steady stream and not a burst. In world space, sparks that are already out stay behind
    /// when the emitter moves on.
    /// </summary>
    public static ParticleEffect FuseSparks => new()
    {
        Sprites = Sprites("Fx/Sparkle"),
        Rate = 45,
        Loops = true,
        InWorldSpace = true,
        Lifetime = (0.25f, 0.55f),
        Speed = (90, 280),
        Gravity = 400,
        Scale = (0.35f, 0.8f),
        Colors = [Flame, Theme.Gold, Color.White],
        EndColor = Ember,
        ScaleOverLife = new Curve((0, 1), (1, 0.2f)),
    };

    /// <summary>The flames and smoke that mark the dynamite's arc.</summary>
    public static ParticleEffect Wake => Puffs(0, Theme.Gold, Color.White) with
    {
        Rate = 70,
        Loops = true,
        InWorldSpace = true,
        Lifetime = (0.4f, 0.65f),
        Speed = (20, 130),
        Scale = (0.5f, 0.9f),
    };

    /// <summary>
    /// These bursts replace the single one that Thrown sets up, so the total of 26 is split here
    /// into 16 and 10; change both places together. The narrow range around 90 degrees keeps the
    /// coins in a column.
    /// </summary>
    public static ParticleEffect CoinFountain => Thrown(26, "Icons/Coin") with
    {
        Bursts = [new(0.3f, 16), new(0.55f, 10)],
        Area = new Vector2(500, 20),
        Direction = (68, 112),
        Speed = (1100, 1900),
        Lifetime = 1.7f,
        Scale = (0.5f, 0.85f),
    };

    public static ParticleEffect Glitter => Sparks(20, Theme.Gold) with { Speed = (400, 1100) };

    /// <summary>
    /// With 6 a second and lives of 2 to 3.5 seconds, some 12 to 21 are alive at a time. They grow
    /// from nothing and shrink back to it, so none pops in or out.
    /// </summary>
    public static ParticleEffect Fireflies => new()
    {
        Sprites = Sprites("Fx/Sparkle"),
        Rate = 6,
        Loops = true,
        Shape = EmitterShape.Box,
        Area = new Vector2(1040, 1700),
        Lifetime = (2, 3.5f),
        Speed = (15, 45),
        Scale = (0.35f, 0.7f),
        Colors = [Flame],
        ScaleOverLife = new Curve((0, 0), (0.5f, 1), (1, 0)),
    };

    /// <summary>
    /// The order is the drawing order, from the soot at the back to the glow at the front. The soot
    /// bursts 0.12 seconds late and lives longest among the puffs, so it is what remains when the
    /// flash and flames are gone.
    /// </summary>
    public static ParticleGroup Explosion() => new(
        "Explosion",
        Puffs(12, Soot, Soot) with { Bursts = [new(0.12f, 12)], Lifetime = (1, 1.6f), Speed = (120, 520), Gravity = -420 },
        Pulse("Fx/Ring", 5.5f, 0.5f, Flame),
        Puffs(18, Theme.Gold, Theme.Coral) with { Lifetime = (0.45f, 0.75f) },
        Thrown(26, "Raid/Plank", "Raid/Tile", "Raid/Rubble"),
        Thrown(10, "Icons/Coin") with { Scale = (0.45f, 0.7f) },
        Pulse("Raid/Blast", 1.25f, 0.42f, Color.White) with { OpacityOverLife = FadesLate, Rotation = (0, 360), Spin = 30 },
        Sparks(28, Flame),
        Pulse("Fx/Glow", 11, 0.28f, Flame));

    public static ParticleGroup ShieldBurst() => new(
        "ShieldBurst",
        Pulse("Fx/Ring", 4.5f, 0.5f, Ice),
        Sparks(34, Ice),
        Pulse("Fx/Glow", 6, 0.25f, Color.White));

    /// <summary>A dud going out in the sea.</summary>
    public static ParticleGroup Splash() => new(
        "Splash",
        Puffs(6, Color.White, Ice) with { Scale = (0.5f, 0.9f), Speed = (80, 260) },
        Thrown(18, "Fx/Dot") with { Colors = [Ice, Color.White], Speed = (400, 900), Lifetime = 0.7f, Scale = (0.4f, 0.9f) });

    private static Sprite[] Sprites(params string[] names) => [.. names.Select(Resources.Sprite)];

    /// <summary>One picture that swells and fades.</summary>
    private static ParticleEffect Pulse(string sprite, float scale, float seconds, Color color) => new()
    {
        Sprites = Sprites(sprite),
        Bursts = [new(0, 1)],
        Lifetime = seconds,
        Scale = scale,
        Colors = [color],
        ScaleOverLife = Swells,
        OpacityOverLife = new Curve((0.2f, 1), (1, 0)),
    };

    /// <summary>
    /// Drag stops the fast start soon, and the negative gravity then lets the puffs drift up. A
    /// count of 0 gives an empty burst, for an effect such as Wake that emits by rate instead.
    /// </summary>
    private static ParticleEffect Puffs(int count, Color from, Color to) => new()
    {
        Sprites = Sprites("Fx/Puff"),
        Bursts = [new(0, count)],
        Lifetime = (0.5f, 0.85f),
        Speed = (350, 1000),
        Gravity = -300,
        Drag = 3.5f,
        Rotation = (0, 360),
        Spin = (-60, 60),
        Scale = (1.2f, 2.1f),
        Colors = [from, Color.Lerp(from, Color.White, 0.3f)],
        EndColor = to,
        ScaleOverLife = new Curve((0, 0.3f), (0.25f, 1), (0.6f, 0.9f), (1, 0)),
    };

    /// <summary>
    /// Flies up within 55 degrees of vertical and is pulled down by strong gravity. Each sprite
    /// name adds one more picture to the mix; the count is for the whole burst, not for each
    /// picture.
    /// </summary>
    private static ParticleEffect Thrown(int count, params string[] sprites) => new()
    {
        Sprites = Sprites(sprites),
        Bursts = [new(0, count)],
        Lifetime = (0.9f, 1.4f),
        Direction = (35, 145),
        Speed = (700, 1600),
        Gravity = 2400,
        Rotation = (0, 360),
        Spin = (-500, 500),
        Scale = (0.7f, 1.3f),
        OpacityOverLife = FadesLate,
    };

    /// <summary>
    /// Quick to start and braked by drag; a spark keeps its full size for 40% of its life and then
    /// shrinks away.
    /// </summary>
    private static ParticleEffect Sparks(int count, Color color) => new()
    {
        Sprites = Sprites("Fx/Sparkle"),
        Bursts = [new(0, count)],
        Lifetime = (0.5f, 1),
        Speed = (600, 1900),
        Drag = 3,
        Gravity = 500,
        Scale = (0.6f, 1.4f),
        Colors = [color, Color.White],
        ScaleOverLife = new Curve((0.4f, 1), (1, 0)),
    };
}
