/*
 * Composes piles from stacks, single coins and dice, for other art to place and scale. Coins and
 * Dice choose an arrangement by size and pass it to Grounded, which puts a shadow underneath,
 * while Hoard lays a wider shadow of its own.
 */
namespace Gildmoor.Assets;

/// <summary>Coins and dice by the handful. Each heap is centred in about 190 by 120, and sizes run from 0 to 2.</summary>
public static class Heaps
{
    private const double CoinThickness = 12;

    public static Drawing Coins(int size) => Grounded(size switch
    {
        0 => Group(Stack(-22, 26, 3), Icons.Coin.At(24, 14, 0.72, 10)),
        1 => Group(Stack(-32, 22, 5), Stack(32, 26, 4), Icons.Coin.At(0, 22, 0.64, -8)),
        _ => Group(
            Stack(0, 14, 6), Stack(-56, 26, 4), Stack(56, 26, 5),
            Icons.Coin.At(-20, 24, 0.6, -12), Icons.Coin.At(26, 28, 0.52, 14)),
    });

    public static Drawing Dice(int size) => Grounded(size switch
    {
        0 => Die(0, 0, 0.72, 6, 5),
        1 => Group(Die(-34, -4, 0.62, -14, 4), Die(32, 8, 0.64, 14, 6)),
        _ => Group(Die(0, -20, 0.56, 8, 3), Die(-50, 14, 0.56, -16, 6), Die(48, 16, 0.56, 18, 5)),
    });

    /// <summary>A chest on a bed of coins, about 330 by 170.</summary>
    public static Drawing Hoard => Group(
        GroundShadow(4, 68, 170, 20),
        BothSides(Group(Stack(98, 48, 4), Stack(134, 58, 2))),
        Icons.Chest.At(0, -2, 1.7),
        Icons.Coin.At(-82, 56, 0.46, -16),
        Icons.Coin.At(86, 58, 0.42, 20));

    /// <summary>
    /// Coins are laid from the bottom up and sway sideways by -2, 0 and 2 in turn. A stack of three
    /// sits at y, y - 12 and y - 24.
    /// </summary>
    public static Drawing Stack(double x, double y, int coins) =>
        Repeat(coins, i => Emblems.FlatCoin.At(x + (i % 3 - 1) * 2, y - i * CoinThickness)).Inked(7);

    /// <summary>
    /// The side faces must be neither the top nor opposite to it or to each other, and opposite
    /// faces of a die add up to 7. Top 5 therefore gives (5, 3, 1) and top 6 gives (6, 2, 4); the
    /// rule holds for tops from 1 to 6.
    /// </summary>
    public static Drawing Die(double x, double y, double scale, float roll, int top) =>
        DieDrawing.Draw(36, -42, roll, (top, top is 2 or 5 ? 3 : 2, top is 1 or 6 ? 4 : 1), outline: 6).At(x, y, scale);

    private static Drawing Grounded(Drawing heap) => Group(GroundShadow(4, 48, 84, 14), heap);
}
