namespace Gildmoor.Assets;

/// <summary>Marks and small objects that recur across icons and other art.</summary>
public static class Emblems
{
    /// <summary>The anchor's centre line, about 46 high, to be stroked.</summary>
    public static Shape Anchor { get; } = Outline("M0-12V20M-10-4H10M-18 7Q-15 21 0 21Q15 21 18 7").And(Circle(0, -17.5, 5.5));

    /// <summary>A coin lying flat, 60 wide; they stack 12 apart.</summary>
    public static Drawing FlatCoin { get; } = Group(
        Outline("M-30 0v11a30 15 0 0 0 60 0v-11Z").Fill(Round(Hex("#F5A314"))).Stroke(Hex("#9A4A0C"), 2.5),
        Line("M-20 13v7M-8 16v8M6 16v8M19 13v7", Hex("#C26A0A"), 2),
        Ellipse(0, 0, 30, 15).Fill(Face(Gold)).Stroke(Hex("#9A4A0C"), 2.5),
        Ellipse(0, 0, 20, 9).Fill(Hex("#F8B01E")).Stroke(Hex("#FFF0A0"), 2));

    public static Drawing GiftBox(Colour paper, Colour bow) => Group(
        Group(
            Rect(-34, -6, 68, 49, 7).Solid(paper),
            BothSides(Outline("M0-22C14-56 48-42 27-23Z").Solid(bow)),
            Rect(-41, -23, 82, 23, 7).Solid(paper.Light(0.15))).Inked(),
        BothSides(Outline("M7-25C14-38 27-37 22-25Z").Fill(bow.Shade(0.45))),
        Rect(-33, 1, 66, 7).Fill(Ink.Alpha(0.25)),
        Rect(-9, -23, 18, 66, 2).Solid(bow, Round),
        Ellipse(0, -26, 9, 7).Solid(bow, Ball),
        Line("M-34-16H-18", White.Alpha(0.8), 3.5));

    /// <summary>A white line with the same outline and drop as the game's text.</summary>
    public static Drawing Glyph(Shape line, double width) => Group(
        line.Stroke(Ink, width + 10).At(0, 3),
        line.Stroke(Ink, width + 10),
        line.Stroke(White, width));
}
