namespace Gildmoor.Engine;

/// <summary>Room kept free inside each edge of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
