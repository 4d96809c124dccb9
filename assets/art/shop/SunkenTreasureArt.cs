/*
 * Draws the pictures of one sea-themed offer and registers them under "Offers/" keys, with a clock
 * under "Icons/". AddTo calls the private builders, which hold no state, and wraps each drawing in
 * a Picture. The builders combine shared art, such as Icons and Boats, with local shapes; later
 * items in a Group are painted over earlier ones.
 */
namespace Gildmoor.Assets;

/// <summary>The special offer's sea bed, and what sways and swims over it.</summary>
public sealed class SunkenTreasureArt : IAssetSource
{
    private const double Width = 820;
    private const double Height = 700;

    /// <summary>Drawn as boldly as an icon, to read at the size of a medallion.</summary>
    private static Drawing Bargain => Group(
        Icons.Coins.At(-20, -8, 0.8),
        Icons.Dice.At(-26, 20, 0.5, -12),
        Group(
            StarShape(34, 27, tips: 10, rounding: 3).Solid(Coral, Ball).Inked(7),
            Lettering("%", 40).Fill(White).At(0, 14)).At(22, 2, 1, 10));

    public void AddTo(Content content) => content.Resources.Add(
        new Picture("Offers/SeaBed", Width, Height, SeaBed()),
        Picture.Fitted("Offers/Chest", Group(Hoards.Chest(Treasure.Mixed), Icons.Crown.At(14, -190, 0.6, 12)).Scaled(2.05)),
        KitShapes.Centred("Offers/Bargain", 130, 120, Bargain) with { Density = 2 },
        Picture.Fitted("Offers/Kelp", Group(Frond(Leaf.Mix(Sea, 0.3)).At(22, 0, 0.72, 12), Frond(Green))),
        Picture.Fitted("Offers/FishOrange", Animals.Fish(Orange).Scaled(2)),
        Picture.Fitted("Offers/FishPink", Animals.Fish(Pink).Mirrored().Scaled(1.5)),
        Picture.Fitted("Offers/Bubbles", Group(Bubble(15), Bubble(10).At(24, -40), Bubble(6).At(6, -72))),
        KitShapes.Centred("Icons/Timer_Icon", 100, 100, Icons.Clock));

    private static Drawing SeaBed()
    {
        // The inset of 6 leaves room for half of the 12-wide ink stroke, which is centred on this
        // edge: the left side is at -404, so the ink ends at -410, exactly half of Width.
        var window = Rect(6 - Width / 2, 6 - Height / 2, Width - 12, Height - 12, 40);
        var deep = Hex("#1C55B8");
        // Order is depth, from the water forwards to the bubbles. Silhouette gives null for art
        // with no filled and stroked shape, and the ?. then skips placing and fading as well. The
        // remainders scatter things the same way on each run: bubble i = 4 has radius 7 and lands
        // at (-236, -166).
        var scene = Group(
            window.Fill(Gradient.Vertical((0, Lagoon), (0.3, Sea), (0.8, deep))),
            Repeat(5, i => Polygon((0, 0), (50 + i % 2 * 30, 0), (230, 560), (110, 560))
                .Fill(Fade(White.Alpha(0.35), White.Alpha(0))).At(-440 + i * 160, -350)),
            Boats.Ship(Wood, Wood).Silhouette(deep.Shade(0.2), 6)?.At(-250, 120, 1.1, -18).Faded(0.45),
            Outline("M-420 150Q-330 60-230 120T60 110Q200 10 290 70T420 40V360H-420Z").Fill(deep.Shade(0.25).Alpha(0.75)),
            Outline("M-420 190Q-220 130 0 160T420 170V360H-420Z").Fill(Fade(Sand, Rock.Mix(Sea, 0.25))).Stroke(Cream, 4),
            Repeat(30, i => Ellipse(i * 137 % 780 - 390, 210 + i * 53 % 130, 6, 2.5).Fill(Rock.Shade(0.2).Alpha(0.5))),
            CoralBush(Pink).At(-270, 200, 1.1),
            CoralBush(Orange).At(286, 196, 0.95),
            Props.Starfish.At(-290, 300, 2.2),
            Icons.Shell.At(300, 286, 0.8, -12),
            Repeat(9, i => Bubble(4 + i % 3 * 3).At(i * 211 % 720 - 360, i * 131 % 380 - 310)));
        // The strokes stay outside the clip, which would cut off their outer halves. Gold 5 over
        // ink 12 leaves 3.5 of ink on either side.
        return Group(scene.ClippedTo(window), window.Stroke(Ink, 12), window.Stroke(Gold, 5));
    }

    private static Drawing CoralBush(Colour colour) =>
        Rod("M0 0V-96M0-24Q-40-30-40-78M-36-52Q-62-54-64-76M0-44Q34-48 36-104M30-66Q56-66 58-86", colour, 15);

    private static Drawing Frond(Colour colour) => Group(
        Outline("M-10 0Q-40-60-14-116Q8-164-18-214Q-28-260 6-306Q6-262 22-220Q44-164 20-110Q0-60 12 0Z").Solid(colour, line: 3),
        Line("M0-10Q-20-60 3-113Q26-164 2-217", colour.Light(0.5)));

    private static Drawing Bubble(double radius) => Group(
        Circle(0, 0, radius).Fill(White.Alpha(0.18)).Stroke(White.Alpha(0.8), 2),
        Circle(-radius * 0.35, -radius * 0.35, radius * 0.24).Fill(White));
}
