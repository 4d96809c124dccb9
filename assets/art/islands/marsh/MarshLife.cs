/*
 * Holds the small moving creatures and effects that the marsh scenes scatter about. Each is an
 * Ornament built once, and the scenes place it with At, often several times. The drawings are
 * centred near the origin, and the motion settings are relative to wherever the ornament is put.
 */
namespace Gildmoor.Assets;

/// <summary>What stirs in the marsh at dusk.</summary>
internal static class MarshLife
{
    /// <summary>
    /// Only the body parts sit inside the inked group; the belly and face are added afterwards, so
    /// their fine details get no heavy outline. The crown goes last, over the head.
    /// </summary>
    public static Ornament Frog { get; } = Antics.Hopping("Frog", Group(
        Group(
            BothSides(Ellipse(19, -7, 11, 9).Solid(Leaf, Ball)),
            BothSides(Circle(11, -35, 9).Solid(Green, Ball)),
            Ellipse(0, -17, 22, 18).Solid(Green, Ball)).Inked(4),
        Ellipse(0, -8, 13, 8).Fill(Cream),
        BothSides(Group(Circle(11, -36, 6).Fill(White), Circle(10, -36, 3.2).Fill(Ink), Circle(16, -21, 3).Fill(Pink))),
        Line("M-10-23Q0-14 10-23", Ink, 2.2),
        Outline("M-7-39L-9-52-3-47 0-55 3-47 9-52 7-39Z").Solid(Gold, line: 1.5)));

    /// <summary>Three lights in one sprite, which wander and wink together.</summary>
    public static Ornament Fireflies { get; } = new("Fireflies", Group(Spark, Spark.At(44, -28, 0.7), Spark.At(-30, -46, 0.55)))
    {
        Motion = new(5) { Move = (22, 16), Sway = 18, Fade = 0.7 },
    };

    /// <summary>
    /// Two wings a side, at -18 and 14 degrees, are mirrored while the body is upright. The tilt of
    /// -50 comes after, so the symmetry holds.
    /// </summary>
    public static Ornament Dragonfly { get; } = new("Dragonfly", Group(
        BothSides(Repeat(2, i => Ellipse(17, 0, 16, 5).Fill(White.Alpha(0.8)).Stroke(Blue, 1.2).Rotated(i * 32 - 18))),
        Rod("M0-4V28", Fungi.Foxfire, 4, 3),
        Circle(0, -8, 5.5).Solid(Blue, Ball)).Rotated(-50))
    {
        Motion = new(3.6) { Move = (44, 14), Sway = 14 },
    };

    public static Ornament Mist { get; } = new("Mist", Ellipse(0, 0, 190, 30).Fill(Glow(White.Alpha(0.42))))
    {
        // Drifts sideways only, which keeps the bank lying flat on the water.
        Motion = new(13) { Move = (70, 0), Fade = 0.4 },
    };

    /// <summary>
    /// Borrows the post office's creature. It is inked before it shrinks, so 18 × 0.22 leaves an
    /// outline of about 4, close to the frog's.
    /// </summary>
    public static Ornament Snail { get; } = new("Snail", MarshSnailPost.Snail(Coral).Inked(18).Scaled(0.22))
    {
        Motion = new(14) { Move = (18, 0), Pulse = 0.03 },
    };

    /// <summary>
    /// The lantern post is painted first, so the boat's hull covers its foot.
    /// </summary>
    public static Ornament Punt { get; } =
        Ornaments.Afloat("Punt", Group(MarshFittings.LanternPost.At(60, -50, 1.5), Boats.Rowboat(Fungi.Amethyst)), 108);

    /// <summary>
    /// Computed on each read, not stored, so Fireflies can use it although it is declared further
    /// down.
    /// </summary>
    private static Drawing Spark => Group(Circle(0, 0, 22).Fill(Glow(Hex("#F2FF7A"))), Circle(0, 0, 4.5).Fill(White));
}
