/*
 * Draws a house body in the isometric view, from back to front. Draw paints the far slope first,
 * then the two walls, the near slope, the ridge pole and the gable trim, so that each layer hides
 * what lies behind it. OnRoof turns roof coordinates into page points for either direction of the
 * ridge. Walling and Roofing supply flat art that is skewed into place.
 */
namespace Gildmoor.Assets;

/// <summary>Four walls under a pitched roof. (X, Y) is the far corner; the rise is from the eaves to the ridge.</summary>
public sealed record GabledBlock(double X, double Y, double Width, double Depth, double Height, double Rise)
{
    private static readonly Colour EaveShadow = Hex("#5A2A6A").Alpha(0.24);
    private static readonly Colour Dusk = Hex("#9A7CB8");

    public double Z { get; init; }
    public double Overhang { get; init; } = 11;
    public Colour Wall { get; init; } = Cream;
    public Colour Roof { get; init; } = Coral;
    public Colour Trim { get; init; } = Cream;
    public Surface Walling { get; init; } = Surfaces.Plaster;
    public Surface Roofing { get; init; } = Surfaces.Shingles;

    /// <summary>Turns the ridge so that the gable is on the left wall instead of the right one.</summary>
    public bool GableLeft { get; init; }

    /// <summary>Doors and windows, measured from the wall's lower left corner.</summary>
    public Drawing? LeftWall { get; init; }

    public Drawing? RightWall { get; init; }

    private double Length => GableLeft ? Depth : Width;
    private double Span => GableLeft ? Width : Depth;
    /// <summary>
    /// How far the roof falls beyond the wall at its own pitch: Overhang 11, Rise 60 and Span 120
    /// give 11 * 60 / 60 = 11. Span must not be zero.
    /// </summary>
    private double EaveDrop => Overhang * Rise / (Span / 2);

    public Drawing Draw()
    {
        var (back, front) = (-Overhang, Length + Overhang);
        var (ridgeBack, ridgeFront) = (OnRoof(back, Span / 2, Rise), OnRoof(front, Span / 2, Rise));
        var (nearEave, farEave) = (OnRoof(front, Span + Overhang + 2, -EaveDrop - 2), OnRoof(front, -3, -5));
        return Group(
            Polygon(ridgeBack, ridgeFront, farEave, OnRoof(Length, 2, -6), OnRoof(back, -3, -5))
                .Solid(Roof, far => far.Shade(0.55)),
            Side(Width, GableLeft, Wall, LeftWall).OnLeftWall(X, Y + Depth, Z),
            Side(Depth, !GableLeft, Wall.Shade(0.2).Mix(Dusk, 0.2), RightWall).OnRightWall(X + Width, Y + Depth, Z),
            NearSlope(ridgeBack, ridgeFront),
            Rod(Polyline(ridgeBack, ridgeFront).Data, Trim == Gold ? Gold : Roof.Light(0.2), 8),
            Rod(Polyline(nearEave, ridgeFront, farEave).Data, Trim, 7));
    }

    /// <summary>
    /// Across runs from the far eaves at 0 to the near eaves at Span, so the ridge is at Span / 2.
    /// </summary>
    private Point OnRoof(double along, double across, double overEaves) => GableLeft
        ? Iso.Project(X + across, Y + along, Z + Height + overEaves)
        : Iso.Project(X + along, Y + across, Z + Height + overEaves);

    private Drawing NearSlope(Point ridgeBack, Point ridgeFront)
    {
        var (length, slope) = (Length + 2 * Overhang, double.Hypot(Span / 2 + Overhang, Rise + EaveDrop));
        // Along and down are the page vectors for one unit of flat roofing, so the art's top edge
        // lands on the ridge and its bottom edge on the overhanging eaves.
        var along = (ridgeFront - ridgeBack) * (1 / length);
        var down = (OnRoof(-Overhang, Span + Overhang, -EaveDrop) - ridgeBack) * (1 / slope);
        return Roofing(length, slope, GableLeft ? Roof.Shade(0.16) : Roof)
            .Transformed(along.X, along.Y, down.X, down.Y, ridgeBack);
    }

    private Drawing Side(double width, bool gabled, Colour colour, Drawing? openings)
    {
        // Without a gable the middle point stays level with the eaves, and the same three points
        // give a flat top.
        Point[] top = [(width, -Height), (width / 2, -Height - (gabled ? Rise : 0)), (0, -Height)];
        // Capped at Height so that the shadow cannot reach below the foot of a low wall.
        Point shadowDepth = (0, Math.Min(Height, gabled ? 24 : EaveDrop + 12));
        return Group(
            Polygon([(0, 0), (width, 0), .. top]).Fill(Fade(colour.Light(0.1), colour.Shade(0.08))).Stroke(Wall.Shade(0.75), 2),
            Walling(width, Height, colour),
            Polygon([.. top, .. Enumerable.Reverse(top).Select(corner => corner + shadowDepth)]).Fill(EaveShadow),
            openings);
    }
}
