/*
 * Builds the two backdrops and the two heaps of goods for the shortage popups. Cove is public and
 * takes an optional prop, so other art can set its own object in the same scenery. The barrel and
 * the chest are both layered so that their contents look as if they are inside: the back comes
 * first, then the goods, then the front over the goods' lower parts.
 */
namespace Gildmoor.Assets;

/// <summary>The packs that the shortage popups offer, each washed up in a cove of its own.</summary>
public sealed class ShortageArt : IAssetSource
{
    /// <summary>
    /// The size of the framed picture. Cove also halves these two to centre its prop, while the
    /// scenery itself is placed with fixed numbers that suit this size.
    /// </summary>
    private const double CoveWidth = 780;
    private const double CoveHeight = 570;

    /// <summary>
    /// No prop is passed for these two coves, so Cove hands a null to Group, which therefore has to
    /// accept one.
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
    [
        Cove("Shortage/DiceCove", Vista.Noon),
        Cove("Shortage/CoinsCove", Vista.Dusk),
        Picture.Fitted("Shortage/Dice", BarrelOfDice()),
        Picture.Fitted("Shortage/Coins", ChestOfCoins()),
    ]);

    /// <param name="prop">Placed from the picture's centre.</param>
    public static Picture Cove(string name, Vista vista, Drawing? prop = null) => Vista.Framed(name, CoveWidth, CoveHeight, Group(
        vista.Sea(horizon: 250),
        Waters.Beach(Biome.Temperate, (390, 320), (760, 350), (1000, 480), (900, 760), (-120, 760), (-220, 480), (20, 350)),
        Vista.LighthouseIsle.At(706, 272, 0.34),
        Plants.Palm().At(44, 410, 1.1),
        Props.Starfish.At(70, 462, 1.3),
        Icons.Shell.At(718, 441, 0.55, -14),
        prop?.At(CoveWidth / 2, CoveHeight / 2)));

    private static Drawing BarrelOfDice()
    {
        var staves = Outline("M-128-70Q-156 25-116 112Q0 156 116 112Q156 25 128-70Q0-18-128-70Z");
        // The dark ellipse is the barrel's opening. The staves follow the four upper dice and hide
        // their lower parts, and the two loose dice come last because they lie on the ground
        // outside.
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

        // Picks two side values that can be seen together with the top one. On a real die opposite
        // faces add up to seven, so none of the three may repeat or pair up to seven: a top of 6
        // gets 2 and 4, a top of 5 gets 3 and 1, a top of 3 gets 2 and 1. The top must be from 1
        // to 6.
        static Drawing Die(double x, double y, double scale, float roll, int top) =>
            DieDrawing.Draw(36, -42, roll, (top, top is 2 or 5 ? 3 : 2, top is 1 or 6 ? 4 : 1)).At(x, y, scale);
    }

    private static Drawing ChestOfCoins()
    {
        // Runs roughly from the peak of the heap down to the chest's rim, so that nearer coins
        // overlap those behind them. Keep that order when adding coins.
        Point[] heap = [(0, -96), (-54, -76), (56, -78), (-108, -42), (112, -44), (-8, -52), (-60, -26), (52, -30)];
        // The plain gold mound fills the gaps between the coins. Their tilt, i * 47 % 70 - 35,
        // looks random but is the same on each build: -35, 12, -11, -34 and so on, within 35
        // degrees either way. The studs step 3 inwards as they go down, to follow the slant of the
        // gold band.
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
