/*
 * Draws the icons for controls and notices around the origin, roughly within 50 of it. The public
 * properties here are also picked up by reflection and packed under their own names, where each is
 * centred again by its bounds, so small offsets do no harm. Plain signs go through Emblems.Glyph
 * to match the game's lettering, while objects are built from filled shapes with an ink outline.
 * Parts are listed from back to front.
 */
namespace Gildmoor.Assets;

// The signs on buttons and in settings.
public static partial class Icons
{
    /// <summary>
    /// Glyph adds 10 to the width for the ink, so this bar of 18 gets a rim of 5 on both sides,
    /// plus a drop of 3 below.
    /// </summary>
    public static Drawing Plus => Emblems.Glyph(Outline("M-28 0H28M0-28V28"), 18);

    public static Drawing Minus => Emblems.Glyph(Outline("M-28 0H28"), 18);

    public static Drawing Close => Emblems.Glyph(Outline("M-21-21L21 21M21-21L-21 21"), 16);

    public static Drawing Menu => Emblems.Glyph(Outline("M-29-24H29M-29 0H29M-29 24H29"), 11);

    /// <summary>
    /// The shaft stops 2 short of the arrow's tip, so its end stays hidden within the head.
    /// </summary>
    public static Drawing Back => Emblems.Glyph(Outline("M30 0H-26M-2-26L-28 0-2 26"), 17);

    /// <summary>
    /// Built by hand because Glyph can only paint white. Widths of 30 and 20 give the same ink rim
    /// of 5.
    /// </summary>
    public static Drawing Check => Group(
        Line("M-30 2L-9 24 32-24", Ink, 30),
        Line("M-30 2L-9 24 32-24", Face(Green), 20),
        Line("M-31-2L-9 19 29-26", White.Alpha(0.5), 4));

    /// <summary>
    /// Both hands are one bent line, which keeps the joint at the centre clean.
    /// </summary>
    public static Drawing Clock => Group(
        Circle(0, 0, 41).Solid(Gold).Inked(),
        Circle(0, 0, 30).Fill(Fade(Cream, White)).Stroke(Gold.Shade(0.5)),
        Around(4, Circle(0, -24.5, 2).Fill(Coral)),
        Line("M0-17V0L13 8", Ink, 7));

    /// <summary>
    /// The shackle comes first, and its ends at -4 are tucked behind the body, which starts at -8.
    /// </summary>
    public static Drawing Lock => Group(
        Line("M-19-4V-20a19 19 0 0 1 38 0V-4", Ink, 20),
        Line("M-19-4V-20a19 19 0 0 1 38 0V-4", Round(Steel), 11),
        Rect(-33, -8, 66, 51, 12).Solid(Gold).Inked(),
        Circle(0, 12, 8).Fill(Ink),
        Line("M0 14V28", Ink, 7),
        Line("M-25 14V4Q-25 0-20 0", White.Alpha(0.8), 3.5));

    public static Drawing Gear
    {
        // Four corners make a tooth: up at -15 and -9 degrees, down at 9 and 15. Repeated each 45
        // degrees this gives 32 corners, with a valley of 15 degrees between one tooth's foot at
        // 15 and the next one's at 30.
        get
        {
            (double Radius, double Angle)[] tooth = [(33, -15), (46, -9), (46, 9), (33, 15)];
            var corners = Enumerable.Range(0, 8)
                .SelectMany(i => tooth.Select(at => Point.OnCircle(at.Radius, i * 45 + at.Angle)));
            return Group(
                RoundedPolygon(3, [.. corners]).Solid(Steel).Inked(),
                Circle(0, 0, 22).Fill(Fade(Steel.Shade(0.3), White)),
                Circle(0, 0, 13).Fill(Navy).Stroke(Ink, 4));
        }
    }

    public static Drawing Music => Group(
        Outline("M-19-32L39-43V22a17 14 0 1 1-11-13V-20L-8-13V31a17 14 0 1 1-11-13Z").Solid(Pink).Inked(),
        Line("M-11-27L22-33M-35 29q2-5 8-6M12 20q2-5 8-6", White.Alpha(0.8), 3.5));

    public static Drawing Sound => Group(
        Group(
            Rect(-44, -16, 24, 32, 6).Solid(Gold.Shade(0.2)),
            RoundedPolygon(5, (-24, -16), (8, -41), (8, 41), (-24, 16)).Solid(Gold)).Inked(),
        Emblems.Glyph(Outline("M22-13Q30 0 22 13M34-27Q52 0 34 27"), 6));

    public static Drawing Globe
    {
        get
        {
            // The land runs past the globe's edge and is cut at radius 42, just inside the
            // sphere's 43, so the coast ends in a neat curve.
            var land = Group(
                Blob((-48, -28), (-12, -40), (-2, -20), (-22, -6), (-4, 6), (-8, 34), (-26, 30), (-26, 6), (-46, 0)).Solid(Green),
                Blob((8, -44), (46, -30), (46, 16), (24, 28), (22, 4), (4, -6), (20, -20)).Solid(Green));
            return Group(
                Circle(0, 0, 43).Solid(Blue, Ball).Inked(),
                land.ClippedTo(Circle(0, 0, 42)),
                Line("M-34-12A36 36 0 0 1-12-34", White.Alpha(0.85), 4.5));
        }
    }

    /// <summary>
    /// The dots fall at x = -22, 0 and 22.
    /// </summary>
    public static Drawing Chat => Group(
        Outline("M-20-36H20Q44-36 44-12V-2Q44 22 20 22H-2L-28 42-23 22Q-44 20-44-2V-12Q-44-36-20-36Z").Solid(Cream).Inked(),
        Repeat(3, i => Circle(22 * i - 22, -7, 7).Solid(Blue, Ball)));

    /// <summary>
    /// Only the handle and the rim are rotated, which swings the handle to the lower right. The
    /// lens and its shine stay unturned, so the light still comes from the upper left. The final
    /// shift offsets the weight of the handle.
    /// </summary>
    public static Drawing Search => Group(
        Group(Rect(-8, 28, 16, 40, 7).Solid(Wood, Round), Circle(0, 0, 32).Solid(Gold)).Inked().Rotated(-45),
        Circle(0, 0, 23).Solid(Hex("#A5E4FF"), Ball, 3),
        Line("M-15-2A15 15 0 0 1-2-15", White, 5)).At(-10, -10);

    /// <summary>
    /// The dot and the stem are joined into one shape, so they share a single fill and stroke.
    /// </summary>
    public static Drawing Info => Group(
        Circle(0, 0, 43).Solid(Blue, Ball).Inked(),
        Circle(0, 0, 36).Stroke(White.Alpha(0.5), 2.5),
        Circle(0, -20, 7.5).And(Rect(-6.5, -6, 13, 33, 6)).Fill(White).Stroke(Navy, 2.5));

    public static Drawing Warning => Group(
        RoundedPolygon(14, (0, -49), (52, 40), (-52, 40)).Solid(Gold).Inked(),
        Line("M0-16V9", Ink, 11),
        Circle(0, 26, 6.5).Fill(Ink),
        Line("M-8-25L-28 10", White.Alpha(0.7), 3.5));

    /// <summary>
    /// The two arcs and the dot below them form a signal sign on the cloud.
    /// </summary>
    public static Drawing Cloud => Group(
        Outline("M-26 32a21 21 0 0 1-5-41a29 29 0 0 1 56-5a23 23 0 0 1 1 46Z")
            .Fill(Fade(White, Hex("#BFE2FF"))).Stroke(Blue.Shade(0.3), 2).Inked(),
        Line("M-21 1Q-2-16 17 1M-12 11Q-2 2 8 11", Blue, 6),
        Circle(-2, 21, 5).Fill(Blue));

    /// <summary>
    /// Drawn upright with the point down, which keeps the numbers simple, then turned so that the
    /// point ends at the lower left. The lead is added after the ink outline, so it gets no outline
    /// of its own.
    /// </summary>
    public static Drawing Pencil => Group(
        Group(
            Rect(-13, -56, 26, 24, 8).Solid(Pink, Round),
            Outline("M-13 28L0 56 13 28Z").Solid(Sand),
            Rect(-13, -34, 26, 63).Solid(Gold, Round),
            Rect(-14, -40, 28, 10, 2).Solid(Steel, Round)).Inked(),
        Line("M-4-28V27M5-28V27", Gold.Shade(0.4), 1.5),
        Outline("M-5 45L0 56 5 45Z").Fill(Ink)).Rotated(45);

    /// <summary>A glove that points straight up.</summary>
    public static Drawing Hand => Group(
        Group(
            Outline("M-16 6V-40a9 9 0 0 1 18 0V-14a8 8 0 0 1 14 4a7 7 0 0 1 13 4a7 7 0 0 1 12 5Q43 22 28 36H-10L-37 6" +
                "a8 8 0 0 1 12-10Z").Fill(Fade(White, Hex("#DDE0F7"))).Stroke(Steel.Shade(0.4), 2),
            Rect(-15, 33, 48, 15, 6).Solid(Blue)).Inked(),
        Line("M2-14V0M16-10V2M29-6V4", Steel.Shade(0.6), 2.5),
        Circle(22, 40.5, 3.5).Fill(Gold));

    /// <summary>
    /// The badge with the tick reaches 44 from the centre, beyond the tile's 40, so it overhangs
    /// the corner.
    /// </summary>
    public static Drawing SignIn => Group(
        Rect(-40, -40, 80, 80, 22).Solid(Lagoon.Mix(Sea, 0.6)).Inked(),
        Circle(-4, -13, 14).And(Outline("M-28 29Q-28 5-4 5T20 29Z")).Fill(White).Stroke(Navy, 2.5),
        Group(Circle(0, 0, 16).Solid(Green, Ball).Inked(), Line("M-7 0L-2 6 8-6", White, 5)).At(28, 28));
}
