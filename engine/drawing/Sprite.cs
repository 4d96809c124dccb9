using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>A texture with the size, in stage pixels, and the pivot at which it is meant to be shown.</summary>
public sealed class Sprite(string name, Texture texture, Vector2 size)
{
    /// <summary>Plain white, for rectangles of one colour.</summary>
    public static readonly Sprite White =
        new("White", new Texture(1, 1, WhitePixel) { IsOpaque = true, IsExact = true }, Vector2.One);

    public string Name => name;
    public Texture Texture => texture;
    public Vector2 Size => size;

    /// <summary>The part of the texture that shows the sprite, from 0 to 1 from its lower left: a sheet holds many.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>From 0 to 1 from the lower left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The left, bottom, right and top edges that keep their size when the sprite stretches.</summary>
    public Vector4 Border { get; init; }

    /// <summary>
    /// How far in from its left, bottom, right and top edges every pixel is opaque, at its own size; none where that is
    /// not known. Insets that reach into the stretching middle of a nine-slice stretch with it.
    /// </summary>
    public Vector4? Solid
    {
        get => texture.IsOpaque ? Vector4.Zero : field;
        init;
    }

    /// <summary>The sprite at its own size around its pivot.</summary>
    public Rect Rect => Rect.Around(Pivot, Size);

    /// <summary>The same sprite drained of its colour, on a texture of its own.</summary>
    public Sprite Grey => field ??= new Sprite(name, Region == Rect.Unit ? texture.Greyed() : texture.Greyed(Pixels), size)
    {
        Pivot = Pivot,
        Border = Border,
        Solid = Solid,
    };

    // The region in whole pixels from the texture's upper left.
    private SKRectI Pixels => SKRectI.Create(
        (int)MathF.Round(Region.Min.X * texture.Width),
        (int)MathF.Round((1 - Region.Max.Y) * texture.Height),
        (int)MathF.Round(Region.Width * texture.Width),
        (int)MathF.Round(Region.Height * texture.Height));

    /// <summary>Where a point of the sprite, from 0 to 1 from its lower left, lies on the texture, as a vertex has it.</summary>
    public Vector2 TexCoord(Vector2 fraction) =>
        new(Region.Min.X + fraction.X * Region.Width, 1 - (Region.Min.Y + fraction.Y * Region.Height));

    /// <summary>About how large the whole texture comes out when the sprite comes out at this size.</summary>
    public Vector2 TextureShown(Vector2 shownSize) => shownSize / Region.Size;

    private static SKBitmap WhitePixel()
    {
        var bitmap = new SKBitmap(Texture.Format(1, 1));
        bitmap.Erase(SKColors.White);
        return bitmap;
    }
}
