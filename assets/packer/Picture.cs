namespace Gildmoor.Assets;

/// <summary>A sprite to be packed. Sizes are stage pixels, and the drawing's origin lands on the pivot.</summary>
public sealed record Picture(string Name, double Width, double Height, Drawing Drawing)
{
    private const int FitMargin = 2;

    /// <summary>From 0 to 1, measured from the lower left.</summary>
    public Point Pivot { get; init; } = (0.5, 0.5);

    public Border? Border { get; init; }

    /// <summary>Image pixels to one stage pixel.</summary>
    public double Density { get; init; } = 1;

    /// <summary>Promises that every pixel is covered, so that it can be drawn without blending.</summary>
    public bool Opaque { get; init; }

    public int PixelWidth => (int)Math.Ceiling(Width * Density);

    public int PixelHeight => (int)Math.Ceiling(Height * Density);

    /// <summary>A picture just large enough for the drawing, pivoted on the drawing's origin.</summary>
    public static Picture Fitted(string name, Drawing drawing)
    {
        var bounds = drawing.Bounds;
        var (left, top) = (Math.Floor(bounds.Left) - FitMargin, Math.Floor(bounds.Top) - FitMargin);
        var (right, bottom) = (Math.Ceiling(bounds.Right) + FitMargin, Math.Ceiling(bounds.Bottom) + FitMargin);
        return new(name, right - left, bottom - top, drawing) { Pivot = (-left / (right - left), bottom / (bottom - top)) };
    }

    /// <summary>A centre-pivoted picture of a drawing that was made from its top left corner.</summary>
    public static Picture FromCorner(string name, double width, double height, Drawing drawing) =>
        new(name, width, height, drawing.At(-width / 2, -height / 2));

    public string ToSvg()
    {
        var svg = new SvgWriter();
        Drawing.At(Pivot.X * Width, (1 - Pivot.Y) * Height).Scaled(PixelWidth / Width, PixelHeight / Height).Write(svg);
        return svg.ToDocument($"width='{PixelWidth}' height='{PixelHeight}'");
    }
}
