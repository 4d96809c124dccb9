namespace Gildmoor.Engine;

/// <summary>Lines its children up from left to right, or from top to bottom.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Arranger
{
    /// <summary>A node of its own that holds the parts side by side.</summary>
    public static Node Row(string name, float spacing, params ReadOnlySpan<IScenePart> parts) =>
        new Node(name, new StackLayout(Axis.Horizontal, spacing)).With(parts);

    /// <summary>A node of its own that holds the parts one below the other.</summary>
    public static Node Column(string name, float spacing, params ReadOnlySpan<IScenePart> parts) =>
        new Node(name, new StackLayout(Axis.Vertical, spacing)).With(parts);

    private protected override Vector2 Measure(ReadOnlySpan<Item> items)
    {
        var size = Vector2.Zero;
        var length = spacing * Math.Max(items.Length - 1, 0);
        foreach (var item in items)
        {
            size = Vector2.Max(size, item.Extent.Size);
            length += item.Extent.Size[(int)axis];
        }

        return size.WithElement((int)axis, length);
    }

    private protected override void Place(ReadOnlySpan<Item> items, Rect block)
    {
        var passed = 0f;
        foreach (var item in items)
        {
            var size = item.Extent.Size;
            var center = block.Center;
            center[(int)axis] = axis == Axis.Horizontal ? block.Min.X + passed + size.X / 2 : block.Max.Y - passed - size.Y / 2;
            item.MoveInto(Rect.Centered(center, size));
            passed += size[(int)axis] + spacing;
        }
    }
}
