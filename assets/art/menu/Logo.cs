/*
 * Builds the title by stroking the same letter lines again and again, each time narrower, so that
 * the wider strokes below remain as rims. Word paints all the letters through OnArch, Slab repeats
 * a word downwards for thickness, and GoldFace gives the top surface. Letters is also read by
 * place: entry 0 gets a navy disc behind it and entry 1 the die above it, so its order matters
 * beyond spelling.
 */
namespace Gildmoor.Assets;

/// <summary>The game's name in cast gold, arched in front of an anchor, with a die for the dot of the i.</summary>
public static class Logo
{
    /// <summary>
    /// The width of the gold face, from which the backing is counted. Strokes of 105, 93, 81, 57
    /// and 43 leave rims of 6, 6, 12 and 7.
    /// </summary>
    private const double Weight = 43;
    /// <summary>
    /// The full drop of a slab, whose three copies lie at 0, 8 and 16.
    /// </summary>
    private const double Depth = 16;
    private const double ArchRadius = 2000;
    /// <summary>
    /// Half of this, 510, is the place along the word where a letter stands upright.
    /// </summary>
    private const double WordWidth = 1020;

    /// <summary>Each letter's centre line, standing on y = 0 round x = 0, and its place along the word.</summary>
    private static readonly (Shape Stroke, double Along)[] Letters =
    [
        (Outline("M54-156A84 92 0 1 0 80-70H22"), 80),
        (Outline("M0-94V0"), 220),
        (Outline("M-4-172V-22Q-4 0 14 0"), 284),
        (Circle(0, -47, 46).And(Outline("M46-172V0")), 392),
        (Outline("M-64 0V-95M-64-56C-64-108 0-108 0-56V0M0-56C0-108 64-108 64-56V0"), 560),
        (Circle(0, -47, 47), 726),
        (Circle(0, -47, 47), 872),
        (Outline("M-24 0V-95M-24-44Q-20-98 28-93"), 1004),
    ];

    /// <summary>About 1150 by 600, centred on the origin.</summary>
    public static Drawing Drawing => Group(
        Anchor().At(0, -10, 1, -8),
        Group(
            Slab(Ink, Weight + 62),
            Slab(Cream, Weight + 50),
            Slab(Navy, Weight + 38),
            OnArch(Circle(0, -80, 70).Fill(Navy), Letters[0].Along),
            Slab(Ink, Weight + 14),
            Slab(Hex("#C9600F"), Weight),
            Word(GoldFace),
            OnArch(DieDrawing.Draw(28, -32, 12, (1, 5, 3), outline: 9).At(0, -172, 0.6), Letters[1].Along)).At(0, 40),
        Icons.Coin.At(-214, 168, 0.8, -18),
        Icons.Coin.At(238, 150, 0.7, 16),
        DieDrawing.Draw(38, -34, -10, (5, 3, 1), outline: 7).At(232, -176, 1),
        DieDrawing.Draw(40, -56, 20, (6, 2, 4), outline: 7).At(366, -136, 0.8),
        Effects.Sparkle.At(-490, -74, 1.9),
        Effects.Sparkle.At(-62, -148, 1.3),
        Effects.Sparkle.At(424, 54, 1.2));

    private static Drawing Word(Func<Shape, Drawing> paint) =>
        Group(Letters.Select(letter => OnArch(paint(letter.Stroke), letter.Along)));

    /// <summary>
    /// Turns a part about a point 2000 below the baseline, with the distance along the word as arc
    /// length. The first letter, at 80, turns by (80 - 510) / 2000 radians, about -12.3 degrees,
    /// and lands near (-427, 46).
    /// </summary>
    private static Drawing OnArch(Drawing part, double along) =>
        part.At(0, -ArchRadius).Rotated(double.RadiansToDegrees((along - WordWidth / 2) / ArchRadius)).At(0, ArchRadius);

    /// <summary>The word in one colour, repeated downwards to give it thickness.</summary>
    private static Drawing Slab(Colour colour, double width) =>
        Repeat(3, step => Word(letter => letter.Stroke(colour, width)).At(0, step * Depth / 2));

    /// <summary>
    /// The pale stroke is shifted up by 2.5, so about 5 of it shows above the metal, while about 4
    /// of the darker orange shows below.
    /// </summary>
    private static Drawing GoldFace(Shape letter)
    {
        // Measured in drawing units, so all letters share one fall of colour: a letter 94 tall
        // starts 0.4 of the way down it.
        var metal = Gradient.Linear((0, -170), (0, 20), (0, Hex("#FFEE7C")), (0.55, Hex("#FFD230")), (1, Hex("#FFA416")));
        return Group(
            letter.Stroke(Hex("#F08C12"), Weight),
            letter.Stroke(Hex("#FFFBD6"), Weight - 5).At(-1, -2.5),
            letter.Stroke(metal.InDrawingUnits(), Weight - 9).At(0, 0.5),
            letter.Stroke(White, 7).Blurred(2).Faded(0.5).At(-5, -7));
    }

    private static Drawing Anchor()
    {
        var iron = Hex("#5FB6F7");
        var fluke = RoundedPolygon(10, (176, 96), (196, 186), (116, 164)).Solid(iron, line: 3);
        const string Rope = "M-24-246C-120-290-220-220-150-160S-120-90-160-60";
        return Group(
            Line(Rope, Ink, 28),
            Line(Rope, Sand, 17),
            Line(Rope, Sand.Shade(0.35), 17).Dashed(4, 13).ButtEnded(),
            Group(
                Circle(0, -236, 44).WithHole(Circle(0, -236, 21)).Solid(iron, line: 3),
                Rect(-21, -200, 42, 440, 10).Solid(iron, Round, 3),
                Outline("M-176 160Q-130 250-34 262L0 292 34 262Q130 250 176 160L146 146Q104 214 0 216Q-104 214-146 146Z")
                    .Solid(iron, line: 3),
                BothSides(fluke),
                Rect(-84, -190, 168, 32, 14).Solid(iron, line: 3),
                BothSides(Circle(84, -174, 21).Solid(Gold, Ball, 3))).Inked(14),
            Line("M-122 192Q-88 226-36 230M-54-181H30", White.Alpha(0.7), 6),
            KitShapes.Stud(13).At(0, 244));
    }
}
