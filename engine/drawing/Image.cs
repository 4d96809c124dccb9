namespace Gildmoor.Engine;

/// <summary>
/// Shows a sprite over its node's rectangle, keeping the borders of a nine-slice. On a node without a size the sprite
/// has its own size and pivot.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <param name="resource">The name of a sprite in the resources.</param>
    public Image(string resource)
        : this(Resources.Sprite(resource))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle rather than stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats the middle of a nine-slice from left to right rather than stretching it.</summary>
    public bool Repeats { get; init; }

    public bool IsGrey { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1, clockwise from twelve o'clock.</summary>
    public float FillAmount { get; set; } = 1;

    public static Image Solid(Color color) => new(Sprite.White) { Color = color };

    public override Rect BoundsIn(Rect rect)
    {
        if (Sprite is null || Node.Anchors is { } anchors && anchors.Min != anchors.Max && rect.IsEmpty)
        {
            return rect;
        }

        if (rect.Size == Vector2.Zero)
        {
            return Sprite.Rect;
        }

        var fit = rect.Size / Sprite.Size;
        return KeepsAspect ? Rect.Centered(rect.Center, Sprite.Size * Math.Min(fit.X, fit.Y)) : rect;
    }

    /// <summary>The part of its bounds in which, at an opacity, it paints over whatever lies behind; empty if none.</summary>
    internal Rect SolidIn(Rect rect, float opacity)
    {
        if (IsAdditive || Color.A * opacity < 1 || FillAmount < 1 || Repeats
            || (IsGrey ? Sprite?.Grey : Sprite) is not { Solid: { } solid, Texture: { IsHeld: true, IsDisposed: false } } shown
            || BoundsIn(rect) is not { IsEmpty: false } bounds)
        {
            return default;
        }

        return shown.Border == Vector4.Zero
            ? new Rect(bounds.Min + new Vector2(solid.X, solid.Y) * bounds.Size / shown.Size,
                bounds.Max - new Vector2(solid.Z, solid.W) * bounds.Size / shown.Size)
            : SpriteShapes.NineSliceSolid(shown, bounds, solid);
    }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        var bounds = BoundsIn(rect);
        if ((IsGrey ? Sprite?.Grey : Sprite) is not { } shown || bounds.IsEmpty || FillAmount <= 0)
        {
            return;
        }

        if (FillAmount < 1)
        {
            SpriteShapes.Pie(painter, shown, bounds, FillAmount);
        }
        else if (shown.Border == Vector4.Zero)
        {
            painter.Quad(shown.Texture, bounds, shown.Region, Color.White);
        }
        else if (Repeats)
        {
            SpriteShapes.Repeated(painter, shown, bounds);
        }
        else
        {
            SpriteShapes.NineSlice(painter, shown, bounds);
        }
    }
}
