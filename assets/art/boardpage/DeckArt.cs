/*
 * Draws the deck in coordinates that run from the top left corner of the picture, then shifts it
 * to its pivot. One curve, the bow, shapes everything: as path text in Bow it bounds the floor and
 * carries the shadows and the rope's core, and as a formula in BowAt it places the rope's strands.
 * The two must describe the same parabola.
 */
namespace Gildmoor.Assets;

/// <summary>The ship's deck at the foot of the board, with a rope along its bow. It stands on the stage's lower edge.</summary>
internal sealed class DeckArt : IAssetSource
{
    private const double Width = 1080;
    private const double Height = 290;
    private const double Middle = Width / 2;
    private const double Crown = 44;
    private const double Sag = 62;
    private const int Twists = 62;

    /// <summary>
    /// The control point is chosen so that the curve peaks at Crown. BowAt(-20) gives 111, so the
    /// control is 88 - 111 = -23, and the middle of the curve is (111 - 2 * 23 + 111) / 4 = 44.
    /// Rounding in BowAt keeps decimals out of the path text.
    /// </summary>
    private static readonly string Bow = $"M-20 {BowAt(-20).Y}Q{Middle} {2 * Crown - BowAt(-20).Y} {Width + 20} {BowAt(-20).Y}";

    /// <summary>
    /// The shift puts the bottom centre on the origin, which is the point that the pivot names.
    /// </summary>
    public void AddTo(Content content) =>
        content.Resources.Add(new Picture("Board/Deck", Width, Height, Deck().At(-Middle, -Height)) { Pivot = (0.5, 0) });

    private static Point BowAt(double x) => (x, Math.Round(Crown + Sag * Math.Pow((x - Middle) / Middle, 2)));

    private static Drawing Deck()
    {
        var floor = Outline($"{Bow}V{Height + 20}H-20Z");
        return Group(
            Line(Bow, ShadowNavy.Alpha(0.4), 40).Blurred(6).At(0, -8),
            floor.Fill(Fade(Wood.Light(0.1), Wood.Shade(0.45))),
            Group(Repeat(13, i => Plank(i - 6)), Line(Bow, Ink.Alpha(0.4), 34).Blurred(5).At(0, 16)).ClippedTo(floor),
            Rope());
    }

    // The planks fan out towards the viewer.
    private static Drawing Plank(int index)
    {
        // A fixed seed for each plank gives the same deck at every build. The draws are taken in
        // order, so an extra one changes those after it.
        var random = new Random(index + 40);
        var (tone, joint) = (random.Between(0.02, 0.16), random.Between(0.45, 0.9));
        return Group(
            Polygon(On(0, 0), On(1, 0), On(1, 1), On(0, 1)).Fill((index % 2 == 0 ? Cream : Wood.Shade(0.8)).Alpha(tone)),
            Repeat(5, _ => Grain(random.Between(0.15, 0.85), random.Between(0.2, 0.8))),
            Polyline(On(0, 0), On(0, 1)).Stroke(Wood.Shade(0.8).Alpha(0.8), 4),
            Polyline(On(0.04, 0), On(0.04, 1)).Stroke(Wood.Light(0.5).Alpha(0.45), 2),
            Polyline(On(0, joint), On(1, joint)).Stroke(Wood.Shade(0.8).Alpha(0.6), 3),
            Nail(On(0.25, joint - 0.04)),
            Nail(On(0.75, joint - 0.04)));

        // Maps a place on the plank, 0 to 1 each way, to the picture. Planks are 100 wide at the
        // top and 128 at the bottom: the left edge of plank 0 runs from x 490 to 476.
        Point On(double across, double down) => (Middle + (index + across - 0.5) * (100 + 28 * down), Height * down);

        Drawing Grain(double across, double down) =>
            Polyline(On(across, down), On(across + 0.02, down + 0.1), On(across, down + 0.22))
                .Stroke(Wood.Shade(0.6).Alpha(0.3), 2.5);
    }

    private static Drawing Nail(Point at) => Circle(at.X, at.Y, 3.5).Fill(Ball(Gold.Shade(0.3))).Stroke(Wood.Shade(0.8), 1.5);

    private static Drawing Rope() => Group(
        Line(Bow, Ink, 32),
        Line(Bow, Sand.Shade(0.45), 24),
        Repeat(Twists + 1, i =>
        {
            var at = BowAt(i * Width / Twists);
            var twist = Ellipse(0, 0, 15.5, 7.5).Fill(Fade(Sand.Light(0.6), Sand.Shade(0.16))).Stroke(Sand.Shade(0.55), 1.5);
            // The bow slopes by about 13 degrees at its ends and by none in the middle, so the
            // strands keep a steady 46 degrees to the rope.
            return twist.At(at.X, at.Y, 1, (at.X - Middle) / Middle * 13 - 46);
        }));
}
