using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>
/// One picture of a glyph: its fill or its outline, at a size in window pixels, shifted right by part of a pixel.
/// </summary>
internal readonly record struct GlyphKey(Glyph Glyph, float Size, float Shift, bool IsOutline);

/// <param name="Bounds">In window pixels from the pen, y up.</param>
/// <param name="Part">The part of the page's texture that shows it.</param>
internal readonly record struct GlyphImage(AtlasPage Page, Rect Bounds, Rect Part);

/// <summary>
/// White pictures of every glyph that has been drawn, shared by all labels of a stage. Text that changes costs no
/// rasterising once its letters have been seen.
/// </summary>
internal sealed class GlyphAtlas : IFrameSystem, IDisposable
{
    /// <summary>The width of the outline's stroke, in ems.</summary>
    public const float StrokeWidth = 0.23f;

    /// <summary>Larger text is stretched, so that any glyph fits on a page.</summary>
    public const float LargestSize = 280;

    public const int PageLimit = 40;

    private const float ShadowDrop = 0.08f;
    private const float SeamWidth = 2;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];
    private readonly List<AtlasPage> _pages = [];
    private int _unloads = Stage.Current.UnloadedScenes;

    public int PageCount => _pages.Count;

    /// <summary>Changes whenever a glyph is added or the pages are cleared, either of which may swap a page's texture.</summary>
    public int Version { get; private set; }
    public int ImageCount => _images.Count;

    public GlyphImage Find(in GlyphKey key)
    {
        if (_images.TryGetValue(key, out var image))
        {
            return image;
        }

        Version++;
        return _images[key] = Rasterise(key);
    }

    public void Advance(float deltaTime)
    {
        foreach (var page in _pages)
        {
            page.ReleaseOutdated();
        }

        // Starting over is the simplest eviction: what is still on screen is back within the frame. A new scene starts
        // over too, or its letters would lie scattered over every page that the run has filled.
        if (_pages.Count > PageLimit || _unloads != Stage.Current.UnloadedScenes)
        {
            _unloads = Stage.Current.UnloadedScenes;
            Dispose();
        }
    }

    public void Dispose()
    {
        Version++;
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _images.Clear();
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

    private GlyphImage Rasterise(GlyphKey key)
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

        var (page, area) = Reserve(box.Size);
        using var text = SKTextBlob.Create(character, font);
        page.Draw(area, canvas =>
        {
            canvas.Translate(key.Shift - box.Left, -box.Top);
            DrawGlyph(canvas, text, key);
        });

        var partMin = new Vector2(area.Left, AtlasPage.Side - area.Bottom) / AtlasPage.Side;
        var partMax = new Vector2(area.Right, AtlasPage.Side - area.Top) / AtlasPage.Side;
        var bounds = new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        return new GlyphImage(page, bounds, new Rect(partMin, partMax));
    }

    private (AtlasPage, SKRectI) Reserve(SKSizeI size)
    {
        if (_pages is [.., var last] && last.Reserve(size) is { } area)
        {
            return (last, area);
        }

        _pages.Add(new AtlasPage());
        return Reserve(size);
    }
}
