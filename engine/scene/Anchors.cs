namespace Gildmoor.Engine;

/// <summary>
/// Where a node hangs in its parent's rectangle, from 0 to 1 on each axis. On an axis where the two corners differ the node
/// stretches between them, and its size is added to that span.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchors Center = Point(0.5f, 0.5f);
    public static readonly Anchors Top = Point(0.5f, 1);
    public static readonly Anchors Bottom = Point(0.5f, 0);
    public static readonly Anchors Left = Point(0, 0.5f);
    public static readonly Anchors Right = Point(1, 0.5f);
    public static readonly Anchors TopLeft = Point(0, 1);
    public static readonly Anchors TopRight = Point(1, 1);
    public static readonly Anchors BottomLeft = Point(0, 0);
    public static readonly Anchors BottomRight = Point(1, 0);

    public static Anchors Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
