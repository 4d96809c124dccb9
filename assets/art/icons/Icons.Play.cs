/*
 * Draws the icons for the game's tools and places in the same way as the controls: parts go from
 * back to front around the origin, and many are drawn upright and tilted as a last step. Inked is
 * applied to a group where its parts should share one outline, and details added after it stay
 * free of that outline. Shipmate is a private method because it is only a building block, which
 * also keeps it out of the icons gathered by reflection.
 */
namespace Gildmoor.Assets;

// The tools and places of the game.
public static partial class Icons
{
    public static Drawing Dynamite
    {
        get
        {
            // The stick hangs down from its own origin, so the copies below are placed by their
            // top edge.
            var stick = Group(Rect(-12, 0, 24, 64, 7).Solid(Coral, Round), Ellipse(0, 5, 9, 4).Fill(Hex("#FFB79A")));
            var strap = Outline("M-34 4Q0 14 34 4V19Q0 29-34 19Z").Solid(Hex("#5A4A80"), Round);
            var spark = Group(StarShape(19, 9, 7, 1).Fill(Orange).Stroke(Ink, 2.5), Circle(0, 0, 7).Fill(Hex("#FFF59A")));
            // The outer sticks go first and the middle one, 5 higher, lies over them. They overlap
            // by 3, and the strap, at 34 to either side, just covers the outer edges at 33. The
            // fuse is at the very back, so its lower end vanishes behind the bundle.
            return Group(
                Rod("M0-26Q-2-46 16-43", Cream, 4, 7),
                Group(stick.At(-21, -22), stick.At(21, -22), stick.At(0, -27), strap).Inked(),
                Rect(-8, 8, 16, 17, 4).Stroke(Gold, 4),
                spark.At(22, -44)).At(-3, 4, 0.95, 18);
        }
    }

    /// <summary>
    /// The translucent navy shape covers only the right half of the blade and suggests a ridge down
    /// the middle.
    /// </summary>
    public static Drawing Shovel => Group(
        Group(
            Rect(-6, -36, 12, 50, 3).Solid(Wood, Round),
            Outline("M-17-56H17Q19-34 0-30Q-19-34-17-56Z").Solid(Coral),
            Outline("M-25 6H25Q30 42 0 58Q-30 42-25 6Z").Solid(Steel)).Inked(),
        Outline("M0 6H25Q30 42 0 58Z").Fill(Navy.Alpha(0.22)),
        Outline("M-8-48H8Q7-40 0-39Q-7-40-8-48Z").Fill(Ink),
        Outline("M-8 0H8V18L0 28-8 18Z").Solid(Hex("#8FA2CC"), Round),
        Line("M-18 14Q-19 30-12 40", White, 4)).Rotated(38);

    /// <summary>
    /// The darker right cap and the lighter left one make the head look lit from the left before it
    /// is tilted.
    /// </summary>
    public static Drawing Hammer => Group(
        Group(
            Rect(-7, -22, 14, 72, 6).Solid(Wood, Round),
            Rect(-9, 22, 18, 30, 7).Solid(Coral, Round),
            Rect(-30, -42, 60, 29, 6).Solid(Hex("#B8C8E8")),
            Rect(-38, -45, 15, 35, 5).Solid(Steel),
            Rect(23, -45, 15, 35, 5).Solid(Hex("#9FB0D8"))).Inked(),
        Line("M-16-35H14", White, 4)).At(-2, 2, 1, 35);

    public static Drawing Wheel
    {
        get
        {
            // The path and the 45 degree step below fit exactly eight colours, although the loops
            // take their count from this array. Another number of sectors needs a new path and
            // step.
            Colour[] sectors = [Coral, Cream, Blue, Cream, Green, Cream, Violet, Cream];
            // One slice of 45 degrees, where 24.7 is 35 times the sine of 45 degrees.
            var sector = Outline("M0 0V-35A35 35 0 0 1 24.7-24.7Z");
            // The extra 22.5 degrees puts the middle of a slice under the pointer instead of a
            // dividing line. The last slice, a cream one, runs from 337.5 to 22.5 degrees. The
            // pegs on the rim then line up with the middles of the slices.
            return Group(
                Circle(0, 0, 44).Solid(Gold).Inked(),
                Repeat(sectors.Length, i => sector.Fill(sectors[i]).Stroke(Ink, 1.5).Rotated(i * 45 + 22.5)),
                Around(sectors.Length, Circle(0, -39.5, 2.6).Fill(White)),
                Circle(0, 0, 10).Fill(Ball(Gold)).Stroke(Ink),
                Outline("M-10-51H10L0-30Z").Fill(Face(Coral)).Stroke(Ink, 4));
        }
    }

    /// <summary>
    /// The holes start at x = -30, -13, 4 and 21 and are 9 wide, so the row runs evenly from -30 to
    /// 30.
    /// </summary>
    public static Drawing Video => Group(
        Rect(-42, -32, 84, 66, 14).Solid(Violet).Inked(),
        Repeat(4, i => Rect(17 * i - 30, -27, 9, 7, 2).And(Rect(17 * i - 30, 22, 9, 7, 2)).Fill(Cream)),
        Rect(-35, -16, 70, 34, 6).Fill(Violet.Shade(0.55)),
        RoundedPolygon(4, (-10, -15), (19, 1), (-10, 17)).Fill(White));

    /// <summary>
    /// The shaded strip is the middle fold, laid over the land but under the route and the cross,
    /// which therefore keep their full colour.
    /// </summary>
    public static Drawing Map => Group(
        Outline("M-44-30L-15-39 15-30 44-39V32L15 41-15 32-44 41Z").Solid(Cream).Inked(),
        Outline("M-37-24L-15-31 15-22 37-29V26L15 33-15 24-37 31Z").Fill(Face(Hex("#5FD3EE"))),
        Ellipse(-19, 12, 15, 10).And(Ellipse(21, -8, 13, 11)).Fill(Grass).Stroke(Sand, 4),
        Outline("M-15-39L15-30V41L-15 32Z").Fill(Navy.Alpha(0.16)),
        Line("M-20 11Q0 22 4 6T16-4", White, 3.5).Dashed(1, 7),
        Line("M14-16l14 14m0-14l-14 14", Coral, 6));

    /// <summary>
    /// The walls come before the roof so that its eaves overlap them, and the chimney is behind
    /// both.
    /// </summary>
    public static Drawing Village => Group(
        Group(
            Rect(17, -42, 14, 30, 3).Solid(Stone, Round),
            Outline("M-32-4L0-30 32-4V41H-32Z").Solid(Cream),
            RoundedPolygon(6, (-51, -2), (0, -48), (51, -2), (40, 9), (0, -26), (-40, 9)).Solid(Coral)).Inked(),
        Outline("M-11 41V22a11 11 0 0 1 22 0V41Z").Solid(Blue),
        Circle(0, -5, 8).Fill(Ball(Gold)).Stroke(Wood.Shade(0.6)),
        Ellipse(-28, 37, 13, 9).Fill(Ball(Green)).Stroke(Ink),
        Ellipse(29, 37, 12, 8).Fill(Ball(Green)).Stroke(Ink));

    /// <summary>
    /// The gold figure is smaller, higher and painted first, so it seems to stand behind the coral
    /// one.
    /// </summary>
    public static Drawing Friends => Group(Shipmate(Gold).At(23, -6, 0.88), Shipmate(Coral).At(-17, 3));

    /// <summary>
    /// The tail and the tower are painted before the hull, which hides their joints. The portholes
    /// sit at x = -17, 6 and 29.
    /// </summary>
    public static Drawing Submarine => Group(
        Rod("M2-26V-44H15", Stone, 6, 8),
        Group(
            Outline("M-36 6L-54-12V28Z").Solid(Coral),
            Rect(-15, -30, 32, 26, 8).Solid(Gold, Round),
            Ellipse(4, 10, 46, 27).Solid(Gold, Ball)).Inked(),
        Repeat(3, i => Circle(23 * i - 17, 9, 8.5).Fill(Ball(Sea)).Stroke(Gold.Shade(0.6), 3.5)),
        Line("M-22-7Q-4-14 14-11", White.Alpha(0.8), 4));

    /// <summary>
    /// The awning flares: its strips are 14 wide at the top, from -35 to 35, and 18 wide at the
    /// bottom, from -45 to 45. Each ends in a half circle of radius 9, which matches that lower
    /// width.
    /// </summary>
    public static Drawing Shop => Group(
        Group(
            Rect(-36, -14, 72, 56, 5).Solid(Wood),
            Repeat(5, i => Outline($"M{14 * i - 35} -40h14L{18 * i - 27} -10a9 9 0 0 1-18 0Z").Solid(i % 2 == 0 ? Coral : Cream)),
            Rect(-41, 24, 82, 9, 4).Solid(Wood.Light(0.3))).Inked(),
        Rect(-28, 2, 56, 21, 3).Fill(Wood.Shade(0.9)),
        Coin.At(0, 16, 0.42));

    /// <summary>
    /// The rear sheet leans 7 degrees one way and the front page 6 the other, so that a corner
    /// shows and it reads as a stack.
    /// </summary>
    public static Drawing News => Group(
        Rect(-36, -36, 76, 74, 7).Solid(Sand).Inked().Rotated(7),
        Group(
            Rect(-40, -38, 76, 76, 7).Solid(Cream.Light(0.6)).Inked(),
            Rect(-32, -30, 60, 14, 4).Fill(Face(Coral)),
            Rect(-32, -9, 28, 26, 4).Solid(Blue),
            StarShape(10, 5).Fill(Gold).At(-18, 5),
            Line("M4-6H26M4 4H26M4 14H26M-30 27H26", Stone.Shade(0.3), 4.5)).Rotated(-6));

    /// <summary>
    /// The colour is used for both the clothes and the cap, which is what tells two figures apart.
    /// Eyes and mouth come after the ink outline, which would swamp such small marks.
    /// </summary>
    private static Drawing Shipmate(Colour clothes) => Group(
        Group(
            Outline("M-27 40Q-28 6 0 6Q28 6 27 40Q0 46-27 40Z").Solid(clothes),
            Circle(0, -14, 22).Fill(Ball(Hex("#FFD9AE"))).Stroke(Orange.Shade(0.6), 2),
            Outline("M-23-18Q-22-42 0-42Q22-42 23-18Q0-27-23-18Z").Solid(clothes)).Inked(),
        BothSides(Circle(8, -12, 2.8).Fill(Ink)),
        Line("M-6-3Q0 3 6-3", Ink, 2.5));
}
