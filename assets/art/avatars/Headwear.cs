/*
 * Draws the pieces that AvatarArt's Bust lays behind or in front of a head. LongHair, Buns and
 * Curls are meant for behind and carry no ink, because Bust adds it; the other pieces drawn here
 * ink themselves, and Crown is a scaled icon. Upwards is negative y, so the hats lie mostly
 * between y -7 and -49.
 */
namespace Gildmoor.Assets;

/// <summary>Hats and hair for a head of radius 27 that is centred on the origin.</summary>
internal static class Headwear
{
    /// <summary>
    /// The anchor is stroked before it is scaled, so its 7 shrinks to 7 * 0.28, about 2, the width
    /// of the gold braid.
    /// </summary>
    public static Drawing CaptainsCap => Group(
        Group(
            Outline("M-26-16Q-42-36-14-42Q0-45 14-42Q42-36 26-16Z").Solid(White.Mix(Steel, 0.3), line: 1),
            Rect(-27, -24, 54, 10, 3).Solid(Navy, line: 1),
            Outline("M-28-15H28Q20-7 0-7T-28-15Z").Solid(Navy.Shade(0.2), line: 1)).Inked(4),
        Line("M-24-17H24", Gold, 2),
        Emblems.Anchor.Stroke(Gold.Shade(0.2), 7).At(0, -32, 0.28));

    public static Drawing Tricorn => Group(
        Outline("M-44-14Q-34-24-26-24Q-20-46 0-46T26-24Q34-24 44-14Q20-6 0-16Q-20-6-44-14Z").Solid(Hex("#5A4A80")).Inked(4),
        Line("M-40-15Q-20-9 0-19Q20-9 40-15", Gold, 2.5),
        StarShape(8, 4).Fill(Cream).At(0, -32));

    public static Drawing StrawHat => Group(
        Ellipse(0, -18, 43, 10).Solid(Sand, line: 1),
        Outline("M-22-20Q-22-44 0-44T22-20Q0-14-22-20Z").Solid(Sand, line: 1),
        Outline("M-22-27Q0-21 22-27V-20Q0-14-22-20Z").Solid(Coral, line: 1)).Inked(4);

    public static Drawing Crown => Icons.Crown.At(3, -33, 0.42, 8);

    public static Drawing Flower =>
        Group(Around(5, Circle(0, -6, 5).Solid(Pink, line: 1)).Inked(3), Circle(0, 0, 3.5).Fill(Gold)).At(21, -21);

    public static Drawing Beanie(Colour wool) => Group(
        Group(
            Circle(0, -42, 7).Solid(Cream, Ball, 1),
            Outline("M-27-16Q-26-39 0-39T27-16Z").Solid(wool, line: 1),
            Outline("M-29-21Q0-27 29-21V-10Q0-16-29-10Z").Solid(wool.Light(0.3), line: 1)).Inked(4),
        Repeat(7, i => Line($"M{7 * i - 21} -21v6", wool.Shade(0.3), 1.5)));

    /// <summary>
    /// The knot's tails come first, so that the cloth covers their root at x 25 to 28.
    /// </summary>
    public static Drawing Bandana(Colour cloth) => Group(
        Group(
            Outline("M25-12L42-18 39-7 42 4Z").Solid(cloth, line: 1),
            Outline("M-28-6Q-28-33 0-33T28-6Q0-20-28-6Z").Solid(cloth, line: 1)).Inked(4),
        Repeat(4, i => Circle(11 * i - 16, i % 2 == 0 ? -19 : -25, 2.2).Fill(White)));

    public static Drawing Fringe(Colour hair) =>
        Outline("M-29 2Q-32-33 0-33T29 2Q20-6 12-18Q-4-6-22-10Z").Solid(hair, line: 1).Inked(3);

    public static Drawing LongHair(Colour hair) => Outline("M-30-10Q-28-34 0-34T30-10Q42 30 28 36H-28Q-42 30-30-10Z").Solid(hair);

    public static Drawing Buns(Colour hair) => BothSides(Circle(26, -25, 13).Solid(hair, Ball, 1));

    /// <summary>
    /// Seven curls at angles from -99 to 99, even on both sides. Their centres lie about 15 apart
    /// and each is 26 wide, so they close into one mass.
    /// </summary>
    public static Drawing Curls(Colour hair) =>
        Repeat(7, i => Circle(0, 0, 13).Solid(hair, Ball, 1).At(Point.OnCircle(27, 33 * i - 99)));

    /// <summary>
    /// The upper edge dips to y 9 in the middle, just below the nose that Bust draws, which ends at
    /// 8.9.
    /// </summary>
    public static Drawing Beard(Colour hair) => Group(
        Outline("M-27 2Q-22 14-10 11Q0 7 10 11Q22 14 27 2Q30 38 0 40Q-30 38-27 2Z").Solid(hair, line: 1).Inked(3),
        Line("M-6 18Q0 23 6 18", Ink, 2.2));
}
