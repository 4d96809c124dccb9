using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>
/// One texture that holds many small pictures side by side, so that sprites drawn one after another share a draw call.
/// Each picture has a border of its own edge pixels around it, so that filtering at its edges samples what it would alone.
/// </summary>
internal sealed unsafe class PictureSheet : IDisposable
{
    public const int Side = 1024;

    /// <summary>Pictures larger than this either way keep a texture of their own.</summary>
    public const int LargestPicture = 256;

    private const int ShelfStep = 4;

    private readonly List<(int Top, int Height, int Left)> _shelves = [];

    // Room that pictures gave up, bordered, taken again by pictures that fit it.
    private readonly List<SDL_Rect> _free = [];
    private int _pictures;

    private PictureSheet(SDL_Texture* handle) => Handle = handle;

    public SDL_Texture* Handle { get; }

    public bool IsEmpty => _pictures == 0;

    public static PictureSheet? Create(SDL_Renderer* renderer)
    {
        var handle = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Side, Side);
        return handle is null ? null : new PictureSheet(handle);
    }

    public static bool Fits(int width, int height) => width <= LargestPicture && height <= LargestPicture;

    /// <summary>
    /// Copies a picture into free room, with its border, and tells where it went in texels; none when the sheet is full.
    /// </summary>
    /// <param name="scratch">Room for the bordered picture, kept between calls.</param>
    public SDL_Rect? Add(nint pixels, int width, int height, int rowBytes, ref byte[] scratch)
    {
        var (outerWidth, outerHeight) = (width + 2, height + 2);
        if (Reserve(outerWidth, outerHeight) is not { } area)
        {
            return null;
        }

        var outerRowBytes = outerWidth * sizeof(int);
        if (scratch.Length < outerRowBytes * outerHeight)
        {
            scratch = new byte[outerRowBytes * outerHeight];
        }

        var from = new ReadOnlySpan<uint>((void*)pixels, rowBytes / sizeof(uint) * (height - 1) + width);
        fixed (byte* first = scratch)
        {
            var to = new Span<uint>(first, outerWidth * outerHeight);
            for (var row = 0; row < outerHeight; row++)
            {
                var source = from.Slice(Math.Clamp(row - 1, 0, height - 1) * (rowBytes / sizeof(uint)), width);
                var target = to.Slice(row * outerWidth, outerWidth);
                source.CopyTo(target[1..]);
                (target[0], target[^1]) = (source[0], source[^1]);
            }

            var rect = new SDL_Rect { x = area.x, y = area.y, w = outerWidth, h = outerHeight };
            if (!SDL_UpdateTexture(Handle, &rect, (nint)first, outerRowBytes))
            {
                Log.Error($"A picture of {width} by {height} cannot be added to a sheet: {SDL_GetError()}");
            }
        }

        _pictures++;
        return new SDL_Rect { x = area.x + 1, y = area.y + 1, w = width, h = height };
    }

    /// <summary>Gives up the picture at an area that <see cref="Add"/> gave, so that another can take its room.</summary>
    public void Remove(SDL_Rect area)
    {
        _pictures--;
        _free.Add(new SDL_Rect { x = area.x - 1, y = area.y - 1, w = area.w + 2, h = area.h + 2 });
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    private SDL_Rect? Reserve(int width, int height)
    {
        // A freed room no more than a step or two larger wastes little.
        for (var i = 0; i < _free.Count; i++)
        {
            var room = _free[i];
            if (room.w >= width && room.h >= height && room.w * room.h <= (width + 2 * ShelfStep) * (height + 2 * ShelfStep))
            {
                _free.RemoveAt(i);
                return new SDL_Rect { x = room.x, y = room.y, w = width, h = height };
            }
        }

        var rounded = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height == rounded && shelf.Left + width <= Side)
            {
                _shelves[i] = shelf with { Left = shelf.Left + width };
                return new SDL_Rect { x = shelf.Left, y = shelf.Top, w = width, h = height };
            }
        }

        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;
        if (top + rounded > Side)
        {
            return null;
        }

        _shelves.Add((top, rounded, width));
        return new SDL_Rect { x = 0, y = top, w = width, h = height };
    }
}
