/*
 * Adds the pictures of the sailing tournament: the bay, the boats, the prizes and the medals. Most
 * go into the common resources under Tournament names, while the trophy icon goes into the
 * tournament's own bundle. Several helpers take a colour, so that one drawing serves three boats
 * or three medals, and RaceFlag serves both the pennant icon and the cup.
 */
namespace Gildmoor.Assets;

/// <summary>The tournament: a sailing race for a golden cup.</summary>
public sealed class RegattaArt : IAssetSource
{
    private static readonly Colour[] FlagColours = [Coral, Gold, White, Violet, Green];

    public void AddTo(Content content)
    {
        content.Resources.Add(
        [
            new Picture("Icons/Pennant", 100, 100, RaceFlag(Coral)) { Density = 2.56 },
            Diorama.Framed("Tournament/Bay", Bay()),
            Picture.Fitted("Tournament/BoatBlue", Racer(Blue)),
            Picture.Fitted("Tournament/BoatGreen", Racer(Green)),
            Picture.Fitted("Tournament/BoatViolet", Racer(Violet)),
            Picture.Fitted("Tournament/Cup", Cup()),
            Picture.Fitted("Tournament/Laurel", BothSides(LaurelBranch())),
            Picture.Fitted("Tournament/Tub", Tub()),
            Picture.Fitted("Tournament/Gift", Group(Waters.Ripple(80), Icons.Gift.At(0, -42, 1.2, 10))),
            Picture.Fitted("Tournament/Arrow", Outline("M-40-15H2V-36L44 0 2 36V15H-40Z").Solid(Green).Inked(7)),
            KitShapes.Centred("Tournament/Medal1", 150, 150, Medal(Gold)),
            KitShapes.Centred("Tournament/Medal2", 150, 150, Medal(Steel)),
            KitShapes.Centred("Tournament/Medal3", 150, 150, Medal(Hex("#E08A4E"))),
            KitShapes.Centred("Tournament/Place", 150, 150, Circle(0, -6, 46).Solid(Blue, Ball).Inked(7)),
        ]);
        content.Bundle("tournament_regatta").Add(new Picture("Tournament_IconSprite", 100, 100, Icons.Trophy) { Density = 2.56 });
    }

    private static Drawing RaceFlag(Colour colour)
    {
        var cloth = Outline("M-28-34Q-10-46 8-36T42-36V14Q26 24 8 14T-28 16Z");
        // Goes through four columns and three rows, with i % 4 as the column and i / 4 as the row.
        // Where their sum is even nothing is drawn and the cloth's colour shows; cell 5 is column
        // 1, row 1, and stays empty. The squares overrun the wavy cloth in places, so they are
        // clipped to it.
        var checks = Repeat(12, i =>
            (i % 4 + i / 4) % 2 == 0 ? null : Rect(i % 4 * 18 - 28, i / 4 * 20 - 41, 18, 20).Fill(White));
        return Group(
            Group(cloth.Solid(colour), Rect(-36, -36, 9, 80, 4).Solid(Wood, Round), Circle(-31.5, -37, 7).Solid(Gold, Ball))
                .Inked(8),
            checks.ClippedTo(cloth));
    }

    /// <summary>
    /// Painted from the sky forwards. The hills reach to y 2, so that the water, which starts at 0,
    /// covers their feet. The waves grow as they come nearer, from scale 0.45 at y 22 to about 1.05
    /// at y 217, and each is painted over those behind it.
    /// </summary>
    private static Drawing Bay() => Group(
        Diorama.Backdrop.Fill(Gradient.Vertical((0, Blue), (0.5, Cream))),
        Circle(-290, -110, 170).Fill(Glow(Cream)),
        Skies.Cloud.At(250, -100, 0.7),
        Skies.Cloud.At(-170, -60, 0.45),
        Outline("M120 2Q170-50 230-26Q300-84 410-30V2Z").Fill(Fade(Leaf.Light(0.4), Lagoon.Shade(0.1))),
        Outline("M-410 2V-36Q-350-62-290 2Z").Fill(Fade(Leaf.Light(0.4), Lagoon.Shade(0.1))),
        Rect(-410, 0, 820, 240).Fill(Gradient.Vertical((0, Lagoon), (0.4, Sea), (1, Blue.Shade(0.25)))),
        Repeat(18, i => Waters.Wave.Faded(0.75).At(i * 211 % 780 - 390, 22 + i * 11.5, 0.45 + i * 0.035)),
        Boats.Buoy.At(-350, 200, 1.1),
        Boats.Buoy.At(150, 50, 0.55),
        Animals.Gull.At(120, -120, 0.9),
        Animals.Gull.At(-330, -100, 0.7),
        BothSides(Bunting()));

    /// <summary>
    /// Draws the right half, which Bay mirrors.
    /// </summary>
    private static Drawing Bunting() => Group(
        Line("M0-232Q205-150 410-226", Ink, 4),
        Repeat(8, i =>
        {
            var along = (i + 0.5) / 8;
            // Follows the string's curve. Its ends average y -229 and its control point lies 79
            // lower, which gives a sag of 2 * 79 = 158 times along * (1 - along). Halfway that is
            // 39.5, so the flag hangs at -190.5, where the string is at -189.5. A change to the
            // string must be made here too.
            var sag = 158 * along * (1 - along);
            // Tilts each flag with the string, from about 19 degrees at the first to -19 at the
            // last. The five colours start again at the sixth flag.
            return RoundedPolygon(2, (-19, 0), (19, 0), (0, 44)).Solid(FlagColours[i % FlagColours.Length]).Inked(4)
                .At(410 * along, sag - 230, 1, 22 - 44 * along);
        }));

    private static Drawing Racer(Colour paint) => Group(
        Waters.Ripple(135).At(-10, 0),
        Boats.Sailboat(paint),
        Line("M-170 6H-110M-150 20H-70M96 8Q124 4 132-16", White.Alpha(0.9), 6));

    /// <summary>Stands on the origin.</summary>
    private static Drawing Cup() => Group(
        BothSides(RaceFlag(Coral).At(190, -78, 1.7, 20)),
        BothSides(Rod("M72-196H112Q124-112 50-98", Gold, 17, 9)),
        Group(
            Outline("M-16-80H16L30-26H-30Z").Solid(Gold, Round),
            Outline("M-82-220H82Q90-76 0-68Q-90-76-82-220Z").Solid(Gold, Round),
            Rect(-92, -232, 184, 22, 11).Solid(Gold),
            Rect(-64, -34, 128, 44, 10).Solid(Wood)).Inked(),
        Circle(0, -148, 42).Solid(Blue, Ball, 4),
        Emblems.Anchor.Stroke(Cream, 6).At(0, -146, 1.2),
        Line("M-62-194Q-62-140-48-112", White.Alpha(0.85), 8));

    private static Drawing LaurelBranch()
    {
        var leaf = Outline("M0 0Q-22-32 0-66Q22-32 0 0Z").Solid(Gold).Inked(5);
        // The leaves point 30 degrees to either side of a line that runs almost along the wreath.
        // The pair is moved 150 from the centre, which becomes the wreath's radius.
        var pair = Group(leaf.Rotated(-118), leaf.Rotated(-58)).At(0, 150);
        // Turns the pair about the centre in steps of 19, from -112 to -17. The branch stops short
        // of 0, so a gap remains where it meets its mirror image.
        return Repeat(6, i => pair.Mirrored().Rotated(-112 + i * 19));
    }

    /// <summary>
    /// The ribbon goes first, so that the star hides its upper ends. With its ink it reaches about
    /// y 74, just inside the 150 box.
    /// </summary>
    private static Drawing Medal(Colour metal) => Group(
        BothSides(Outline("M4 20L34 8 54 56 34 52 24 68Z").Solid(Coral).Inked(6)),
        StarShape(60, 51, 14, 4).Solid(metal).Inked(7).At(0, -8),
        Circle(0, -8, 42).Solid(metal.Shade(0.12), Ball, 3),
        Line("M-34-16A35 35 0 0 1-12-41", White.Alpha(0.9), 4));

    /// <summary>The front of a washtub, to be drawn over whoever sails in it.</summary>
    private static Drawing Tub() => Group(
        Waters.Ripple(165).At(0, 44),
        Outline("M-130-34Q0-6 130-34L112 42Q0 68-112 42Z").Solid(Wood, Round).Inked(7),
        Line("M-80-22L-70 48M-28-18L-24 52M28-18L24 52M80-22L70 48", Wood.Shade(0.55), 3),
        Rod("M-132-32Q0-4 132-32", Steel, 12),
        Rod(Circle(0, 20, 22).Data, White, 13, 5),
        Circle(0, 20, 22).Stroke(Coral, 13).Dashed(17.3, 17.3).ButtEnded());
}
