namespace Gildmoor.Assets;

/// <summary>The ring of cells that all islands share: a rounded oval on the page, walked clockwise from the bottom.</summary>
public static class BoardRing
{
    public const int CellCount = 28;

    /// <summary>From the ring's middle line to the outer or inner edge of its tiles.</summary>
    public const double HalfWidth = 76;

    /// <summary>How far a tile's top face is drawn above the ring's line.</summary>
    public const double TileLift = 10;

    private const int Samples = 2000;
    private const double Squareness = 2.7;
    private const double GroundSquash = 0.8;
    private const double Perspective = 0.00009;

    private static readonly Point Centre = (540, 884);
    private static readonly Point Radii = (380, 622);
    private static readonly Point[] Oval = [.. Enumerable.Range(0, Samples + 1).Select(OvalPoint)];
    private static readonly double[] Distances = MeasureOval();

    public static Point CellCentre(int cell) => At(cell) - (0, TileLift);

    /// <summary>The place some way along the ring, counted in cells, and some way outwards from its middle line.</summary>
    public static Point At(double cell, double outwards = 0)
    {
        var distance = (cell + CellCount) % CellCount / CellCount * Distances[^1];
        var found = Array.BinarySearch(Distances, distance);
        var i = Math.Min(Samples - 1, found >= 0 ? found : ~found - 1);
        var heading = Oval[(i + 6) % Samples] - Oval[(i + Samples - 6) % Samples];
        var flat = Oval[i].Towards(Oval[i + 1], (distance - Distances[i]) / (Distances[i + 1] - Distances[i]))
            + new Point(heading.Y, -heading.X) * (outwards / heading.Length);
        return Centre + (flat.X * (1 + flat.Y * Perspective), flat.Y * GroundSquash);
    }

    /// <summary>The closed curve that keeps that far outside the ring's middle line.</summary>
    public static Shape Loop(double outwards) => Blob([.. Enumerable.Range(0, CellCount * 2).Select(i => At(i / 2.0, outwards))]);

    /// <summary>A coast round the ring: one margin beyond the tiles for each of some evenly spaced places.</summary>
    public static Point[] Coast(params IReadOnlyList<double> margins) =>
        [.. margins.Select((margin, i) => At((double)i * CellCount / margins.Count, HalfWidth + margin))];

    /// <summary>The trench that the tiles lie in.</summary>
    public static Drawing Bed(Biome biome) => Group(
        Loop(0).Stroke(biome.Ground.Shade(0.6).Alpha(0.45), 190).Blurred(9).At(6, 24),
        Loop(HalfWidth + 6).WithHole(Loop(-HalfWidth - 6)).Fill(biome.Cliff.Shade(0.5)).Stroke(biome.Cliff.Shade(0.7)).At(0, 16));

    private static Point OvalPoint(int sample)
    {
        var (sin, cos) = double.SinCosPi(2.0 * sample / Samples);
        return (-Radii.X * Swell(sin), Radii.Y * Swell(cos));

        static double Swell(double value) => Math.CopySign(Math.Pow(Math.Abs(value), 2 / Squareness), value);
    }

    // Upright stretches count for a little less, which makes up for part of the ground's squash.
    private static double[] MeasureOval()
    {
        var distances = new double[Samples + 1];
        for (var i = 1; i <= Samples; i++)
        {
            var step = Oval[i] - Oval[i - 1];
            distances[i] = distances[i - 1] + double.Hypot(step.X, step.Y * 0.9);
        }

        return distances;
    }
}
