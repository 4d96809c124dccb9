/*
 * Registers the shop's pictures: twelve packs, the wall, awning and sign, and the tags, rosettes
 * and banners of its offers. The packs come from running one list of Hoards drawings twice, with
 * dice and then with coins, and Pack gives them a common frame. Wall, Awning and Deal measure from
 * the left edge, while most small pieces are drawn round their own centre.
 */
using static Gildmoor.Assets.KitShapes;

namespace Gildmoor.Assets;

/// <summary>The shop's stall, its packs, and the looks of its discounts.</summary>
public sealed class ShopArt : IAssetSource
{
    /// <summary>
    /// The order sets the picture names: the first entry becomes spins_1 and coins_1, the last
    /// spins_6 and coins_6. Inserting or moving an entry changes which drawing the later numbers
    /// show.
    /// </summary>
    private static readonly Func<Treasure, Drawing>[] Packs =
        [Hoards.Handful, Hoards.Cup, Hoards.Sack, Hoards.Barrel, Hoards.Chest, Hoards.Boatload];

    public void AddTo(Content content)
    {
        content.Resources.Add(Packs.Select((pack, i) => Pack($"GraphicsBase/spins_{i + 1}", pack(Treasure.Dice))));
        content.Resources.Add(Packs.Select((pack, i) => Pack($"GraphicsBase/coins_{i + 1}", pack(Treasure.Coins))));
        // The rules' borders keep the ornament out of the middle part: of 160 units, the left rule
        // has plain rod from 20 to 70, and its bead and star lie in the last 90. The right rule is
        // its mirror image, so its borders are swapped too. In the two deals the chest keeps its
        // own treasure, but the stacks beside it are of the other kind.
        content.Resources.Add(
            Picture.FromCorner("Shop/Wall", Page.Width, Page.Height, Wall()) with { Opaque = true },
            new Picture("Shop/Awning", Page.Width, 330, Awning().At(-Page.Width / 2, 0)) { Pivot = (0.5, 1) },
            Picture.Fitted("Shop/Sign", Sign()) with { Density = Density },
            Centred("Shop/Halo", 280, 280, Group(Circle(0, 0, 140).Fill(Glow(White)), Effects.Rays(140, White, 12))),
            Centred("Shop/Tag", 220, 64, Outline("M-104-24H102V24H-104L-90 0Z").Solid(Coral).Inked(7)),
            Centred("Shop/Strike", 60, 14, Line("M-23 0H23", Coral, 4.5)) with { Border = new(12, 0, 12, 0) },
            Centred("Shop/RuleLeft", 160, 72, Rule()) with { Border = new(20, 0, 90, 0) },
            Centred("Shop/RuleRight", 160, 72, Rule().Mirrored()) with { Border = new(90, 0, 20, 0) },
            Centred("Shop/RosetteCoral", 176, 176, Rosette(Coral)),
            Centred("Shop/RosetteGreen", 176, 176, Rosette(Green)),
            Picture.FromCorner("Shop/DealLagoon", 1000, 420, Deal(Hex("#7C4FE8"), Hex("#35D6E0"))),
            Picture.FromCorner("Shop/DealSunset", 1000, 420, Deal(Hex("#D8347C"), Hex("#FFB23E"))),
            Pack("Shop/DiceDeal", Hoards.Chest(Treasure.Dice with { Stack = Treasure.Coins.Stack })) with { Density = 2 },
            Pack("Shop/CoinsDeal", Hoards.Chest(Treasure.Coins with { Stack = Treasure.Dice.Stack })) with { Density = 2 });
    }

    /// <summary>
    /// Hoards stand on their origin, so it is put 104 below the centre, which leaves 31 of the 135
    /// beneath it for the shadow and loose pieces.
    /// </summary>
    private static Picture Pack(string name, Drawing hoard) => Centred(name, 320, 270, hoard.At(0, 104, 0.98));

    /// <summary>
    /// The first rectangle fills the page, as the picture is declared opaque, and shows as dark
    /// gaps of 6 between planks that are 114 wide at a spacing of 120. Tints repeat as 0, 0.07,
    /// 0.035. The last layer washes over all the planks, so it must stay last.
    /// </summary>
    private static Drawing Wall()
    {
        const double Plank = 120;
        var paint = Hex("#23589E");
        return Group(
            Rect(0, 0, Page.Width, Page.Height).Fill(paint.Shade(0.6)),
            Repeat(9, i => Group(
                Rect(3, -10, Plank - 6, Page.Height + 20).Fill(paint.Light(i * 5 % 3 * 0.035)),
                Line("M7 0V1920", White.Alpha(0.1), 4),
                Repeat(5, j => Line("M0 0q10 70 0 150t2 130", paint.Shade(0.35).Alpha(0.5))
                    .At(26 + (i * 31 + j * 47) % 70, j * 390 + i * 83 % 200))).At(i * Plank, 0)),
            Rect(0, 0, Page.Width, Page.Height).Fill(Fade(Sea.Alpha(0.25), ShadowNavy.Alpha(0.45))));
    }

    /// <summary>
    /// The slopes narrow towards the top and end at 172, 2 below the top of the flaps, so no seam
    /// opens between them. The flaps hang to 222 + 52 = 274, and their shadow, 26 lower, to 300
    /// before blurring, within the picture's 330.
    /// </summary>
    private static Drawing Awning()
    {
        const double Stripe = 120;
        const int Stripes = 9;
        var flap = Outline($"M0 170H{Stripe}V222A60 52 0 0 1 0 222Z");
        return Group(
            Repeat(Stripes, i => flap.Fill(ShadowNavy).At(i * Stripe, 26)).Blurred(10).Faded(0.55),
            Repeat(Stripes, i => Polygon((Ridge(i), -4), (Ridge(i + 1), -4), ((i + 1) * Stripe, 172), (i * Stripe, 172))
                .Fill(Fade(Cloth(i).Shade(0.3), Cloth(i).Light(0.15)))),
            BothEnds(Polygon((-2, -4), (Ridge(0) + 1, -4), (1, 172), (-2, 172)).Fill(Fade(Cream.Shade(0.3), Cream))),
            Repeat(Stripes, i => flap.Solid(Cloth(i), LevelFace).At(i * Stripe, 0)).Inked(9),
            Repeat(Stripes, i => Line("M14 222A46 39 0 0 0 106 222", i % 2 == 0 ? Gold : Coral, 3.5).Dashed(8, 9)
                .At(i * Stripe, 0)),
            Rod($"M-10 170H{Page.Width + 10}", Gold, 10, 6));

        static Colour Cloth(int stripe) => stripe % 2 == 0 ? Coral : Cream;
        // The upper edge runs from 72 to 72 + 9 * 104 = 1008, which is 72 short of the stripes'
        // full 1080, so both ends slope alike. These numbers must change along with the stripe
        // width or count.
        static double Ridge(int edge) => 72 + edge * 104;
        // Mirroring flips the piece about x = 0, so it then has to be moved by the page's width to
        // reach the right edge.
        static Drawing BothEnds(Drawing end) => Group(end, end.Mirrored().At(Page.Width, 0));
    }

    /// <summary>Hangs from its origin.</summary>
    private static Drawing Sign() => Group(
        BothSides(Rod("M170 10V50", Sand, 8, 6)),
        RoundedPolygon(18, (-250, 40), (250, 40), (274, 100), (250, 160), (-250, 160), (-274, 100))
            .Solid(Wood).Inked(11).Shadowed(),
        Line("M-256 80H256M-256 120H256", Wood.Shade(0.4).Alpha(0.6)),
        RoundedPolygon(14, (-241, 52), (241, 52), (260, 100), (241, 148), (-241, 148), (-260, 100)).Stroke(Gold, 4),
        BothSides(Group(Stud(8).At(170, 52), Emblems.Anchor.Stroke(Cream, 6).At(226, 99, 0.8))));

    private static Drawing Rule() => Group(
        Rod("M-70 0H40", Gold, 6, 6),
        Circle(14, 0, 8).Solid(Gold, Ball).Inked(5),
        StarShape(26, 11, 4).Solid(Gold).Inked(6).At(50, 0));

    private static Drawing Rosette(Colour colour) => Group(
        StarShape(84, 68, 14, 5).Solid(colour, Ball).Inked(8),
        Circle(0, 0, 60).Stroke(Cream, 3).Dashed(6, 8));

    /// <summary>
    /// The scene is larger than the window and is clipped to it, so rays and sand may overrun.
    /// Sparkles are scattered by remainders: i = 1 falls at (213, 127) with scale 0.48.
    /// </summary>
    private static Drawing Deal(Colour deep, Colour bright)
    {
        var window = Rect(10, 10, 980, 392, 44);
        var scene = Group(
            Rect(0, 0, 1000, 420).Fill(Gradient.Horizontal((0, bright), (0.62, deep), (1, deep.Shade(0.25)))),
            Effects.Rays(820, White.Alpha(0.3), 18).At(220, 210),
            Repeat(16, i => Effects.Sparkle.At(40 + i * 173 % 930, 30 + i * 97 % 300, 0.3 + i % 3 * 0.18).Faded(0.55)),
            Outline("M0 340Q130 300 280 326T560 366T1000 350V420H0Z").Fill(Fade(Sand, Sand.Shade(0.25))).Stroke(White, 5));
        // The shadow goes beneath, 14 lower, and ends at 416 of 420. The frame comes after the
        // clip to keep its full width: gold at 11 over ink at 19 leaves 4 of ink on each side, and
        // the ink's outer edge stays half a unit inside the picture.
        return Group(
            window.Fill(Ink.Alpha(0.35)).At(0, 14),
            scene.ClippedTo(window),
            window.Stroke(Ink, 19),
            window.Stroke(LevelFace(Gold), 11));
    }
}
