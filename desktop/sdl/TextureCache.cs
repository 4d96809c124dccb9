using System.Diagnostics;
using System.Runtime.CompilerServices;
using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>
/// The renderer's copies of textures: uploaded when first drawn, or a little ahead when the frame says that they are
/// coming, and freed when long unused.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    private const float SecondsBetweenSweeps = 0.5f;
    private const float FewestUnusedSeconds = 1;
    private const float PassingSeconds = 0.8f;
    private const int LargePixels = 1_000_000;

    // A copy let go is kept this long for the next picture of its size, which then costs no new texture: making one costs
    // the driver a millisecond a megabyte, and a scene change lets go of the pages of lettering that the next one needs.
    private const float SpareSeconds = 2;
    private const int SmallestSpareBytes = 256 * 1024;
    private const int MakingCostBytes = 200 * 1024;

    private static readonly object NeverDrawn = new();

    private readonly Dictionary<(Texture Texture, int Level), Copy> _copies = [];
    private readonly List<(Texture Texture, int Level, Task Decoding, bool IsAhead)> _underWay = [];
    private readonly List<Spare> _spares = [];
    private readonly List<(double Claim, (Texture Texture, int Level) Key, Copy Copy)> _unseen = [];

    // Pictures that were uploaded ahead and freed before they were drawn, such as those of a node left transparent.
    private readonly ConditionalWeakTable<Texture, object> _neverDrawn = [];
    private RowsUpdate? _updateRows;
    private Copy? _catchingUp;
    private double _nextSweep;
    private TimeSpan _spent;

    public long Bytes { get; private set; }

    /// <summary>The textures let go and kept for a moment for the next picture of their size.</summary>
    public long SpareBytes { get; private set; }

    /// <summary>How many textures the driver has been asked to make.</summary>
    public int Made { get; private set; }

    /// <summary>Beyond this many bytes, the largest of the pictures long unseen are freed early, until the rest fit.</summary>
    public long Budget { get; set; }

    /// <summary>How many bytes of pictures that are only coming a frame uploads, so that a screenful is spread out.</summary>
    public long AheadPerFrame { get; set; }

    /// <inheritdoc cref="Renderer.Patience"/>
    public TimeSpan? Patience { get; set; }

    /// <summary>Starts decoding a picture that the frame lacks, so that all it lacks are decoded side by side.</summary>
    public void Request(Texture texture, int level)
    {
        if (_copies.TryGetValue((texture, level), out var copy))
        {
            copy.LastFitted = Time.Elapsed;
        }
        else if (IndexUnderWay(texture, level) is >= 0 and var index)
        {
            _underWay[index] = _underWay[index] with { IsAhead = false };
        }
        else if (!IsPassingZoom(texture, level))
        {
            // Lettering is only copied, which is quicker than handing it to another thread.
            _underWay.Add((texture, level, texture.IsExact ? Task.CompletedTask : texture.Prepare(level), false));
        }
    }

    /// <summary>
    /// Starts decoding a picture that is about to be drawn, unless some level of it is uploaded or on its way, or it would
    /// take the copies over their budget, or it was uploaded ahead once and went undrawn. Lettering is left until it is
    /// drawn, when it is only copied.
    /// </summary>
    public void Foresee(Texture texture, int level)
    {
        var bytes = (long)(texture.Width >> level) * (texture.Height >> level) * sizeof(int);
        if (!texture.IsExact && !texture.IsDisposed && Bytes + bytes <= Budget && Nearest(texture, level) is null
            && IndexUnderWay(texture) < 0 && !_neverDrawn.TryGetValue(texture, out _))
        {
            _underWay.Add((texture, level, texture.Prepare(level), true));
        }
    }

    /// <summary>
    /// The copy of a requested level. While that is being decoded another level stands in, so a picture that grows or
    /// shrinks never holds up a frame; only one that has not been shown at all is waited for.
    /// </summary>
    public SDL_Texture* Get(Texture texture, int level)
    {
        // A frame that may wait for everything, such as a screenshot, takes no blurred stand-in.
        if (Patience is null && IndexUnderWay(texture, level) is >= 0 and var pending)
        {
            Upload(pending);
        }

        // A level that was decoded ahead stands in for one that is not ready yet.
        if (Nearest(texture, level) is null && IndexDecoded(texture) is >= 0 and var decoded)
        {
            UploadInTime(decoded);
        }

        if ((Nearest(texture, level) ?? UploadInTime(IndexUnderWay(texture, level))) is not { } copy)
        {
            return null;
        }

        copy.LastDrawn = Time.Elapsed;
        copy.IsAhead = false;
        texture.IsHeld = copy.Handle is not null;
        if (texture.Changes is { } changes && changes.Revision != copy.Revision)
        {
            CatchUp(copy, changes);
        }

        return copy.Handle;
    }

    public void EndFrame()
    {
        var ahead = AheadPerFrame;
        for (var i = _underWay.Count - 1; i >= 0; i--)
        {
            if (!_underWay[i].Decoding.IsCompleted)
            {
                continue;
            }

            if (!_underWay[i].IsAhead)
            {
                UploadInTime(i);
            }
            else if (ahead > 0 && (Patience is not { } limit || _spent < limit))
            {
                var start = Stopwatch.GetTimestamp();
                ahead -= Upload(i).Bytes;
                _spent += Stopwatch.GetElapsedTime(start);
            }
        }

        _spent = TimeSpan.Zero;
        if (Time.Elapsed >= _nextSweep)
        {
            _nextSweep = Time.Elapsed + SecondsBetweenSweeps;
            FreeSpares(Time.Elapsed - SpareSeconds);
            FreeOlderThan(Time.Elapsed - Renderer.UnusedTextureSeconds);
            if (Bytes > Budget)
            {
                FreeUntilWithinBudget(Time.Elapsed - FewestUnusedSeconds);
            }
        }
    }

    public void Dispose()
    {
        FreeOlderThan(double.MaxValue);
        FreeSpares(double.MaxValue);
    }

    // A backdrop that swells for the length of a shake is not worth eight megabytes more.
    private bool IsPassingZoom(Texture texture, int level) =>
        (texture.Width >> level) * (texture.Height >> level) > LargePixels
        && Nearest(texture, level)?.LastFitted > Time.Elapsed - PassingSeconds;

    private int IndexUnderWay(Texture texture)
    {
        var index = _underWay.Count - 1;
        while (index >= 0 && _underWay[index].Texture != texture)
        {
            index--;
        }

        return index;
    }

    private int IndexDecoded(Texture texture)
    {
        var index = _underWay.Count - 1;
        while (index >= 0 && (_underWay[index].Texture != texture || !_underWay[index].Decoding.IsCompleted))
        {
            index--;
        }

        return index;
    }

    private int IndexUnderWay(Texture texture, int level)
    {
        var index = _underWay.Count - 1;
        while (index >= 0 && (_underWay[index].Texture != texture || _underWay[index].Level != level))
        {
            index--;
        }

        return index;
    }

    private Copy? Nearest(Texture texture, int level)
    {
        for (var away = 0; away < Texture.LevelCount; away++)
        {
            if (_copies.TryGetValue((texture, level - away), out var copy)
                || _copies.TryGetValue((texture, level + away), out copy))
            {
                return copy;
            }
        }

        return null;
    }

    // Only half of the time goes on waiting, so that one slow picture does not keep out those that are ready. The wait is on
    // the task's handle: waiting on the task itself spins and yields first, and on a busy machine each yield can give the
    // core away for a whole time slice, so a wait of two milliseconds took twenty.
    private Copy? UploadInTime(int index)
    {
        var (texture, _, decoding, _) = _underWay[index];
        if (Patience is not { } limit || texture.IsExact)
        {
            return Upload(index);
        }

        var start = Stopwatch.GetTimestamp();
        var isReady = decoding.IsCompleted
            || _spent < limit / 2 && ((IAsyncResult)decoding).AsyncWaitHandle.WaitOne(limit / 2 - _spent);
        var copy = isReady && _spent < limit ? Upload(index) : null;
        _spent += Stopwatch.GetElapsedTime(start);
        return copy;
    }

    private Copy Upload(int index)
    {
        var (texture, level, _, isAhead) = _underWay[index];
        _underWay.RemoveAt(index);
        var copy = _copies[(texture, level)] = new Copy { LastDrawn = Time.Elapsed, IsAhead = isAhead };
        if (!isAhead)
        {
            _neverDrawn.Remove(texture);
        }

        try
        {
            if (texture.Changes is { } changes && texture.IsExact)
            {
                Begin(copy, texture, changes);
                return copy;
            }

            // Read first, so that a change made while the pixels are taken is sent again rather than missed.
            copy.Revision = texture.Changes?.Revision ?? 0;
            using var pixels = texture.TakePixels(level);
            copy.Handle = Make(copy, pixels.Width, pixels.Height);
            if (!SDL_UpdateTexture(copy.Handle, null, pixels.GetPixels(), pixels.RowBytes))
            {
                Log.Error($"A picture of {pixels.Width} by {pixels.Height} cannot be uploaded: {SDL_GetError()}");
            }
        }
        catch (Exception exception)
        {
            // The empty copy stays, so that a broken picture is reported once and not in every frame.
            Log.Exception(exception);
        }

        return copy;
    }

    // Pixels that change are sent straight from where they are kept, every row of them, rather than copied whole first: a
    // new page of lettering would otherwise cost four megabytes of fresh memory in the frame that first shows it.
    private void Begin(Copy copy, Texture texture, IChangingPixels changes)
    {
        copy.Handle = Make(copy, texture.Width, texture.Height);
        copy.Revision = -1;
        CatchUp(copy, changes);
    }

    // Only the rows that changed go to the copy: a page of lettering is a megabyte, and a new glyph a few of its rows.
    private void CatchUp(Copy copy, IChangingPixels changes)
    {
        _catchingUp = copy;
        copy.Revision = changes.Update(copy.Revision, _updateRows ??= UpdateRows);
        _catchingUp = null;
    }

    private void UpdateRows(int firstRow, int rowCount, nint pixels, int rowBytes)
    {
        var rows = new SDL_Rect { x = 0, y = firstRow, w = rowBytes / sizeof(int), h = rowCount };
        var handle = _catchingUp is null ? null : _catchingUp.Handle;
        if (handle is not null && !SDL_UpdateTexture(handle, &rows, pixels, rowBytes))
        {
            Log.Error($"Rows {firstRow} to {firstRow + rowCount} of a picture cannot be uploaded: {SDL_GetError()}");
        }
    }

    // A spare of the size, else the copy of a disposed picture of that size that waits for the sweep, else a new texture. The
    // copy is counted at its size from here on.
    private SDL_Texture* Make(Copy copy, int width, int height)
    {
        var bytes = width * height * sizeof(int);
        (copy.Width, copy.Bytes) = (width, bytes);
        Bytes += bytes;
        for (var i = _spares.Count - 1; i >= 0; i--)
        {
            if (_spares[i].Bytes == bytes && _spares[i].Width == width)
            {
                var spare = _spares[i].Handle;
                SpareBytes -= bytes;
                _spares.RemoveAt(i);
                return (SDL_Texture*)spare;
            }
        }

        if (bytes >= SmallestSpareBytes)
        {
            foreach (var (key, old) in _copies)
            {
                if (key.Texture.IsDisposed && old.Handle is not null && old.Bytes == bytes && old.Width == width)
                {
                    Forget(key, old);
                    return old.Handle;
                }
            }
        }

        // A new texture takes the place of the spares that would take the copies and spares together over the budget: a
        // scene whose pictures are of other sizes than the last one's would otherwise hold that one's textures beside its own.
        FreeSparesOver(Budget - Bytes);
        Made++;
        return SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
    }

    // The spares stay within two thirds of the budget: two backdrops, or four pages of lettering, at the usual size.
    private void LetGo(Copy copy)
    {
        if (copy.Bytes >= SmallestSpareBytes && copy.Handle is not null && SpareBytes + copy.Bytes <= Budget * 2 / 3)
        {
            _spares.Add(new Spare((nint)copy.Handle, copy.Width, copy.Bytes, Time.Elapsed));
            SpareBytes += copy.Bytes;
        }
        else
        {
            SDL_DestroyTexture(copy.Handle);
        }
    }

    private void FreeSpares(double time)
    {
        for (var i = _spares.Count - 1; i >= 0; i--)
        {
            if (_spares[i].LetGoAt < time)
            {
                FreeSpare(i);
            }
        }
    }

    // The oldest go first, as they would at the sweep.
    private void FreeSparesOver(long bytes)
    {
        while (SpareBytes > bytes && _spares.Count > 0)
        {
            FreeSpare(0);
        }
    }

    private void FreeSpare(int index)
    {
        SDL_DestroyTexture((SDL_Texture*)_spares[index].Handle);
        SpareBytes -= _spares[index].Bytes;
        _spares.RemoveAt(index);
    }

    private void FreeOlderThan(double time)
    {
        foreach (var (key, copy) in _copies)
        {
            if (copy.LastDrawn < time || key.Texture.IsDisposed)
            {
                Free(key, copy);
            }
        }
    }

    // Only as much goes as takes the copies back within the budget, those with the largest claim first: freeing every copy
    // older than some age emptied most of the cache at once, and the board hidden under a popup came back picture by picture
    // after it.
    private void FreeUntilWithinBudget(double time)
    {
        foreach (var (key, copy) in _copies)
        {
            if (copy.LastDrawn < time)
            {
                _unseen.Add((Claim(copy), key, copy));
            }
        }

        _unseen.Sort(static (a, b) => b.Claim.CompareTo(a.Claim));
        for (var i = 0; i < _unseen.Count && Bytes > Budget; i++)
        {
            Free(_unseen[i].Key, _unseen[i].Copy);
        }

        _unseen.Clear();
    }

    // How much freeing a copy is worth: the longer unseen the more, and the larger the more, for making a texture again costs
    // the driver as much as sending a fifth of a megabyte does, and so a small picture frees little for what it costs to bring
    // back.
    private static double Claim(Copy copy) => (Time.Elapsed - copy.LastDrawn) * copy.Bytes / (copy.Bytes + MakingCostBytes);

    private void Free((Texture Texture, int Level) key, Copy copy)
    {
        if (copy.IsAhead)
        {
            _neverDrawn.TryAdd(key.Texture, NeverDrawn);
        }

        LetGo(copy);
        Forget(key, copy);
    }

    // The copy is no longer the picture's, whatever becomes of its texture.
    private void Forget((Texture Texture, int Level) key, Copy copy)
    {
        Bytes -= copy.Bytes;
        _copies.Remove(key);
        key.Texture.IsHeld = false;
    }

    private readonly record struct Spare(nint Handle, int Width, int Bytes, double LetGoAt);

    private sealed class Copy
    {
        public SDL_Texture* Handle { get; set; }
        public int Width { get; set; }
        public int Bytes { get; set; }
        public double LastDrawn { get; set; }

        /// <summary>The revision of a changing texture that the copy holds.</summary>
        public int Revision { get; set; }

        /// <summary>Whether it was uploaded ahead and has not been drawn yet.</summary>
        public bool IsAhead { get; set; }

        /// <summary>When it was last drawn as the level wanted, rather than standing in for another.</summary>
        public double LastFitted { get; set; }
    }
}
