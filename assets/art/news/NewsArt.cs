/*
 * Registers the news pictures: square emblems drawn around their centre, a wide toast plate and a
 * bottle. Shield, Steal and Dice lay their icons on a shared Seal that differs only in colour,
 * while Attack builds its own starburst. An emblem must stay within 105 of the origin to fit its
 * frame.
 */
namespace Gildmoor.Assets;

/// <summary>The emblems of what other players do, for toasts and news cards, and the news popup's bottle.</summary>
public sealed class NewsArt : IAssetSource
{
    private const double EmblemSize = 210;

    public void AddTo(Content content) => content.Resources.Add(
    [
        new Picture("News/Attack", EmblemSize, EmblemSize, Attack()),
        new Picture("News/Shield", EmblemSize, EmblemSize, Shield()),
        new Picture("News/Steal", EmblemSize, EmblemSize, Steal()),
        new Picture("News/Dice", EmblemSize, EmblemSize, Dice()),
        new Picture("News/Toast", 740, 190, Toast()),
        new Picture("News/Bottle", 220, 220, Bottle().At(0, 0, 0.95, -32)),
    ]);

    /// <summary>
    /// The gold star has as many tips as the coral one and is turned by 16 degrees, about half of
    /// the 32.7 between tips, so its points fall into the coral gaps.
    /// </summary>
    private static Drawing Attack() => Group(
        StarShape(97, 68, tips: 11, rounding: 4).Solid(Coral, Ball).Inked(7),
        StarShape(76, 52, tips: 11, rounding: 3).Fill(Ball(Gold)).Rotated(16),
        Circle(0, 0, 56).Fill(Glow(White)),
        Icons.Dynamite.At(0, 0, 1.25).Shadowed());

    private static Drawing Shield() => Group(
        Seal(Sea),
        Icons.Dynamite.At(56, -52, 0.62, 50),
        Icons.Shield.At(-4, 4, 1.28, -6).Shadowed(),
        Spark(38, -32, 26),
        Spark(-66, 46, 14));

    /// <summary>
    /// The sack's neck, body and cord are grouped before Inked, so that one call outlines them
    /// together. The coins come later and lie on top.
    /// </summary>
    private static Drawing Steal() => Group(
        Seal(Violet),
        Icons.Shovel.At(26, -20, 1.2),
        Group(
            Outline("M-14-34L-28-58Q0-48 26-60L14-34Z").Solid(Rock),
            Outline("M-14-36Q-62 0-52 40Q0 66 52 40Q62 0 14-36Z").Solid(Rock, Ball),
            Rod("M-18-34Q0-26 18-34", Coral, 7, 3)).Inked(7).At(-22, 16),
        Icons.Coin.At(-22, 28, 0.46),
        Icons.Coin.At(44, 60, 0.42, 20),
        Icons.Coin.At(70, 32, 0.3, -20));

    private static Drawing Dice() => Group(
        Seal(Green),
        Icons.Dice.At(-28, -14, 0.95, -14).Shadowed(),
        Icons.Dice.At(30, 24, 0.95, 12).Shadowed(),
        Spark(52, -50, 20),
        Spark(-56, 52, 14));

    private static Drawing Seal(Colour colour) => Group(
        StarShape(92, 80, tips: 14, rounding: 8).Solid(colour, Ball).Inked(7),
        Circle(0, 0, 70).Fill(Glow(colour.Light(0.8))).Stroke(White.Alpha(0.6), 3));

    /// <summary>
    /// The notches lie at 0.3 of the tips' radius: a size of 20 gives 20 and 6.
    /// </summary>
    private static Drawing Spark(double x, double y, double size) =>
        StarShape(size, size * 0.3, tips: 4).Fill(White).Stroke(Gold, 2).At(x, y);

    /// <summary>
    /// In a frame 190 high the plate leaves 11 units free above and 19 below, which gives the
    /// shadow room.
    /// </summary>
    private static Drawing Toast() => Group(
        Rect(-358, -84, 716, 160, 44).Solid(Gold).Inked(8).Shadowed(2, 7, 3),
        Rect(-346, -73, 692, 136, 34).Fill(Fade(White, Cream.Shade(0.06))).Stroke(Gold.Shade(0.45), 3),
        Emblems.Anchor.Stroke(Sand.Alpha(0.7), 6).At(286, 0, 2.1, 14));

    private static Drawing Bottle()
    {
        var glass = Outline("M-70-42H22Q44-42 56-17H82V17H56Q44 42 22 42H-70Q-96 42-96 16V-16Q-96-42-70-42Z");
        // The glass follows the cork to cover its inner end, and the collar then hides the seam
        // near x 80.
        return Group(
            Group(Rect(78, -13, 28, 26, 6).Solid(Wood), glass.Solid(Lagoon.Shade(0.1))).Inked(8),
            Group(
                Rect(-54, -17, 104, 34, 8).Solid(Cream),
                Ellipse(48, 0, 8, 17).Solid(Sand),
                Rect(-10, -19, 14, 38, 3).Solid(Coral)).At(-22, 4, 1, -7),
            Rect(72, -22, 14, 44, 6).Solid(Lagoon).Inked(5),
            Line("M-72-29H14", White.Alpha(0.85), 7),
            Line("M-78 31H-40", White.Alpha(0.45), 4));
    }
}
