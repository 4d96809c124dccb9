/*
 * Builds reward icons by stacking shapes in nested Groups, where a later argument paints over an
 * earlier one, so argument order is part of the picture. Coordinates are measured from the centre
 * of the box with y pointing down, so negative y is higher. The properties hold no state and run
 * their expressions again on each read. Coin is reused inside Coins, and the two shields share one
 * private outline.
 */
namespace Gildmoor.Assets;

/// <summary>The icon set. Each is centred in a box of about 100, and every public property becomes a sprite.</summary>
public static partial class Icons
{
    /// <summary>
    /// Two discs of radius 42 lie 7 apart, so the darker one shows as a rim below the face. The
    /// pale anchor sits 3 above the dark one, which makes it look raised.
    /// </summary>
    public static Drawing Coin => Group(
        Group(Circle(0, 4, 42).Solid(Gold.Shade(0.42), line: 1), Circle(0, -3, 42).Solid(Gold, line: 1)).Inked(),
        Circle(0, -3, 31).Fill(Fade(Hex("#F29A12"), Hex("#FFCB3A"))).Stroke(Hex("#FFF0A0"), 2.5),
        Emblems.Anchor.Stroke(Hex("#C26A0A"), 6.5).Scaled(0.95),
        Emblems.Anchor.Stroke(Hex("#FFF5B8"), 6).At(0, -3, 0.95),
        Line("M-35-14A37 37 0 0 1-12-38", White.Alpha(0.9), 4.5));

    /// <summary>
    /// The left pile climbs from y 18 to -30 in steps of 12, the right one from 12 to -12. The full
    /// Coin comes last to stand in front.
    /// </summary>
    public static Drawing Coins => Group(
        Group(
            Repeat(5, i => Emblems.FlatCoin.At(-17, 18 - 12 * i)),
            Repeat(3, i => Emblems.FlatCoin.At(21, 12 - 12 * i))).Inked(),
        Coin.At(8, 19, 0.62, 10));

    public static Drawing Star
    {
        get
        {
            // The sharp corners are kept because both the rounded outline and the facets are built
            // from them.
            var corners = StarPoints(52, 27);
            var star = RoundedPolygon(9, corners);
            // Facets 0, 2, 4 and 6 are darkened, 8 and 9 lightened, and the odd ones up to 7 keep
            // the plain gold face.
            var facets = Group(
                Repeat(4, i => Facet(2 * i).Fill(Hex("#E97A0C").Alpha(0.42))),
                Facet(8).Fill(White.Alpha(0.35)),
                Facet(9).Fill(White.Alpha(0.55)));
            // The fill hides the inner half of the 9 wide stroke, leaving 4.5 outside. Clipping
            // stops the sharp facets from poking past the rounded tips.
            return Group(star.Stroke(Ink, 9), star.Fill(Face(Gold)), facets.ClippedTo(star)).At(0, 4);

            // The remainder closes the star: with ten corners, facet 9 runs from corner 9 back to
            // corner 0.
            Shape Facet(int corner) => Polygon((0, 0), corners[corner], corners[(corner + 1) % corners.Length]);
        }
    }

    /// <summary>
    /// Radii, rounding and offset match Star, so change them together or the two will no longer
    /// line up.
    /// </summary>
    public static Drawing StarEmpty =>
        StarShape(52, 27, rounding: 9).Fill(Fade(Hex("#54417A"), Hex("#806CA8"))).Stroke(Ink, 6).At(0, 4);

    /// <summary>
    /// The translucent navy pane repeats the right half of ShieldShape's path, closed down the
    /// middle, so a change to that path must be made here too.
    /// </summary>
    public static Drawing Shield => Group(
        ShieldShape.Stroke(Ink, 9),
        ShieldShape.Fill(Face(Steel)),
        Group(
            ShieldShape.Fill(Face(Blue)).Stroke(Navy),
            Outline("M0-46Q18-34 39-35Q45 22 0 48Z").Fill(Navy.Alpha(0.25))).Scaled(0.76),
        StarShape(20, 9, 4).Fill(White).At(0, -2),
        Line("M-34-29Q-36-10-32 2", White, 3.5));

    public static Drawing ShieldEmpty => ShieldShape.Fill(Hex("#16234F")).Stroke(Hex("#7F98DC"), 6);

    public static Drawing Dice => DieDrawing.Draw(36, -42, 6, (5, 3, 1), outline: 6).Scaled(0.66);

    public static Drawing Shell
    {
        get
        {
            // Outer ribs come first so that the middle one overlaps its neighbours.
            int[] fan = [-54, 54, -27, 27, 0];
            // Ribs lighten towards the middle: 0.07 at 54 degrees, 0.145 at 27 and 0.22 at 0. The
            // divisor must stay a double, since integer division would give 0 for these angles.
            var ribs = fan.Select(angle => Outline("M0 0L-13-47Q-14-63 0-63Q14-63 13-47Z")
                .Solid(Pink.Light(0.22 - Math.Abs(angle) / 360.0)).At(0, 20, 1, angle));
            var lustre = Gradient.Radial((0.35, 0.3), 0.8, (0, White), (0.55, Hex("#F1F0FF")), (1, Hex("#A9B4F0")));
            return Group(
                Group(Group(ribs), Outline("M-47 16Q0 0 47 16Q42 45 0 45Q-42 45-47 16Z").Solid(Pink)).Inked(),
                Ellipse(0, 18, 38, 10).Fill(Hex("#B83A84")),
                Line("M-24 31l4 8M0 33v9M24 31l-4 8", Pink.Shade(0.45), 2.5),
                Circle(0, 0, 32).Fill(Glow(White)),
                Circle(0, 4, 20).Fill(lustre).Stroke(Hex("#8A3A84"), 2.5),
                Ellipse(-7, -3, 6, 4).Fill(White));
        }
    }

    /// <summary>
    /// The dial's parts are drawn round the origin so that they turn about its centre, then moved
    /// down 5 with the group to meet the case.
    /// </summary>
    public static Drawing Compass => Group(
        Rod(Circle(0, -44, 7).Data, Gold, 4, 7),
        Circle(0, 5, 41).Solid(Gold).Inked(),
        Circle(0, 5, 31).Solid(Cream, Ball, 3),
        Group(
            Around(8, Line("M0-27v4", Wood.Shade(0.4), 2.5)),
            StarShape(22, 6, 4, 1).Fill(Blue.Light(0.5)),
            Group(Outline("M-8 0L0-28 8 0Z").Solid(Coral), Outline("M-8 0L0 28 8 0Z").Solid(Navy.Light(0.2))).Rotated(38),
            Circle(0, 0, 4.5).Solid(Gold, Ball)).At(0, 5),
        Line("M-34-7A36 36 0 0 1-13-29", White.Alpha(0.9), 4));

    /// <summary>
    /// The handles are open lines, so a 15 wide ink line under a 7 wide gold one gives them a
    /// border of 4 a side. The cup is painted later and covers their upper ends.
    /// </summary>
    public static Drawing Trophy => Group(
        BothSides(Group(Line("M26-30H43Q45 0 18 3", Ink, 15), Line("M26-30H43Q45 0 18 3", Gold, 7))),
        Group(
            Outline("M-7 8H7L12 30H-12Z").Solid(Gold, Round),
            Outline("M-30-41H30Q33 12 0 15Q-33 12-30-41Z").Solid(Gold, Round),
            Rect(-25, 28, 50, 16, 5).Solid(Wood)).Inked(),
        Ellipse(0, -39, 27, 4).Fill(Gold.Shade(0.45)),
        StarShape(15, 7).Fill(White).At(0, -13));

    public static Drawing Crown => Group(
        Group(
            RoundedPolygon(3, (-35, 26), (-44, -20), (-20, 0), (0, -34), (20, 0), (44, -20), (35, 26)).Solid(Gold),
            BothSides(Circle(42, -22, 7).Solid(Gold, Ball)),
            Circle(0, -35, 8).Solid(Gold, Ball),
            Rect(-39, 22, 78, 16, 7).Solid(Gold, Round)).Inked(),
        RoundedPolygon(2, (0, -8), (10, 5), (0, 18), (-10, 5)).Solid(Coral, Ball),
        BothSides(Circle(24, 12, 5).Solid(Blue, Ball)),
        Line("M-30 28H-14", White.Alpha(0.8), 3));

    public static Drawing Gift => Emblems.GiftBox(Coral, Gold);

    public static Drawing GiftBlue => Emblems.GiftBox(Blue, Cream);

    public static Drawing GiftViolet => Emblems.GiftBox(Violet, Gold);

    /// <summary>
    /// The gold bar spans y -5 to 6 and hides the seam at 0 between lid and body. Plank lines
    /// precede the gold so that the fittings cover them.
    /// </summary>
    public static Drawing Chest => Group(
        Group(
            Outline("M-44 0H44L40 40H-40Z").Solid(Wood.Shade(0.2)),
            Outline("M-45 0Q-48-38-24-38H24Q48-38 45 0Z").Solid(Wood)).Inked(),
        Line("M-42-14H42M-38-27H38M-41 15H41M-40 28H40", Wood.Shade(0.6).Alpha(0.7), 2),
        BothSides(Outline("M34 40L36 0Q38-30 27-39H15Q24-28 23 0L22 40Z").Solid(Gold)),
        Rect(-47, -5, 94, 11, 4).Solid(Gold),
        Outline("M-12-11H12V11L0 21-12 11Z").Solid(Gold),
        Circle(0, 2, 6.5).Fill(Ball(Lagoon)).Stroke(Ink, 2),
        Line("M-10-31H8", White.Alpha(0.6), 3.5));

    /// <summary>
    /// Keep this private, as a public property would become a sprite. The left half mirrors the
    /// right about x 0.
    /// </summary>
    private static Shape ShieldShape => Outline("M0-46Q18-34 39-35Q45 22 0 48Q-45 22-39-35Q-18-34 0-46Z");
}
