namespace Gildmoor.Assets;

/// <summary>The packs that the shortage popups offer, each washed up in a cove of its own.</summary>
public sealed class ShortageArt : IAssetSource
{
    public const double CoveWidth = 780;
    public const double CoveHeight = 570;

    public void AddTo(Content content) => content.Resources.Add(
    [
        new Picture("Shortage/DiceCove", CoveWidth, CoveHeight, Cove(Blue, Lagoon.Light(0.6), Sea)),
        new Picture("Shortage/CoinsCove", CoveWidth, CoveHeight, Cove(Violet, Orange.Light(0.45), Hex("#5C6FE0"))),
        Picture.Fitted("Shortage/Dice", BarrelOfDice()),
        Picture.Fitted("Shortage/Coins", ChestOfCoins()),
    ]);

    public static Drawing Cove(Colour sky, Colour horizon, Colour water)
    {
        var window = Rect(6 - CoveWidth / 2, 6 - CoveHeight / 2, CoveWidth - 12, CoveHeight - 12, 40);
        var shore = Outline("M-400 112Q-250 52 0 58T400 104V300H-400Z");
        var cloud = Outline("M-70 20a24 24 0 0 1 14-42a36 36 0 0 1 68-10a28 28 0 0 1 44 18a18 18 0 0 1 4 34Z")
            .Fill(Fade(White, horizon.Light(0.4)));
        var ripple = Line("M-24 0q8 8 16 0q8 8 16 0q8 8 16 0", White.Alpha(0.7), 3.5);
        var scene = Group(
            Rect(-400, -300, 800, 290).Fill(Fade(sky, horizon)),
            cloud.At(275, -190),
            cloud.At(-290, -95, 0.7),
            Outline("M230-18q40-52 78-34q30-34 92 8v26Z").Fill(water.Shade(0.15).Alpha(0.6)),
            Rect(-400, -20, 800, 160).Fill(Fade(water, water.Light(0.55))),
            ripple.At(-310, 14),
            ripple.At(-240, 42, 0.8),
            ripple.At(300, 30),
            shore.Stroke(White.Alpha(0.85), 22),
            shore.Fill(Fade(Sand.Light(0.3), Sand.Shade(0.16))),
            Repeat(26, i => Ellipse(i * 137 % 740 - 370, 130 + i * 53 % 140, 5, 2.5).Fill(Rock.Alpha(0.55))),
            StarShape(30, 14, rounding: 6).Solid(Coral).Inked(6).At(-330, 160, 1, 18),
            Icons.Shell.At(328, 156, 0.55, -14));
        return Group(scene.ClippedTo(window), window.Stroke(Ink, 12), window.Stroke(Gold, 5));
    }

    private static Drawing BarrelOfDice()
    {
        var staves = Outline("M-128-70Q-156 25-116 112Q0 156 116 112Q156 25 128-70Q0-18-128-70Z");
        return Group(
            GroundShadow(16, 126, 240, 40),
            Ellipse(0, -70, 128, 38).Solid(Wood.Shade(0.55)).Inked(),
            Die(0, -178, 0.86, 14, 6),
            Die(-66, -112, 0.86, -18, 4),
            Die(70, -116, 0.86, 26, 3),
            Die(0, -72, 0.9, -6, 5),
            staves.Solid(Wood, Round).Inked(),
            Line("M-84-52Q-100 40-76 124M-30-45Q-35 45-27 132M30-45Q35 45 27 132M84-52Q100 40 76 124", Wood.Shade(0.55), 3),
            Rod("M-133-48Q0 6 133-48", Steel, 16),
            Rod("M-126 84Q0 132 126 84", Steel, 16),
            Circle(0, 44, 42).Solid(Blue, Ball, 4),
            Emblems.Anchor.Stroke(Cream, 6).At(0, 46, 1.2),
            Die(-186, 88, 0.82, -12, 2),
            Die(182, 96, 0.74, 20, 6));

        static Drawing Die(double x, double y, double scale, float roll, int top) =>
            DieDrawing.Draw(36, -42, roll, (top, top is 2 or 5 ? 3 : 2, top is 1 or 6 ? 4 : 1)).At(x, y, scale);
    }

    private static Drawing ChestOfCoins()
    {
        Point[] heap = [(0, -96), (-54, -76), (56, -78), (-108, -42), (112, -44), (-8, -52), (-60, -26), (52, -30)];
        return Group(
            GroundShadow(16, 126, 260, 40),
            Outline("M-150-20L-166-150Q-160-212-100-212H100Q160-212 166-150L150-20Z").Solid(Wood).Inked(),
            Outline("M-132-20L-144-146Q-140-188-96-188H96Q140-188 144-146L132-20Z").Solid(Coral.Shade(0.4)).Stroke(Gold, 9),
            Circle(0, -70, 150).Fill(Glow(Gold.Light(0.5))),
            Outline("M-150-6Q-90-110 0-112Q90-110 150-6Z").Solid(Gold),
            Group(heap.Select((place, i) => Icons.Coin.At(place.X, place.Y, 0.7, i * 47 % 70 - 35))),
            Icons.Crown.At(28, -136, 0.85, 14),
            Outline("M-160-8H160L146 128H-146Z").Solid(Wood).Inked(),
            Line("M-154 42H154M-150 86H150", Wood.Shade(0.55), 3),
            BothSides(Group(
                Outline("M112-8H146L135 128H103Z").Solid(Gold),
                Repeat(3, i => KitShapes.Stud(6).At(126 - 3 * i, 36 + 36 * i)))),
            Rect(-168, -16, 336, 30, 9).Solid(Gold).Inked(6),
            Outline("M-34-2H34V48L0 74-34 48Z").Solid(Gold).Inked(6),
            Circle(0, 30, 17).Solid(Lagoon, Ball, 3),
            Icons.Coins.At(-204, 84, 1.2),
            Icons.Coins.Mirrored().At(204, 94, 1.0));
    }
}
