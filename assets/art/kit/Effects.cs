/*
 * Adds particle and glow sprites, drawn around their centres, to the content's resources. Sparkle
 * and Rays are public so that other art can draw them too, as the list's beach view does with
 * Rays.
 */
namespace Gildmoor.Assets;

/// <summary>White sprites for particles and glows; the game tints them.</summary>
public sealed class Effects : IAssetSource
{
    /// <summary>A four-pointed glint, 40 across.</summary>
    public static Shape Sparkle { get; } = Outline("M0-20Q3-3 20 0Q3 3 0 20Q-3 3-20 0Q-3-3 0-20Z").Fill(White);

    public void AddTo(Content content) => content.Resources.Add(
        new("Fx/Rays", 512, 512, Rays(256, White)),
        new("Fx/Glow", 256, 256, Circle(0, 0, 128).Fill(Glow(White))),
        new("Fx/Sparkle", 64, 64, Group(Circle(0, 0, 20).Fill(Glow(White.Alpha(0.6))), Sparkle.Scaled(1.55))) { Density = 2 },
        new("Fx/Dot", 32, 32, Circle(0, 0, 15).Fill(White)) { Density = 2 },
        new("Fx/Ring", 256, 256, Group(
            Circle(0, 0, 110).Stroke(White.Alpha(0.6), 16).Blurred(4),
            Circle(0, 0, 112).Stroke(White, 9))),
        new("Fx/Puff", 128, 128, Puff()) { Density = 2 },
        new("Fx/Shadow", 128, 64, Ellipse(0, 0, 64, 32).Fill(
            Gradient.Radial((0.5, 0.5), 0.5, (0, White), (0.6, White.Alpha(0.75)), (1, White.Alpha(0))))),
        new("Fx/Confetti", 24, 36, Outline("M-10-16Q0-12 10-16Q6 0 10 16Q0 12-10 16Q-6 0-10-16Z").Fill(White)) { Density = 2 });

    /// <summary>A sunburst that fades towards its rim.</summary>
    public static Drawing Rays(double radius, Colour colour, int count = 14)
    {
        // The middle stop scales the colour's own opacity, so a colour at 0.3 fades through 0.21
        // to 0.
        var fade = Gradient.Radial((0, 0), radius, (0, colour), (0.4, colour.Alpha(colour.A * 0.7)), (1, colour.Alpha(0)));
        // A ray fills half of its share of the circle, so gaps and rays are equally wide: 14 rays
        // span about 12.9 degrees each. Written as 90.0 because whole-number division would cut
        // 6.43 to 6.
        var halfAngle = 90.0 / count;
        var ray = Polygon((0, 0), Point.OnCircle(radius, -halfAngle), Point.OnCircle(radius, halfAngle));
        return Around(count, ray.Fill(fade.InDrawingUnits()));
    }

    private static Drawing Puff()
    {
        (double X, double Y, double Radius)[] lumps = [(4, -28, 30), (-30, -8, 29), (32, 0, 28), (-16, 26, 28), (18, 28, 26)];
        // The lumps are joined into one shape before the fill, so a single gradient runs across
        // the whole puff instead of starting afresh in each circle.
        var shading = Gradient.Radial((-16, -22), 90, (0.45, White), (1, Hex("#D5DAF0"))).InDrawingUnits();
        return lumps.Aggregate(Circle(0, 0, 30), (puff, lump) => puff.And(Circle(lump.X, lump.Y, lump.Radius))).Fill(shading);
    }
}
