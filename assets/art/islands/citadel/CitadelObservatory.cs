/*
 * Draws the observatory for each star count. Look chooses among whole buildings made from shared
 * pieces: Base is a drum with a door, Tower puts a second drum and a railing on it, and Cupola
 * closes the top with a dome and a Telescope. Sizes follow from the radius passed down, so a wider
 * building gets a larger dome and instrument. Moving pieces are added as ornaments beside the
 * still building.
 */
using static Gildmoor.Assets.Marblework;

namespace Gildmoor.Assets;

/// <summary>From a spyglass on a tripod to a starry dome with a great telescope and an orrery.</summary>
internal static class CitadelObservatory
{
    private static readonly Colour Brass = Hex("#E9A23B");
    /// <summary>
    /// Fractions of the dome's radius, which Cupola multiplies out: at radius 62 the first star
    /// lands near (-38, -12).
    /// </summary>
    private static readonly Point[] Constellation = [(-0.62, -0.2), (-0.36, -0.62), (-0.2, -0.06), (0.2, 0.14), (0.7, -0.04)];

    /// <summary>
    /// The orrery's height is set by hand to suit the tower. The dome starts at -102 - 122 = -224
    /// and rises 74 * 1.15, or 85, to about -309; the rod's foot reaches -306. Change the tower and
    /// the orrery must move too.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Royal),
        1 => Raised(Group(Turned.Staved(56, 16, 56, Wood), Rod("M-30-12L0-76 30-12M0-76L4 0", Wood.Shade(0.2), 7),
            Telescope(Brass).At(-36, -62, 0.8, -26)), 70).WithYard(Props.Crate.At(78, 20, 0.8)),
        2 => Raised(Group(Base(54, 70), Cupola(54, Brass).At(0, -77)), 84).WithYard(Gardens.OrangeTree.At(-86, 20, 0.7)),
        3 => Raised(Group(Base(62, 124), Cupola(62, Brass).At(0, -131), Library.At(-84, 26)), 110),
        4 => Raised(Group(Tower(76, 82, Brass), Library.At(-96, 28)), 130).WithYard(Globe.Inked(6).At(96, 34)),
        _ => Raised(Group(Turret(214, Gold).At(-104, -12), Tower(86, 122, Gold), Library.At(-98, 32)), 146)
            .WithYard(Globe.Inked(6).At(104, 36, 1.15))
            .With(Orrery.At(-26, -356), Ornaments.Glint.At(140, -372)),
    };

    private static Drawing Library => Group(Hall(24, 54, Gold), Onion(25, Turquoise).At(0, -63));

    private static Drawing Globe => Group(
        Column(30, Gold), Circle(0, -54, 22).Solid(Turquoise, Ball),
        Ellipse(0, 0, 32, 9).Stroke(Gold, 4).At(0, -54, 1, -24));

    /// <summary>
    /// The planets are a part of their own so that they turn while the rod stays still.
    /// </summary>
    private static Ornament Orrery => new("Orrery", Rod("M0 0V50", Gold, 5))
    {
        Parts = [new("Planets", Planets) { Motion = new(12) { Spin = 30 } }],
    };

    private static Drawing Planets
    {
        get
        {
            Colour[] planets = [Coral, Turquoise, Pink];
            // Each planet is drawn at the top of the ring, 38 from the origin, then rotated by 0,
            // 120 or 240 degrees. Keep the ring centred on the origin, or it will wobble as it
            // spins.
            return Group(
                Rod(Circle(0, 0, 38).Data, Gold, 3),
                Group(planets.Select((colour, i) => Circle(0, -38, 8 + i).Solid(colour, Ball).Rotated(i * 120))).Inked(4),
                SunDisc.Inked(4).Scaled(0.8));
        }
    }

    private static Drawing Base(double radius, double height) => Group(
        Drum(radius, height, Gold),
        Turned.Band(radius + 4, 14, radius + 3, Sandstone),
        Portal.At(0, radius * Turned.Squash + 2, 0.85));

    /// <summary>
    /// Only an upper storey above 100 has room for the banner, so 122 gets one and 82 does not.
    /// Storeys sit 7 above the drum below: 88 + 7 gives the 95.
    /// </summary>
    private static Drawing Tower(double radius, double upperStorey, Colour metal) => Group(
        Base(radius, 88),
        Drum(radius - 20, upperStorey, Gold).At(0, -95),
        upperStorey > 100 ? Banner(Crimson).At(0, -132, 0.8) : null,
        Turned.Railing(radius + 2, 18, metal).At(0, -95),
        Cupola(radius - 12, metal).At(0, -102 - upperStorey));

    /// <summary>
    /// The slit goes over the stars and the telescope over the slit, with its eyepiece end inside
    /// the dark opening. Its negative angle tips it up, as y grows downward.
    /// </summary>
    private static Drawing Cupola(double radius, Colour metal) => Group(
        Turned.Dome(radius, radius * 1.15, Royal),
        Group(Constellation.Select((star, i) => StarShape(9 - i % 2 * 3, 4 - i % 2, rounding: 1).Fill(Gold).At(star * radius))),
        Ellipse(0, 0, radius * 0.28, radius * 0.4).Fill(Ink).Stroke(metal, 4).At(radius * 0.36, -radius * 0.56, 1, -32),
        Telescope(metal).At(radius * 0.32, -radius * 0.54, radius / 80, -42));

    /// <summary>It points right from its eyepiece.</summary>
    private static Drawing Telescope(Colour metal) => Group(
        Rect(0, -11, 46, 22, 4).Solid(metal),
        Rect(40, -16, 48, 32, 4).Solid(Marble),
        Rect(82, -22, 44, 44, 5).Solid(metal),
        Line("M46-15V15M92-21V21", Crimson, 5),
        Line("M100-14H118M54-9H76", White.Alpha(0.8), 4),
        Ellipse(126, 0, 10, 23).Solid(metal), Ellipse(127, 0, 6, 17).Fill(Ball(Lagoon)));
}
