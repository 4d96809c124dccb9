/*
 * Adds the kit's panels, ribbons, rows, cards and frames to the content's resources. Title, Row
 * and Card return finished pictures, while Panel, Sunken, AvatarFrame and Bubble return drawings
 * that AddTo wraps in a nine-slice of matching size. Nine-slice drawings are measured from the top
 * left corner, and their borders, in the order left, bottom, right, top, must enclose whatever may
 * not stretch.
 */
using static Gildmoor.Assets.KitShapes;

namespace Gildmoor.Assets;

/// <summary>The kit's surfaces: the panel, its ribbons and what lies on it.</summary>
internal sealed class PanelArt : IAssetSource
{
    /// <summary>
    /// Panel draws its outline from -6 and its shadow down to 354, so 308 by 338 moved by 6 fills
    /// the 320 by 360 sprite exactly.
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
        NineSlice("Kit/Panel", 320, 360, new(84, 108, 84, 84), Panel(308, 338).At(6, 6)),
        Title("Red", Coral),
        Title("Blue", Blue),
        Title("Gold", Gold),
        Title("Violet", Violet),
        Title("Green", Green.Mix(Leaf, 0.6)),
        Row("Kit/Row", Cream),
        Row("Kit/RowGold", Hex("#FFE27A")),
        Card("Blue", Hex("#6CC2FA")),
        Card("Green", Hex("#A0DC78")),
        Card("Gold", Gold),
        Card("Violet", Violet, Fade(Violet.Shade(0.4), Violet.Shade(0.1))),
        NineSlice("Kit/Inset", 120, 120, new(40), Sunken(120, 120, Hex("#F3D9A6"), Hex("#E2BE84"), Hex("#D9AE6E"), 3)),
        NineSlice("Kit/Field", 120, 104, new(40), Sunken(120, 104, White, Hex("#DDBF92"), Ink, 5)),
        NineSlice("Kit/Round", 96, 96, new(32), Rect(0, 0, 96, 96, 30).Fill(White)),
        NineSlice("Kit/AvatarFrame", 128, 128, new(40), AvatarFrame()),
        NineSlice("Kit/Bubble", 200, 150, new(104, 70, 44, 44), Bubble()));

    /// <summary>
    /// The tails reach 310 + 78 = 388 from the centre, which leaves 12 on either side for the
    /// ribbon's outline. A wider ribbon needs a wider sprite.
    /// </summary>
    private static Picture Title(string name, Colour colour) =>
        Centred($"Kit/Ribbon{name}", 800, 210, Ribbon(620, colour).At(0, -12));

    private static Drawing Panel(double width, double height)
    {
        // The lower studs sit 42 up instead of 28 because the panel's face ends 14 above its base;
        // with a height of 338 they are at 296.
        Point[] studs = [(28, 28), (width - 28, 28), (28, height - 42), (width - 28, height - 42)];
        return Group(
            Rect(-5, 14, width + 10, height + 2, 66).Fill(Ink.Alpha(0.35)),
            Rect(-6, -6, width + 12, height + 12, 66).Fill(Ink),
            Rect(0, 0, width, height, 60).Fill(Blue.Shade(0.5)),
            Rect(0, 0, width, height - 14, 60).Fill(Fade(Blue.Light(0.25), Blue.Shade(0.12))),
            Rect(5, 5, width - 10, height - 24, 56).Stroke(White.Alpha(0.45)),
            Line("M13 56Q14 48 16 43M44 15Q54 12 72 12", White.Alpha(0.8), 5),
            Rect(26, 26, width - 52, height - 66, 38).Fill(Hex("#E9C48C")).Stroke(Blue.Shade(0.7), 5),
            Rect(28.5, 38, width - 57, height - 80.5, 35).Fill(Fade(Hex("#FFF9E8"), Hex("#FCE7BB"))),
            Group(studs.Select(Stud(9).At)));
    }

    /// <summary>
    /// The face ends at 120 and the darker base at 132. The strip between them is the row's lip,
    /// which the deeper bottom border of 44 keeps from stretching.
    /// </summary>
    private static Picture Row(string name, Colour colour) => NineSlice(name, 160, 134, new(36, 44, 36, 36), Group(
        Rect(2, 2, 156, 130, 30).Fill(colour.Shade(0.3)).Stroke(colour.Shade(0.8), 4),
        Rect(4, 4, 152, 116, 28).Fill(Fade(colour.Light(0.7), colour)),
        Rect(6, 6, 148, 112, 26).Stroke(White.Alpha(0.55), 2)));

    /// <summary>
    /// The window's rounded corners end at 82 from the top and begin at 198 further down, so
    /// borders of 86 and 54 leave only its straight sides to stretch. Without a window paint, a
    /// pale mix of the card's colour is used.
    /// </summary>
    private static Picture Card(string name, Colour colour, Paint? window = null) =>
        NineSlice($"Kit/Card{name}", 200, 250, new(40, 54, 40, 86), Group(
            Rect(1, 10, 198, 240, 32).Fill(Ink.Alpha(0.2)),
            Rect(2.5, 2.5, 195, 239, 30).Fill(colour.Shade(0.42)).Stroke(colour.Shade(0.95), 5),
            Rect(5, 5, 190, 224, 28).Fill(LevelFace(colour)),
            Rect(15, 62, 170, 156, 20)
                .Fill(window ?? Fade(colour.Mix(White, 0.55), colour.Mix(White, 0.85)))
                .Stroke(colour.Shade(0.3), 2),
            Rect(17, 10, 166, 22, 11).Fill(Gloss).Faded(0.6)));

    /// <summary>A floor set into the surface, with its upper wall showing.</summary>
    private static Drawing Sunken(double width, double height, Colour floor, Colour wall, Colour edge, double edgeWidth)
    {
        // Set in by half the edge's width, so that the stroke ends at the sprite's border instead
        // of being cut. The floor starts 7 below the edge's width, which bares that much wall, and
        // the stroke comes last to cover the clipped rim.
        var opening = Rect(edgeWidth / 2, edgeWidth / 2, width - edgeWidth, height - edgeWidth, 30);
        return Group(
            opening.Fill(wall),
            Rect(0, edgeWidth + 7, width, height, 32).Fill(floor).ClippedTo(opening),
            opening.Stroke(edge, edgeWidth));
    }

    // The frame is nearly square outside, so that it hides the corners of a square portrait set 8 in from its edge.
    private static Drawing AvatarFrame()
    {
        // The hole leaves the middle open for the portrait. The soft ring is painted before the
        // frame, which hides its outer part, so only a thin shade shows inside the opening.
        var window = Rect(13, 13, 102, 102, 18);
        return Group(
            Rect(15, 16, 98, 98, 17).Stroke(Ink.Alpha(0.2), 5),
            Rect(2, 2, 124, 124, 22).WithHole(window).Fill(LevelFace(Gold)).Stroke(Ink, 4),
            Line("M7.5 36V24Q7.5 7.5 24 7.5H36", White.Alpha(0.85), 3));
    }

    private static Drawing Bubble()
    {
        // The tail lies between x 52 and 96 and below y 116, inside the left border of 104 and the
        // bottom one of 70, so it keeps its shape at any size. The shadow's tip reaches 149 of the
        // 150 available.
        var outline = Outline("M40 3H160Q197 3 197 40V79Q197 116 160 116H96L52 141 60 116H40Q3 116 3 79V40Q3 3 40 3Z");
        return Group(outline.Fill(Ink.Alpha(0.22)).At(0, 8), outline.Fill(Fade(White, Cream)).Stroke(Ink, 5));
    }
}
