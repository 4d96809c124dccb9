using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>
/// Places its node's children, and again whenever one comes, goes or changes size. Inactive children are skipped, and so are
/// anchored ones, such as a background or a badge. A side on which the node starts without length fits the content.
/// </summary>
public abstract class Arranger : Component
{
    private readonly List<Item> _items = [];
    private Rect? _arrangedIn;
    private (bool Width, bool Height)? _fits;

    public Insets Padding { get; init; }

    /// <summary>Brings every layout on and below a node up to date now, rather than at the end of the frame.</summary>
    public static void RefreshAll(Node root)
    {
        foreach (var child in root.ChildSpan)
        {
            RefreshAll(child);
        }

        root.Get<Arranger>()?.Refresh();
    }

    public void Refresh()
    {
        _fits ??= (IsOpen(Axis.Horizontal), IsOpen(Axis.Vertical));
        if (!CollectItems() && _arrangedIn == Node.Rect)
        {
            return;
        }

        var items = CollectionsMarshal.AsSpan(_items);
        var content = Measure(items);
        var fitted = content + Padding.Total;
        Node.Size = new Vector2(_fits.Value.Width ? fitted.X : Node.Size.X, _fits.Value.Height ? fitted.Y : Node.Size.Y);
        _arrangedIn = Node.Rect;
        Place(items, Rect.Centered(Padding.Inside(Node.Rect).Center, content));
    }

    protected override void OnLateUpdate() => Refresh();

    private protected abstract Vector2 Measure(ReadOnlySpan<Item> items);

    /// <param name="block">As large as the items measure, in the middle of the node.</param>
    private protected abstract void Place(ReadOnlySpan<Item> items, Rect block);

    // Labels and images may leave their size to what they show.
    private static Rect ExtentOf(Node node) =>
        node.Rect.IsEmpty && node.Get<Graphic>() is { } graphic ? graphic.BoundsIn(node.Rect) : node.Rect;

    private bool IsOpen(Axis axis) =>
        Node.Size[(int)axis] == 0 && (Node.Anchors is not { } anchors || anchors.Min[(int)axis] == anchors.Max[(int)axis]);

    /// <summary>Whether anything differs from the last time.</summary>
    private bool CollectItems()
    {
        var (count, changed) = (0, false);
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active || child.Anchors is not null)
            {
                continue;
            }

            child.Get<Arranger>()?.Refresh();
            var item = new Item(child, ExtentOf(child));
            if (count == _items.Count || _items[count] != item)
            {
                CollectionsMarshal.SetCount(_items, count);
                _items.Add(item);
                changed = true;
            }

            count++;
        }

        changed |= count != _items.Count;
        CollectionsMarshal.SetCount(_items, count);
        return changed;
    }

    /// <param name="Extent">What the child covers in its own space. Scale is left out, so a pop moves no neighbour.</param>
    private protected readonly record struct Item(Node Node, Rect Extent)
    {
        public void MoveInto(Rect slot) => Node.Position = slot.Center - Extent.Center;
    }
}
