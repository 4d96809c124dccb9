using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>A glyph's picture, drawn on its own and waiting for a place on a page.</summary>
/// <param name="Box">Where the picture lies from the pen, in window pixels, y down.</param>
internal readonly record struct DrawnGlyph(GlyphKey Key, SKBitmap Pixels, SKRectI Box);

/// <summary>Draws the pictures of glyphs. It touches no page, so that it can run on any thread.</summary>
internal static class GlyphRasteriser
{
    /// <summary>The width of the outline's stroke, in ems.</summary>
    public const float StrokeWidth = 0.23f;

    private const float ShadowDrop = 0.08f;
    private const float SeamWidth = 2;

    public static DrawnGlyph Draw(GlyphKey key)
    {
        using var font = new SKFont(key.Glyph.Typeface, key.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        var character = key.Glyph.Rune.ToString();
        font.MeasureText(character, out var ink);

        // Two spare pixels hold the shift and keep the neighbours out of the filter's reach.
        var margin = 2 + (key.IsOutline ? key.Size * StrokeWidth / 2 : 0);
        ink.Inflate(margin, margin);
        ink.Bottom += key.IsOutline ? key.Size * ShadowDrop : 0;
        var box = SKRectI.Ceiling(ink, outwards: true);
        box.Size = new SKSizeI(Math.Min(box.Width, AtlasPage.Side), Math.Min(box.Height, AtlasPage.Side));

        var pixels = new SKBitmap(Texture.Format(box.Width, box.Height));
        pixels.Erase(SKColors.Empty);
        using var canvas = new SKCanvas(pixels);
        using var text = SKTextBlob.Create(character, font);
        canvas.Translate(key.Shift - box.Left, -box.Top);
        DrawGlyph(canvas, text, key);
        return new DrawnGlyph(key, pixels, box);
    }

    private static void DrawGlyph(SKCanvas canvas, SKTextBlob? text, GlyphKey key)
    {
        if (text is null)
        {
            return;
        }

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (!key.IsOutline)
        {
            canvas.DrawText(text, 0, 0, paint);
            return;
        }

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, key.Size * StrokeWidth);
        canvas.DrawText(text, 0, key.Size * ShadowDrop, paint);
        canvas.DrawText(text, 0, 0, paint);

        // Hollow under the letter, or a fading label would show its outline through its fill.
        (paint.Style, paint.BlendMode) = (SKPaintStyle.Fill, SKBlendMode.DstOut);
        canvas.DrawText(text, 0, 0, paint);
        (paint.Style, paint.BlendMode, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKBlendMode.SrcOver, SeamWidth);
        canvas.DrawText(text, 0, 0, paint);
    }
}
