/*
 * Builds an ice palace around one central tower, adding flanks, a rampart and crystals as stars
 * are earned. Look works out the sizes and layers the pieces from back to front, while Tower,
 * Rampart and Pair each draw a piece with its foot near the origin so that Look can place it.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>From one stub of ice blocks to a palace of crystal spires.</summary>
internal static class FjordPalace
{
    private static readonly Colour Amethyst = Hex("#B79CFF");

    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Clearing(80), Plots.Stakes(Blue, 54)).WithYard(Iso.Box(56, 8, 0, 26, 26, 22, Ice).Inked(5));
        }

        var grand = stars == House.MaxStars;
        // The keep is 74 tall at one star and 210 at five. The star ornament is placed from the
        // same number, so for 210 it hangs at y -360.
        var (trim, keep) = (grand ? Gold : Snow, 40 + stars * 34);
        // Towers flank the keep from three stars and loose crystals at two; at one star the value
        // is not drawn.
        var flank = stars > 2 ? Tower(24, 24 + stars * 12, Blue, trim) : Spires.Scaled(0.85);
        var building = Group(
            grand ? BothSides(Crystals.Spire(24, 250, Amethyst).At(44, -30, 1, 9)) : null,
            stars > 3 ? Pair(Tower(25, keep * 0.72, Amethyst, trim), 62, -20) : null,
            Tower(32 + stars * 2, keep, stars > 1 ? Blue : Ice, trim).At(0, stars > 2 ? -20 : 6),
            stars > 2 ? Rampart(trim) : Door(Violet).At(-4, 20, 0.8),
            stars > 1 ? Pair(flank, 20 + stars * 17, 22) : null);
        var look = new HouseLook(Group(Clearing(64 + stars * 6), Props.Shadow(50 + stars * 20)), building.Inked(7));
        var star = new Ornament("Star", Group(Circle(0, 0, 56).Fill(Glow(Lamplight)), StarShape(34, 14, 6).Solid(Gold).Inked(5)))
        {
            Motion = new(1) { Spin = 24 },
        };
        return grand ? look.With(star.At(0, -keep - 150), Ornaments.Glint.At(104, -170, 0.8)) : look;
    }

    /// <summary>Two of a kind, left and right, both lit from the same side.</summary>
    private static Drawing Pair(Drawing part, double x, double y) => Group(part.At(-x, y), part.At(x, y));

    /// <summary>
    /// The wall is 58 tall and set 14 down, so its top lies at y -44. The battlements subtract that
    /// same 44, which must follow any change to either number.
    /// </summary>
    private static Drawing Rampart(Colour trim) => Group(
        Turned.Band(78, 58, 76, Ice).At(0, 14),
        Turned.Coursed(78, 58, 76, Ice).At(0, 14).ClippedTo(Outline("M-80-46Q0 14 80-46V60H-80Z")),
        Repeat(7, i => Rect(-9, -14, 18, 20, 4).Solid(trim).At(Turned.OnRim(76, 0.17 + i * 0.11) - (0, 44))),
        Door(Violet).At(0, 47, 1.05));

    /// <summary>
    /// Windows are counted by whole 62s of height: a 210 tower gets three, at y -158, -106 and -54,
    /// and a 60 one gets none. Icicles alternate between 12 and 20 long, and the trim drawn after
    /// them covers their roots.
    /// </summary>
    private static Drawing Tower(double radius, double height, Colour spire, Colour trim) => Group(
        Turned.Coursed(radius, height, radius * 0.88, Ice),
        Repeat((int)(height / 62), i => Window.At(-3, 52 + i * 52 - height, radius / 42)),
        Repeat(6, i =>
            Outline($"M-4 0L0 {12 + i % 2 * 8}L4 0Z").Fill(White).At(Turned.OnRim(radius, 0.1 + i * 0.16) - (0, height))),
        Turned.Cylinder(radius + 4, 9, radius + 6, trim).At(0, -height),
        Crystals.Spire(radius * 0.72, radius * 2.6, spire).At(0, -height - 9));
}
