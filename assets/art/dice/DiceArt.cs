/*
 * Makes a picture for each face of a die, a shadow and the burst behind a score. Faces holds the
 * pip places in steps from the centre, and Pips spreads them by PipSpacing.
 */
namespace Gildmoor.Assets;

/// <summary>What the thrown dice need in pictures: their bodies are drawn by the game.</summary>
public sealed class DiceArt : IAssetSource
{
    private const double FaceSize = 84;
    private const double PipSpacing = 24;

    private static readonly Point[] Pair = [(-1, -1), (1, 1)];
    /// <summary>
    /// Static fields are set from top to bottom, so Pair must stand before Corners, and both before
    /// Faces.
    /// </summary>
    private static readonly Point[] Corners = [.. Pair, (-1, 1), (1, -1)];

    /// <summary>
    /// The number of pips also names the picture, as in Dice/Pips5, so no two faces may have the
    /// same count. Six is the four corners and the middle of both sides.
    /// </summary>
    private static readonly Point[][] Faces =
        [[(0, 0)], Pair, [.. Pair, (0, 0)], Corners, [.. Corners, (0, 0)], [.. Corners, (-1, 0), (1, 0)]];

    public void AddTo(Content content) => content.Resources.Add(
    [
        .. Faces.Select(pips => new Picture($"Dice/Pips{pips.Length}", FaceSize, FaceSize, Pips(pips))),
        new Picture("Dice/Shadow", 240, 200, Ellipse(0, 0, 84, 62).Fill(ShadowNavy).Blurred(11).Faded(0.5)),
        new Picture("Dice/ScoreBurst", 380, 380, ScoreBurst()),
    ]);

    /// <summary>
    /// The single pip is larger and coral. The others lie 24 from the centre lines and reach 24 +
    /// 11.4 = 35.4 with their lip, inside the face's half width of 42.
    /// </summary>
    private static Drawing Pips(Point[] pips) => pips.Length == 1
        ? Pip(17, Coral.Shade(0.4), Coral)
        : Group(pips.Select(pip => Pip(10, Hex("#1E1640"), Hex("#46489A")).At(pip.X * PipSpacing, pip.Y * PipSpacing)));

    /// <summary>A painted hollow, with light caught on its lip.</summary>
    private static Drawing Pip(double radius, Colour deep, Colour shallow) => Group(
        Circle(0, 0, radius + 1.4).Fill(White).Faded(0.7),
        Circle(0, 0, radius).Fill(Fade(deep, shallow)));

    private static Drawing ScoreBurst() => Group(
        Circle(0, 0, 188).Fill(Glow(Cream)),
        StarShape(146, 116, 12, 10).Solid(Gold).Inked(),
        Circle(0, 0, 103).Fill(Ball(Coral)).Stroke(Cream, 7),
        Ellipse(-14, -58, 60, 32).Fill(Gloss).Faded(0.6));
}
