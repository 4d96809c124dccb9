/*
 * Groups drawings into a tree node and writes it as an SVG group with one effect. Each step on
 * Drawing, such as At or Faded, wraps its subject in a new Layer, so nesting preserves the order
 * of steps. Silhouette, BoundsUnder and Write all recurse through the children.
 */
using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>Drawings from back to front, with at most one effect applied to them all.</summary>
internal sealed record Layer(IReadOnlyList<Drawing> Children) : Drawing
{
    private const double BlurReach = 3;

    public SKMatrix? Matrix { get; init; }
    public double Opacity { get; init; } = 1;
    public double Blur { get; init; }
    public Shape? Clip { get; init; }

    public override Drawing? Silhouette(Colour colour, double strokeWidth)
    {
        Drawing[] parts = [.. Children.Select(child => child.Silhouette(colour, strokeWidth)).OfType<Drawing>()];
        // Keeping this layer's effect makes the silhouette line up with the art. Clipped layers
        // contribute none.
        return Clip is null && parts.Length > 0 ? this with { Children = parts } : null;
    }

    internal override SKRect BoundsUnder(SKMatrix transform)
    {
        var inner = Matrix is { } own ? transform.PreConcat(own) : transform;
        // Empty boxes are dropped, since one at the origin would stretch the union to (0, 0).
        var boxes = Children.Select(child => child.BoundsUnder(inner)).Where(box => box.Width > 0 || box.Height > 0);
        var reach = transform.MapRadius((float)(Blur * BlurReach));
        var bounds = SKRect.Inflate(boxes.DefaultIfEmpty().Aggregate(SKRect.Union), reach, reach);
        return Clip is null ? bounds : SKRect.Intersect(bounds, Clip.BoundsUnder(transform));
    }

    internal override void Write(SvgWriter svg)
    {
        svg.Body.Append($"<g{Effect(svg)}>\n");
        foreach (var child in Children)
        {
            child.Write(svg);
        }

        svg.Body.Append("</g>\n");
    }

    /// <summary>
    /// The first match wins, so a second effect on the same layer would be lost.
    /// </summary>
    private string Effect(SvgWriter svg) => this switch
    {
        { Matrix: { } m } =>
            $" transform='matrix({m.ScaleX:0.####} {m.SkewY:0.####} {m.SkewX:0.####} {m.ScaleY:0.####} " +
            $"{m.TransX:0.##} {m.TransY:0.##})'",
        { Opacity: < 1 } => $" opacity='{Opacity:0.###}'",
        { Clip: { } clip } => $" clip-path='{svg.Define("clipPath", "", $"<path d='{clip.Data}'/>")}'",
        { Blur: > 0 } => $" filter='{svg.Define("filter", BlurRegion(), $"<feGaussianBlur stdDeviation='{Blur:0.##}'/>")}'",
        _ => "",
    };

    private string BlurRegion()
    {
        // Bounds already includes the blur's reach, so the filter region does not cut off the soft
        // edge.
        var box = Bounds;
        return $"filterUnits='userSpaceOnUse' x='{box.Left:0}' y='{box.Top:0}' width='{box.Width:0}' height='{box.Height:0}' " +
            "color-interpolation-filters='sRGB'";
    }
}
