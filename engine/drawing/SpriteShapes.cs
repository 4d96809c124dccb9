namespace Gildmoor.Engine;

/// <summary>The ways to lay a sprite over a rectangle that take more than one quad.</summary>
internal static class SpriteShapes
{
    private const int Eighths = 8;

    // Built by loops: a query over anonymous types is compiled on its first use, in the first frame that draws a panel.
    private static readonly int[] GridIndices = Grid();
    private static readonly int[] FanIndices = Fan();

    public static void NineSlice(Painter painter, Sprite sprite, Rect rect)
    {
        var (low, high) = Corners(sprite);
        var scale = CornerScale(low, high, rect);
        ReadOnlySpan<Vector2> points = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        Span<Vertex> grid = stackalloc Vertex[16];
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, 4);
            var position = new Vector2(points[column].X, points[row].Y);
            grid[i] = new Vertex(position, Color.White, sprite.TexCoord(new Vector2(parts[column].X, parts[row].Y)));
        }

        painter.Triangles(sprite.Texture, sprite.TextureShown(sprite.Size * scale.Y), grid, GridIndices);
    }

    /// <summary>Where a nine-slice's opaque part, given as insets at the sprite's own size, comes out over a rectangle.</summary>
    public static Rect NineSliceSolid(Sprite sprite, Rect rect, Vector4 solid)
    {
        var (low, high) = Corners(sprite);
        var (near, far) = (new Vector2(solid.X, solid.Y), new Vector2(solid.Z, solid.W));
        if (Vector2.Max(near + high, far + low) is var reach && (reach.X > sprite.Size.X || reach.Y > sprite.Size.Y))
        {
            // The opaque part begins in a far corner, where the reckoning below does not hold.
            return default;
        }

        var scale = CornerScale(low, high, rect);
        var stretch = (rect.Size - (low + high) * scale) / Vector2.Max(sprite.Size - low - high, Vector2.One);
        return new Rect(rect.Min + Inset(near, low), rect.Max - Inset(far, high));

        // The corners keep their size, shrunk as a whole if the rectangle is too small; the middle stretches.
        Vector2 Inset(Vector2 inset, Vector2 border) =>
            Vector2.Min(inset, border) * scale + Vector2.Max(inset - border, Vector2.Zero) * stretch;
    }

    // The sizes of a nine-slice's lower left and upper right corners.
    private static (Vector2 Low, Vector2 High) Corners(Sprite sprite) =>
        (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

    // Too low a rectangle shrinks the corners as a whole, which keeps them round; too narrow a one then squeezes them.
    private static Vector2 CornerScale(Vector2 low, Vector2 high, Rect rect)
    {
        var shrink = Math.Min(1, rect.Height / Math.Max(low.Y + high.Y, 1));
        return new Vector2(Math.Min(shrink, rect.Width / Math.Max(low.X + high.X, 1)), shrink);
    }

    /// <summary>Lays as many whole copies of the sprite's middle between its ends as fit; the rest is plain.</summary>
    public static void Repeated(Painter painter, Sprite sprite, Rect rect)
    {
        var size = sprite.Size * (rect.Height / sprite.Size.Y);
        var (head, tail) = (sprite.Border.X / sprite.Size.X, 1 - sprite.Border.Z / sprite.Size.X);
        var squeeze = Math.Min(1, rect.Width / (size.X * (head + 1 - tail)));
        var (left, end) = (rect.Min.X, rect.Max.X - size.X * (1 - tail) * squeeze);
        var pitch = size.X * (tail - head);

        Slice(left + size.X * head * squeeze, 0, head);
        while (left + pitch <= end)
        {
            Slice(left + pitch, head, tail);
        }

        Slice(end, tail, tail);
        Slice(rect.Max.X, tail, 1);

        void Slice(float right, float from, float to)
        {
            Span<Vertex> corners =
            [
                new(new Vector2(left, rect.Min.Y), Color.White, sprite.TexCoord(new Vector2(from, 0))),
                new(new Vector2(right, rect.Min.Y), Color.White, sprite.TexCoord(new Vector2(to, 0))),
                new(new Vector2(right, rect.Max.Y), Color.White, sprite.TexCoord(new Vector2(to, 1))),
                new(new Vector2(left, rect.Max.Y), Color.White, sprite.TexCoord(new Vector2(from, 1))),
            ];
            painter.Triangles(sprite.Texture, sprite.TextureShown(size), corners, FanIndices.AsSpan(0, 6));
            left = right;
        }
    }

    public static void Pie(Painter painter, Sprite sprite, Rect rect, float amount)
    {
        var slices = (int)Math.Ceiling(amount * Eighths);
        Span<Vertex> fan = stackalloc Vertex[slices + 2];
        fan[0] = Corner(sprite, rect, new Vector2(0.5f));
        for (var i = 0; i <= slices; i++)
        {
            var (x, y) = float.SinCos(Math.Min((float)i / Eighths, amount) * float.Tau);
            var onEdge = new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
            fan[i + 1] = Corner(sprite, rect, (onEdge + Vector2.One) / 2);
        }

        painter.Triangles(sprite.Texture, sprite.TextureShown(rect.Size), fan, FanIndices.AsSpan(0, slices * 3));
    }

    private static int[] Grid()
    {
        ReadOnlySpan<int> corners = [0, 1, 5, 0, 5, 4];
        var indices = new int[3 * 3 * corners.Length];
        var next = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                foreach (var corner in corners)
                {
                    indices[next++] = row * 4 + column + corner;
                }
            }
        }

        return indices;
    }

    private static int[] Fan()
    {
        var indices = new int[Eighths * 3];
        for (var i = 1; i <= Eighths; i++)
        {
            (indices[3 * i - 3], indices[3 * i - 2], indices[3 * i - 1]) = (0, i, i + 1);
        }

        return indices;
    }

    private static Vertex Corner(Sprite sprite, Rect rect, Vector2 fraction) =>
        new(rect.PointAt(fraction), Color.White, sprite.TexCoord(fraction));
}
