using System.Text;

namespace Gildmoor.Assets;

/// <summary>Builds an outline step by step, for shapes that are computed rather than written as path data.</summary>
public sealed class PathBuilder
{
    private readonly StringBuilder _data = new();

    public PathBuilder MoveTo(Point point) => Append($"M{point}");

    public PathBuilder LineTo(Point point) => Append($"L{point}");

    public PathBuilder CurveTo(Point control, Point end) => Append($"Q{control} {end}");

    public PathBuilder CurveTo(Point first, Point second, Point end) => Append($"C{first} {second} {end}");

    public PathBuilder ArcTo(Point radii, Point end, bool clockwise = true) =>
        Append($"A{radii} 0 0 {(clockwise ? 1 : 0)} {end}");

    public PathBuilder Close() => Append("Z");

    public Shape ToShape() => new(_data.ToString());

    private PathBuilder Append(string step)
    {
        _data.Append(step);
        return this;
    }
}
