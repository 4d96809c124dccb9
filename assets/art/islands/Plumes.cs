/*
 * Makes ornaments that have no art of their own: Of sets a Rig that puts a puff on the shelf and
 * adds a particle system when the ornament becomes a node. A plume therefore draws nothing at
 * rest.
 */
namespace Gildmoor.Assets;

/// <summary>Columns of puffs that rise and lean with the wind.</summary>
public static class Plumes
{
    public static Ornament Steam { get; } = Of("Steam", White, radius: 13, rate: 1.5);

    public static Ornament Soot { get; } = Of("Smoke", Hex("#6C6488"), radius: 24, rate: 2.4);

    /// <param name="rate">Puffs a second.</param>
    public static Ornament Of(string name, Colour colour, double radius, double rate)
    {
        // Offsets and lobes are fractions of the radius, so the puff keeps its shape at any size.
        var puff = Group(
            Circle(0, 0, radius).Fill(Ball(colour)),
            Circle(radius * 0.7, radius * 0.3, radius * 0.7).Fill(Ball(colour)),
            Circle(-radius * 0.7, radius * 0.35, radius * 0.6).Fill(Ball(colour)));
        // At most about rate times the longest lifetime are alive at once: 2.4 × 2.7 is 6.5 for
        // Soot, below the maximum of 8. Raise that maximum along with a faster rate.
        return new(name)
        {
            Rig = (node, shelf) => node.With("ParticleSystem", new
            {
                sprites = new[] { shelf.Put(name, puff) },
                rate,
                loop = true,
                max = 8,
                lifetime = new[] { 2.2, 2.7 },
                speed = new[] { radius * 2.1, radius * 2.5 },
                direction = new[] { 70, 88 },
                spin = new[] { -25, 25 },
                scaleOverLife = new Point[] { (0, 0.35), (0.4, 0.9), (1, 1.3) },
                opacityOverLife = new Point[] { (0, 0), (0.1, 0.95), (0.55, 0.75), (1, 0) },
            }),
        };
    }
}
