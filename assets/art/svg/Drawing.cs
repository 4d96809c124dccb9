using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>An immutable piece of vector art. Y runs down and angles run clockwise; steps apply in the order written.</summary>
public abstract record Drawing
{
    /// <summary>The box that holds everything drawn.</summary>
    internal SKRect Bounds => BoundsUnder(SKMatrix.Identity);

    public Drawing At(double x, double y) => Transformed(1, 0, 0, 1, (x, y));

    public Drawing At(Point point) => At(point.X, point.Y);

    /// <summary>Scales, then rotates, then moves: the usual way to place a prop.</summary>
    public Drawing At(double x, double y, double scale, double degrees = 0)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180);
        return Transformed(scale * cos, scale * sin, -scale * sin, scale * cos, (x, y));
    }

    public Drawing Scaled(double scale) => Scaled(scale, scale);

    public Drawing Scaled(double x, double y) => Transformed(x, 0, 0, y, default);

    public Drawing Rotated(double degrees) => At(0, 0, 1, degrees);

    public Drawing Mirrored() => Scaled(-1, 1);

    /// <summary>Maps the x axis to (a, b), the y axis to (c, d) and the origin to <paramref name="origin"/>.</summary>
    public Drawing Transformed(double a, double b, double c, double d, Point origin) =>
        new Layer([this]) { Matrix = new((float)a, (float)c, (float)origin.X, (float)b, (float)d, (float)origin.Y, 0, 0, 1) };

    public virtual Drawing Faded(double opacity) => new Layer([this]) { Opacity = opacity };

    public Drawing Blurred(double deviation) => new Layer([this]) { Blur = deviation };

    public Drawing ClippedTo(Shape window) => new Layer([this]) { Clip = window };

    /// <summary>Draws one fat outline under every shape that has both a fill and a stroke; half the width shows.</summary>
    public Drawing Inked(double width = 9, Colour? ink = null) => Group(Silhouette(ink ?? Ink, width), this);

    /// <summary>Casts a soft shadow of the shapes that have both a fill and a stroke.</summary>
    public Drawing Shadowed(double x = 5, double y = 9, double blur = 5, double opacity = 0.35) =>
        Group(Silhouette(ShadowNavy, 4)?.Blurred(blur).Faded(opacity).At(x, y), this);

    /// <summary>The shapes that have both a fill and a stroke, in one flat colour; null when there are none.</summary>
    public abstract Drawing? Silhouette(Colour colour, double strokeWidth);

    internal abstract SKRect BoundsUnder(SKMatrix transform);

    internal abstract void Write(SvgWriter svg);
}
