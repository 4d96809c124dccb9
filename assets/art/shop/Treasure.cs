namespace Gildmoor.Assets;

/// <summary>What a pack is filled with, and the colour of its cloth and paint.</summary>
/// <param name="Piece">The nth coin or die, about 60 across; no two neighbours look alike.</param>
/// <param name="Filling">Shows in the gaps of a heap.</param>
/// <param name="Stack">A small pile that stands on its origin.</param>
internal sealed record Treasure(Func<int, Drawing> Piece, Colour Filling, Colour Cloth, Drawing Stack)
{
    private const double Pitch = 44;
    private const double RowHeight = 28;

    public static Treasure Coins { get; } = new(
        Coin, Gold.Shade(0.3), Coral, Repeat(5, i => Emblems.FlatCoin.At(i % 2 * 3, -22 - 12 * i)).Inked(7));

    public static Treasure Dice { get; } = new(
        Die, Hex("#A9ADDD"), Blue, Group(Die(3).At(0, -27), Die(8).At(3, -72, 0.9)));

    public static Treasure Mixed { get; } = Coins with { Piece = n => n % 3 == 1 ? Die(n) : Coin(n), Cloth = Blue };

    /// <summary>A mound whose lowest row is centred on the origin.</summary>
    public Drawing Heap(int across, int rows)
    {
        var half = (across - 1) * Pitch / 2;
        return Group(
            Outline($"M{-half} 12Q0 {-rows * RowHeight * 1.5} {half} 12Z").Fill(Filling),
            Repeat(rows, fromTop => Row(rows - 1 - fromTop)));

        Drawing Row(int row) => Repeat(across - row, i =>
        {
            var n = row * 7 + i;
            return Piece(n).At((i - (across - row - 1) / 2.0) * Pitch + n * 5 % 7 - 3, -row * RowHeight + n * 7 % 9 - 4);
        });
    }

    private static Drawing Coin(int n) => Icons.Coin.Scaled(n % 3 == 2 ? 0.5 : 0.62, 0.62).Rotated(n * 47 % 70 - 35);

    private static Drawing Die(int n)
    {
        (int, int, int)[] faces = [(5, 3, 1), (6, 2, 4), (1, 4, 5), (3, 6, 2), (4, 1, 2)];
        return DieDrawing.Draw(36, -42, n * 23 % 50 - 25, faces[n % faces.Length], outline: 8).Scaled(0.41);
    }
}
