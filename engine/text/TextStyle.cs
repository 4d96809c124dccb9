namespace Gildmoor.Engine;

/// <summary>How a <see cref="Label"/> looks and what it does with text that is too long for its node.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    private const float DefaultShrinkLimit = 0.6f;

    /// <summary>The colour of the fat stroke and drop shadow behind the letters, if any.</summary>
    public Color? Outline { get; init; }

    public FontWeight Weight { get; init; }

    public TextAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; }

    /// <summary>Whether lines break at the node's width. A line feed always breaks.</summary>
    public bool Wrap { get; init; }

    public TextOverflow Overflow { get; init; }

    /// <summary>The size at which shrinking stops; 60% of <see cref="Size"/> unless set.</summary>
    public float? MinSize { get; init; }

    internal float SmallestSize => Overflow == TextOverflow.Shrink ? Math.Min(Size, MinSize ?? Size * DefaultShrinkLimit) : Size;
}

public enum FontWeight
{
    Bold,
    SemiBold,
}

public enum TextAlign
{
    Center,
    Left,
    Right,
}

public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}

public enum TextOverflow
{
    /// <summary>Shrinks down to the style's minimum size, then ends in an ellipsis.</summary>
    Shrink,

    /// <summary>Keeps its size and runs out of the node.</summary>
    Spill,
}
