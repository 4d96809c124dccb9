namespace Gildmoor.Engine;

/// <summary>
/// Shows any number of items in the vertical <see cref="ScrollView"/> on its node with only as many rows as are in view. A row
/// that leaves the view is bound to another item, so binding must set everything that a row shows.
/// </summary>
public sealed class RecyclingList<TItem> : Component
{
    // Rows reach a little beyond their rectangles with shadows and badges.
    private const float Overscan = 40;

    private readonly List<RowKind> _kinds = [];
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<int, IScenePart> _shown = [];

    public float Spacing { get; set; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; set; }

    public int Count => _slots.Count;
    public ScrollView Scroll => field ??= Node.Require<ScrollView>();

    /// <summary>Says how to make and fill rows of one height.</summary>
    public RecyclingList<TItem> Rows<TRow>(
        Func<TRow> create, Action<TRow, TItem> bind, float height, Func<TItem, bool>? when = null)
        where TRow : class, IScenePart => Rows(create, bind, _ => height, when);

    /// <summary>Says how to make and fill rows. An item gets the first kind of row whose condition it meets.</summary>
    public RecyclingList<TItem> Rows<TRow>(
        Func<TRow> create, Action<TRow, TItem> bind, Func<TItem, float> height, Func<TItem, bool>? when = null)
        where TRow : class, IScenePart
    {
        _kinds.Add(new RowKind(create, (row, item) => bind((TRow)row, item), height, when ?? (_ => true)));
        return this;
    }

    /// <summary>Replaces the items and binds the rows in view anew. The view keeps its place as far as the items reach.</summary>
    public void Show(IEnumerable<TItem> items)
    {
        ReleaseRowsOutside(0, 0);
        _slots.Clear();
        Append(items);
        if (Scroll.Offset > Scroll.MaxOffset && !Scroll.IsDragging)
        {
            Scroll.ScrollToEnd();
        }
    }

    public void Append(IEnumerable<TItem> items)
    {
        foreach (var item in items)
        {
            var kind = _kinds.Find(kind => kind.Accepts(item))
                ?? throw new InvalidOperationException($"{Node} has no row for {item}.");
            _slots.Add(new Slot(item, kind, _slots.Count == 0 ? Padding : _slots[^1].Bottom + Spacing, kind.HeightOf(item)));
        }

        Scroll.Content.Size = Scroll.Content.Size with { Y = _slots.Count == 0 ? 0 : _slots[^1].Bottom + Padding };
    }

    public void Clear() => Show([]);

    protected override void OnLateUpdate()
    {
        var first = FirstBelow(Scroll.Offset - Overscan);
        var end = Math.Min(FirstBelow(Scroll.Offset + Node.Rect.Height + Overscan) + 1, _slots.Count);
        ReleaseRowsOutside(first, end);
        for (var index = first; index < end; index++)
        {
            if (!_shown.ContainsKey(index))
            {
                ShowRow(index);
            }
        }

        // Only now, so that a row which was taken again at once is never switched off and on.
        foreach (var kind in _kinds)
        {
            foreach (var row in kind.Spare)
            {
                row.Node.Active = false;
            }
        }
    }

    /// <summary>The first item that reaches below a distance from the top.</summary>
    private int FirstBelow(float distance)
    {
        var (low, high) = (0, _slots.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _slots[middle].Bottom < distance ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void ReleaseRowsOutside(int first, int end)
    {
        foreach (var (index, row) in _shown)
        {
            if (index < first || index >= end)
            {
                _slots[index].Kind.Spare.Push(row);
                _shown.Remove(index);
            }
        }
    }

    private void ShowRow(int index)
    {
        var slot = _slots[index];
        var row = slot.Kind.Spare.TryPop(out var spare) ? spare : Scroll.Content.AddChild(slot.Kind.Create());
        _shown.Add(index, row);

        var node = row.Node;
        node.Size = node.Size with { Y = slot.Height };
        node.Position = node.Position with { Y = -slot.Bottom + node.Pivot.Y * slot.Height };
        node.Active = true;
        slot.Kind.Bind(row, slot.Item);
        Arranger.RefreshAll(node);
    }

    private sealed record RowKind(
        Func<IScenePart> Create, Action<IScenePart, TItem> Bind, Func<TItem, float> HeightOf, Func<TItem, bool> Accepts)
    {
        public Stack<IScenePart> Spare { get; } = new();
    }

    private readonly record struct Slot(TItem Item, RowKind Kind, float Top, float Height)
    {
        public float Bottom => Top + Height;
    }
}
