/*
 * Flattens a drawing into a pixel region that can be measured, outlined or searched for room. The
 * constructor walks the silhouette once, and the other members read the result until Dispose frees
 * it. A shape returned by ToShape holds path text and outlives the region.
 */
using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>The area that a drawing's solid shapes cover, to the nearest pixel.</summary>
internal sealed class Coverage : IDisposable
{
    private const int GridStep = 6;

    private readonly SKRegion _region = new();

    /// <summary>
    /// Shape.Silhouette gives null unless a shape has both fill and stroke, so such shapes add
    /// nothing. The colour has no effect on the area.
    /// </summary>
    public Coverage(Drawing drawing) => Add(drawing.Silhouette(Ink, 0), SKMatrix.Identity);

    public SKRectI Bounds => _region.Bounds;

    public Shape ToShape()
    {
        using var boundary = _region.GetBoundaryPath();
        return new(boundary.ToSvgPathData());
    }

    /// <summary>The grid points round which a square of that reach is wholly covered.</summary>
    public List<Point> SpotsWithRoom(int reach)
    {
        var (box, spots) = (Bounds, new List<Point>());
        for (var y = box.Top; y < box.Bottom; y += GridStep)
        {
            for (var x = box.Left; x < box.Right; x += GridStep)
            {
                // A reach of 10 tests a square of 20 by 20.
                if (_region.Contains(new SKRectI(x - reach, y - reach, x + reach, y + reach)))
                {
                    spots.Add((x, y));
                }
            }
        }

        return spots;
    }

    public void Dispose() => _region.Dispose();

    private void Add(Drawing? drawing, SKMatrix matrix)
    {
        if (drawing is Layer layer)
        {
            foreach (var child in layer.Children)
            {
                // PreConcat applies the layer's own matrix before those of its parents.
                Add(child, layer.Matrix is { } own ? matrix.PreConcat(own) : matrix);
            }
        }
        else if (drawing is Shape shape)
        {
            using var path = SKPath.ParseSvgPathData(shape.Data);
            path.Transform(matrix);
            _region.Op(path, SKRegionOperation.Union);
        }
    }
}
