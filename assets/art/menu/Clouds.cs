namespace Gildmoor.Assets;

/// <summary>Billowing clouds, from single ones to the banks that close over the stage.</summary>
public static class Clouds
{
    private static readonly Colour Underside = Hex("#BBD6F7");

    /// <summary>A heap about as wide as asked, standing on y = 0.</summary>
    public static Drawing Cumulus(double width, int seed)
    {
        var random = new Random(seed);
        var heap = Group(
            Billow(width * 0.2, White, random).At(-width * 0.02, -width * 0.17),
            Billow(width * 0.13, White, random).At(width * 0.25, -width * 0.09),
            Billow(width * 0.14, White, random).At(-width * 0.24, -width * 0.08),
            Billow(width * 0.1, White, random).At(width * 0.04, -width * 0.04));
        return Group(
            Rect(-width / 2, -width * 0.11, width, width * 0.11, width).Fill(Fade(White, White.Mix(Underside, 0.7))),
            heap.ClippedTo(Rect(-width / 2, -width, width, width, width * 0.055)));
    }

    /// <summary>A wall of cloud from the top left corner, solid but for the 280 nearest its billowing right edge.</summary>
    public static Drawing Bank(double width, double height, int seed)
    {
        const double RowPitch = 240;
        const double ColumnPitch = 290;
        const int Columns = 3;
        var random = new Random(seed);
        var billows = Repeat((int)(height / RowPitch) + 2, row => Repeat(Columns, column =>
        {
            var lit = Hex("#FFFEF8").Mix(Hex("#FFEFD8"), 0.5 * random.NextDouble());
            var x = width - 290 - column * ColumnPitch + (row % 2 == 0 ? 20 : -50);
            var y = (row - 0.45 * (column % 2)) * RowPitch;
            return Billow(random.Next(165, 200), lit, random).At(x, y + random.Next(-20, 20));
        }));
        return Group(Rect(0, 0, width - 280, height).Fill(Underside), billows);
    }

    /// <summary>A ball of cloud with a ring of smaller lumps, lit as one body.</summary>
    private static Drawing Billow(double radius, Colour lit, Random random)
    {
        const int Lumps = 9;
        var outline = Circle(0, 0, radius * 0.9);
        var turn = random.Next(360);
        for (var i = 0; i < Lumps; i++)
        {
            var centre = Point.OnCircle(radius * 0.8, turn + i * 360.0 / Lumps);
            outline = outline.And(Circle(centre.X * 1.1, centre.Y * 0.95, radius * (0.3 + 0.16 * random.NextDouble())));
        }

        return outline.Fill(Gradient.Linear((0.4, 0), (0.6, 1), (0.2, lit), (0.5, lit.Mix(Underside, 0.45)), (0.85, Underside)));
    }
}
