namespace Gildmoor.Engine;

/// <summary>
/// Draws one label's glyphs. It watches the label's transform, so that text at rest lies on the window's pixels at its true
/// size, while text in motion glides and stretches the pictures it already has.
/// </summary>
internal sealed class TextPen
{
    /// <summary>How many shifted versions small text comes in.</summary>
    public const float SmallTextShifts = 3;

    private const double SettlingTime = 0.25;
    private const float SmallTextSize = 32;
    private const float SameScale = 0.002f;

    private Matrix3x2 _transform;
    private long _frame = long.MinValue;
    private double _scaledAt;
    private float _restingScale = 1;
    private float _density;
    private float _pixelSize;
    private Vector2 _pixelOrigin;

    /// <summary>Where the glyphs go, and at what size, as <see cref="Begin"/> has chosen.</summary>
    public PenSetting Setting => new(_density, _pixelSize, _pixelOrigin);

    /// <summary>Prepares to draw text of a size, in stage pixels, where the painter now stands.</summary>
    public void Begin(Painter painter, float size)
    {
        var transform = painter.Transform;
        var scale = ScaleOf(transform) / painter.Viewport.Scale;
        if (ScaleOf(transform) != ScaleOf(_transform))
        {
            _scaledAt = Time.Elapsed;
        }

        if (Math.Abs(scale - 1) < SameScale || Time.Elapsed - _scaledAt > SettlingTime)
        {
            _restingScale = scale;
        }

        _density = Math.Clamp(_restingScale * painter.Viewport.Scale, 1 / size, GlyphAtlas.LargestSize / size);
        _pixelSize = MathF.Round(size * _density * 2) / 2;

        var isAligned = transform is { M12: 0, M21: 0 } && Math.Abs(scale - _restingScale) < SameScale;
        var moved = Time.Frame == _frame + 1 ? transform.Translation - _transform.Translation : Vector2.Zero;
        _pixelOrigin.X = isAligned && moved.X == 0 ? transform.M31 : 0;
        _pixelOrigin.Y = isAligned && moved.Y == 0 ? -transform.M32 : 0;
        (_transform, _frame) = (transform, Time.Frame);
    }

    /// <summary>Draws a glyph, unless the atlas has no picture for it yet.</summary>
    /// <param name="pen">The start of the glyph on its baseline, in the label's space.</param>
    public GlyphReadiness Draw(Painter painter, GlyphAtlas atlas, Glyph glyph, Vector2 pen, Color color, bool isOutline)
    {
        var readiness = atlas.Find(KeyOf(glyph, pen, isOutline, out var pixel), out var image);
        if (readiness != GlyphReadiness.Missing)
        {
            var (page, bounds, part) = image;
            var origin = pixel - _pixelOrigin;
            painter.Quad(page.Texture, new Rect((origin + bounds.Min) / _density, (origin + bounds.Max) / _density), part, color);
        }

        return readiness;
    }

    /// <summary>What the atlas has for a glyph that <see cref="Draw"/> would draw, which it asks for if need be.</summary>
    public GlyphReadiness Find(GlyphAtlas atlas, Glyph glyph, Vector2 pen, bool isOutline) =>
        atlas.Find(KeyOf(glyph, pen, isOutline, out _), out _);

    /// <param name="pixel">The window pixel on which the glyph's picture starts.</param>
    private GlyphKey KeyOf(Glyph glyph, Vector2 pen, bool isOutline, out Vector2 pixel)
    {
        // Whole pixels would space small letters unevenly, so those come in a few shifted versions.
        var shifts = _pixelSize < SmallTextSize ? SmallTextShifts : 1;
        var exact = pen * _density + _pixelOrigin;
        var steps = MathF.Round(exact.X * shifts);
        pixel = new Vector2(MathF.Floor(steps / shifts), MathF.Round(exact.Y));
        return new GlyphKey(glyph, _pixelSize, (steps - pixel.X * shifts) / shifts, isOutline);
    }

    private static float ScaleOf(in Matrix3x2 transform) => MathF.Round(new Vector2(transform.M21, transform.M22).Length(), 4);
}

/// <summary>How a <see cref="TextPen"/> puts glyphs on the window's pixels.</summary>
internal readonly record struct PenSetting(float Density, float PixelSize, Vector2 PixelOrigin);
