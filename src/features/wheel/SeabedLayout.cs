/*
 * Builds the scenery round the wheels from images and one bubble emitter. Oscillators move the
 * fish, the kelp and the diver, so nothing here needs an update of its own. Diver is apart from
 * Build so that the page can place it separately.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What lives round the wheels: kelp, fish, bubbles, and the puffin who has come down to watch.</summary>
public static class SeabedLayout
{
    private const float SwimSpan = 1400;

    public static Node Build() => new Node("Seabed", new Clip()).Fill().With(
        Kit.Image("Wheel/Seabed"),
        Fish("Gold", -380, 540, speed: 46),
        Fish("Gold", -470, 492, speed: 46).Scaled(0.7f),
        Fish("Pink", 420, 500, speed: -34).Scaled(-1, 1),
        Fish("Pink", -200, -380, speed: 28).Scaled(0.8f),
        Kelp(-500, -560, 1, phase: 0),
        Kelp(-420, -540, 0.62f, phase: 0.3f),
        Kelp(505, -540, 0.9f, phase: 0.6f),
        Kit.Emitter("Bubbles", Bubbles()).At(0, -200));

    public static Image Diver() =>
        Kit.Image("Wheel/Diver").With(new Oscillator { Period = 3.4f, Move = new Vector2(0, 14), Sway = 4 });

    /// <summary>
    /// A fish with negative speed is mirrored by the caller. The height sets the phase, 540 giving
    /// 5.4 and 492 giving 4.92, so the two gold fish don't bob together.
    /// </summary>
    private static Image Fish(string colour, float x, float y, float speed) => Kit.Image($"Wheel/Fish{colour}").At(x, y)
        .With(new Oscillator { Phase = y / 100, Move = new(0, 8), Sway = 4, Drift = new(speed, 0), Wrap = SwimSpan });

    /// <summary>
    /// Pivoted at the foot, so that it sways and scales from the ground.
    /// </summary>
    private static Image Kelp(float x, float y, float scale, float phase) => Kit.Image("Wheel/Kelp")
        .Pivoted(0.5f, 0).At(x, y).Scaled(scale).With(new Oscillator { Period = 4, Phase = phase, Sway = 4 });

    /// <summary>
    /// Bubbles fade in over the first 15 percent of their life and out over the last 20.
    /// </summary>
    private static ParticleEffect Bubbles() => new()
    {
        Sprites = [Resources.Sprite("Wheel/Bubble")],
        Loops = true,
        Rate = 5,
        Shape = EmitterShape.Box,
        Area = new Vector2(1060, 1300),
        Lifetime = (3, 5),
        Speed = (60, 150),
        Direction = (84, 96),
        Scale = (0.3f, 0.9f),
        OpacityOverLife = new Curve((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };
}
