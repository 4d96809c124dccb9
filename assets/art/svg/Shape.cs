using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>One SVG path. It is invisible until it is given a fill or a stroke.</summary>
public sealed record Shape(string Data) : Drawing
{
    private Paint? FillPaint { get; init; }
    private Paint? StrokePaint { get; init; }
    private double StrokeWidth { get; init; }
    private string Style { get; init; } = "";

    public Shape Fill(Paint paint) => this with { FillPaint = paint };

    public Shape Stroke(Paint paint, double width = 3) => this with { StrokePaint = paint, StrokeWidth = width };

    /// <summary>A lit surface with a dark inner line. The shading is <see cref="Paints.Face"/> unless another is named.</summary>
    public Shape Solid(Colour colour, Func<Colour, Paint>? shading = null, double line = 2) =>
        Fill(shading is null ? Face(colour) : shading(colour)).Stroke(colour.Shade(0.72), line);

    public Shape Dashed(double dash, double gap) => this with { Style = $"{Style} stroke-dasharray='{dash:0.##} {gap:0.##}'" };

    public Shape ButtEnded() => this with { Style = $"{Style} stroke-linecap='butt'" };

    /// <summary>Adds another outline to this one, keeping this one's paint.</summary>
    public Shape And(Shape other) => this with { Data = Data + other.Data };

    public Shape WithHole(Shape hole) => And(hole) with { Style = $"{Style} fill-rule='evenodd'" };

    // A shape with a single flat colour fades without the cost of an off-screen layer.
    public override Drawing Faded(double opacity) => (FillPaint, StrokePaint) switch
    {
        (Colour fill, null) => Fill(fill.Alpha(fill.A * opacity)),
        (null, Colour stroke) => Stroke(stroke.Alpha(stroke.A * opacity), StrokeWidth),
        _ => base.Faded(opacity),
    };

    public override Drawing? Silhouette(Colour colour, double strokeWidth) =>
        FillPaint is null || StrokePaint is null ? null : Fill(colour).Stroke(colour, strokeWidth);

    internal override SKRect BoundsUnder(SKMatrix transform)
    {
        using var path = SKPath.ParseSvgPathData(Data) ?? new SKPath();
        path.Transform(transform);
        var reach = transform.MapRadius((float)StrokeWidth / 2);
        return SKRect.Inflate(path.TightBounds, reach, reach);
    }

    internal override void Write(SvgWriter svg)
    {
        var fill = FillPaint?.ToAttribute("fill", svg) ?? " fill='none'";
        var stroke = StrokePaint is null ? "" : $"{StrokePaint.ToAttribute("stroke", svg)} stroke-width='{StrokeWidth:0.##}'";
        svg.Body.Append($"<path d='{Data}'{fill}{stroke}{Style}/>\n");
    }
}
