namespace Gildmoor.Assets;

/// <summary>A tile of every kind for every place on the ring, pivoted on the centre of its top face.</summary>
public sealed class BoardTiles : IAssetSource
{
    private const double Thickness = 32;
    private const double CornerRadius = 22;

    private static readonly (string Name, Colour Colour)[] Kinds =
    [
        ("Coins", Hex("#FFC431")), ("Spins", Hex("#35ABFA")), ("Shields", Hex("#35D6BE")), ("Attack", Hex("#FF6A4F")),
        ("Steal", Hex("#A06CF8")), ("Empty", Hex("#FFF1D6")), ("CC", Hex("#F870B4")),
    ];

    public void AddTo(Content content)
    {
        foreach (var cell in Enumerable.Range(0, BoardRing.CellCount))
        {
            content.Resources.Add(
                Kinds.Select(kind => Picture.Fitted($"Board/Tile_{cell}_{kind.Name}", Tile(cell, kind.Name, kind.Colour))));
            content.Resources.Add(
                Picture.Fitted($"Board/TileLight_{cell}", RoundedPolygon(CornerRadius, Corners(cell, cell)).Fill(White)));
        }
    }

    /// <summary>The ring laid with tiles of assorted kinds, to judge a board by.</summary>
    internal static Drawing SampleRing() => Repeat(BoardRing.CellCount, cell =>
    {
        var (name, colour) = Kinds[cell % 3 == 1 ? 0 : cell % Kinds.Length];
        return Tile(cell, name, colour).At(BoardRing.CellCentre(cell));
    });

    private static Drawing Tile(int cell, string kind, Colour colour)
    {
        var top = RoundedPolygon(CornerRadius, Corners(cell, cell));
        var inset = RoundedPolygon(CornerRadius - 4, Corners(cell, cell, inset: 1));
        var edge = colour.Shade(0.95).Mix(Ink, 0.55);
        var sides = Group(
            Repeat(5, i => top.Fill(edge).Stroke(edge, 6).At(0, Thickness * i / 4)),
            top.Fill(colour.Shade(0.58)).At(0, Thickness),
            Repeat(4, i => top.Fill(colour.Shade(0.42 - i * 0.03)).At(0, Thickness - 6 - i * 7)));
        var gleam = Group(
            Ellipse(0, 0, 58, 42).Fill(Glow(Cream.Light(1).Alpha(kind == "Empty" ? 0.3 : 0.75))),
            Line("M-86 20L-10-70", White.Alpha(0.2), 22), Line("M-70 34L14-66", White.Alpha(0.2), 7));
        return Group(
            sides.ClippedTo(ClearOfNearerNeighbour(cell)),
            top.Fill(colour.Light(0.62)),
            inset.Fill(Fade(colour.Shade(0.07), colour.Light(0.22))).At(0, 1),
            gleam.ClippedTo(inset),
            Motif(kind, colour)?.ClippedTo(inset));
    }

    private static Drawing? Motif(string kind, Colour colour) => kind switch
    {
        "Empty" => WaveMotif(colour),
        "Attack" => StarShape(60, 40, tips: 10, rounding: 3).Fill(Hex("#FFE9A0")).Scaled(1, 0.7),
        "CC" => StarShape(32, 16, rounding: 5).Fill(colour.Shade(0.1)).Stroke(colour.Light(0.7)).Scaled(1, 0.8),
        _ => null,
    };

    private static Drawing WaveMotif(Colour colour)
    {
        var waves = Outline("M-27-8q9-12 18 0t18 0t18 0M-27 10q9-12 18 0t18 0t18 0");
        return Group(waves.Stroke(White, 5.5).At(0, 2), waves.Stroke(colour.Shade(0.22).Mix(Sand, 0.3), 5.5));
    }

    /// <summary>
    /// Everywhere but the top of the tile in front. With that cut out of their sides, tiles can be drawn in any order.
    /// The hole is wound against the frame, which is what makes it a hole in a clip.
    /// </summary>
    private static Shape ClearOfNearerNeighbour(int cell)
    {
        var nearer = BoardRing.At(cell + 1).Y > BoardRing.At(cell - 1).Y ? cell + 1 : cell - 1;
        var frame = Rect(-300, -300, 600, 600);
        var hole = Corners(nearer, cell).Select(corner => corner - (0, 2)).Reverse();
        return cell == 0 ? frame : frame.And(RoundedPolygon(CornerRadius, [.. hole]));
    }

    /// <summary>The corners of a cell's top face, clockwise, from the centre of cell <paramref name="seenFrom"/>.</summary>
    private static Point[] Corners(int cell, int seenFrom, double inset = 0)
    {
        // Where the ring runs up the page, wider gaps leave room for the tiles' sides.
        var heading = BoardRing.At(cell + 0.3) - BoardRing.At(cell - 0.3);
        var along = 0.464 - 0.078 * Math.Pow(heading.Y / heading.Length, 2) - 0.05 * inset;
        var across = BoardRing.HalfWidth - 6 * inset;
        Point[] corners =
        [
            BoardRing.At(cell - along, across), BoardRing.At(cell + along, across),
            BoardRing.At(cell + along, -across), BoardRing.At(cell - along, -across),
        ];
        return [.. corners.Select(corner => corner - BoardRing.At(seenFrom))];
    }
}
