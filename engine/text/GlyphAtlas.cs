using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>
/// One picture of a glyph: its fill or its outline, at a size in window pixels, shifted right by part of a pixel.
/// </summary>
internal readonly record struct GlyphKey(Glyph Glyph, float Size, float Shift, bool IsOutline);

/// <param name="Bounds">In window pixels from the pen, y up.</param>
/// <param name="Part">The part of the page's texture that shows it.</param>
internal readonly record struct GlyphImage(AtlasPage Page, Rect Bounds, Rect Part);

/// <summary>What the atlas has for a glyph, from best to worst.</summary>
internal enum GlyphReadiness
{
    Ready,

    /// <summary>The same glyph, shifted by another part of a pixel, while its own picture is drawn.</summary>
    StandIn,

    Missing,
}

/// <summary>
/// White pictures of every glyph that has been drawn, shared by all labels of a stage. Text that changes costs no
/// rasterising once its letters have been seen. New glyphs are drawn on other threads, one batch for each label that
/// asks, and join the pages at the start of a frame, or sooner where the frame waits for them.
/// </summary>
internal sealed class GlyphAtlas : IFrameSystem, IDisposable
{
    /// <summary>Larger text is stretched, so that any glyph fits on a page.</summary>
    public const float LargestSize = 280;

    /// <summary>How many pages, of 4 MB each, fill up before the atlas starts over.</summary>
    public const int PageLimit = 10;

    // How long a full page is kept for labels that still show it, at most.
    private const int RetiringFrames = 30;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];
    private readonly HashSet<GlyphKey> _asked = [];
    private readonly List<GlyphKey> _batch = [];
    private readonly List<Task> _drawing = [];
    private readonly ConcurrentQueue<DrawnGlyph> _drawn = new();
    private readonly List<AtlasPage> _pages = [];

    // A full first page is not joined by a second: the atlas starts over on a fresh page instead, and keeps the full one
    // until the labels have painted again, since until their glyphs are drawn anew they go on showing what they showed. A
    // label whose letters lie on two pages costs a batch for every change of page, and the text of one screen fits on one.
    private readonly List<AtlasPage> _retiring = [];
    private long _freshSince;
    private long _lastAdded;

    private readonly Stage _stage = Stage.Current;
    private int _unloads = Stage.Current.UnloadedScenes;
    private volatile bool _isDisposed;

    public int PageCount => _pages.Count;

    /// <summary>Changes whenever the pages are cleared. Glyphs join a page in place, leaving what is on it where it was.</summary>
    public int Version { get; private set; }
    public int ImageCount => _images.Count;

    /// <summary>Whether a frame waits for the glyphs that it lacks. One that does not shows them from a later frame.</summary>
    public bool WaitsForGlyphs { get; set; } = true;

    /// <summary>Finds a glyph's picture, or another that can stand in for it. One that is missing is asked for.</summary>
    public GlyphReadiness Find(in GlyphKey key, out GlyphImage image)
    {
        if (_images.TryGetValue(key, out image))
        {
            return GlyphReadiness.Ready;
        }

        if (_asked.Add(key))
        {
            _batch.Add(key);
        }

        // Small text comes in a few shifted versions, any of which is within a pixel of the right place.
        for (var step = 0; step < TextPen.SmallTextShifts; step++)
        {
            if (_images.TryGetValue(key with { Shift = step / TextPen.SmallTextShifts }, out image))
            {
                return GlyphReadiness.StandIn;
            }
        }

        return GlyphReadiness.Missing;
    }

    /// <summary>
    /// Starts drawing the glyphs asked for since the last call, and, if frames wait for glyphs, waits for every glyph under
    /// way and adds it. The answer is whether it waited.
    /// </summary>
    public bool Draw()
    {
        if (_batch.Count > 0)
        {
            Send();
        }

        if (!WaitsForGlyphs || _drawing.Count == 0 || _retiring.Count > 0)
        {
            return false;
        }

        Task.WaitAll(CollectionsMarshal.AsSpan(_drawing));
        _drawing.Clear();
        AddDrawn();
        return true;
    }

    public void Advance(float deltaTime)
    {
        _drawing.RemoveAll(static drawing => drawing.IsCompleted);
        AddDrawn();

        // Starting over is the simplest eviction: what is still on screen is back within a frame or two. A new scene starts
        // over too, or its letters would lie scattered over every page that the run has filled.
        if (_pages.Count > PageLimit || _unloads != _stage.UnloadedScenes)
        {
            _unloads = _stage.UnloadedScenes;
            StartOver();
        }

        // Once every glyph asked for is in, and every label has had a frame to paint with them, or at the latest after a
        // moment, nothing shows the full page any more.
        var isSettled = _drawing.Count == 0 && _batch.Count == 0 && Time.Frame > _lastAdded + 1;
        if (_retiring.Count > 0 && (isSettled || Time.Frame > _freshSince + RetiringFrames))
        {
            Retire();
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        StartOver();
        while (_drawn.TryDequeue(out var drawn))
        {
            drawn.Pixels.Dispose();
        }
    }

    private void StartOver()
    {
        Version++;
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _images.Clear();
        Retire();
    }

    private void Retire()
    {
        _retiring.ForEach(page => page.Dispose());
        _retiring.Clear();
    }

    // Apart from Draw, whose every call would otherwise pay for the closure.
    private void Send()
    {
        var batch = _batch.ToArray();
        _batch.Clear();
        var drawing = Task.Run(() => DrawAll(batch));
        _drawing.Add(drawing);

        // Work that outlives the frame is tracked, so that a virtual clock waits for it.
        if (!WaitsForGlyphs || _retiring.Count > 0)
        {
            _ = _stage.Track(drawing);
        }
    }

    // Runs on another thread, and so touches nothing but the queue that it fills.
    private void DrawAll(GlyphKey[] batch)
    {
        foreach (var key in batch)
        {
            if (!_isDisposed)
            {
                _drawn.Enqueue(GlyphRasteriser.Draw(key));
            }
        }
    }

    private void AddDrawn()
    {
        while (_drawn.TryDequeue(out var drawn))
        {
            using var pixels = drawn.Pixels;
            _asked.Remove(drawn.Key);
            var box = drawn.Box;
            var (page, area) = Reserve(box.Size);
            page.Place(area, pixels);

            var partMin = new Vector2(area.Left, AtlasPage.Side - area.Bottom) / AtlasPage.Side;
            var partMax = new Vector2(area.Right, AtlasPage.Side - area.Top) / AtlasPage.Side;
            var bounds = new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
            _images[drawn.Key] = new GlyphImage(page, bounds, new Rect(partMin, partMax));
            _lastAdded = Time.Frame;
        }
    }

    private (AtlasPage, SKRectI) Reserve(SKSizeI size)
    {
        if (_pages is [.., var last] && last.Reserve(size) is { } area)
        {
            return (last, area);
        }

        if (_pages.Count == 1 && _retiring.Count == 0)
        {
            Version++;
            _retiring.AddRange(_pages);
            _pages.Clear();
            _images.Clear();
            _freshSince = Time.Frame;
        }

        _pages.Add(new AtlasPage());
        return Reserve(size);
    }
}
