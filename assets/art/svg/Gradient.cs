namespace Gildmoor.Assets;

/// <summary>A gradient placed in fractions of the shape's bounding box, so a dead-level line cannot take one.</summary>
public sealed record Gradient(string Element, string Placement, IReadOnlyList<(double Offset, Colour Colour)> Stops) : Paint
{
    public static Gradient Linear(Point from, Point to, params (double Offset, Colour Colour)[] stops) =>
        new("linearGradient", $"x1='{from.X}' y1='{from.Y}' x2='{to.X}' y2='{to.Y}'", stops);

    public static Gradient Vertical(params (double Offset, Colour Colour)[] stops) => Linear((0, 0), (0, 1), stops);

    public static Gradient Horizontal(params (double Offset, Colour Colour)[] stops) => Linear((0, 0), (1, 0), stops);

    public static Gradient Radial(Point centre, double radius, params (double Offset, Colour Colour)[] stops) =>
        new("radialGradient", $"cx='{centre.X}' cy='{centre.Y}' r='{radius}'", stops);

    /// <summary>Places the gradient in the drawing's own units instead, so that several shapes can share it.</summary>
    public Gradient InDrawingUnits() => this with { Placement = $"{Placement} gradientUnits='userSpaceOnUse'" };

    internal override string ToAttribute(string name, SvgWriter svg)
    {
        var stops = Stops.Select(stop =>
            $"<stop offset='{stop.Offset:0.###}' stop-color='{stop.Colour.Rgb}' stop-opacity='{stop.Colour.A:0.###}'/>");
        return $" {name}='{svg.Define(Element, Placement, string.Concat(stops))}'";
    }
}
