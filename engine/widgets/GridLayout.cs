/*
 * Measure and Place each derive the cell from the largest child, so both must see the same items
 * for the block to fit.
 */
namespace Gildmoor.Engine;

/// <summary>Sets its children in equal cells, row by row from the top. A last row that is short is centred.</summary>
public sealed class GridLayout(int columns, float spacing = 0) : Arranger
{
    private Vector2 Gap => new(spacing);

    private protected override Vector2 Measure(ReadOnlySpan<Item> items)
    {
        // Rounds rows up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var counts = new Vector2(Math.Min(items.Length, columns), (items.Length + columns - 1) / columns);
        // No gap follows the last cell; without items this would turn negative.
        return Vector2.Max(counts * (CellSize(items) + Gap) - Gap, Vector2.Zero);
    }

    private protected override void Place(ReadOnlySpan<Item> items, Rect block)
    {
        var cell = CellSize(items);
        var step = cell + Gap;
        for (var i = 0; i < items.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Item 6 of those 7 is alone in row 2: min(7 - 6, 3) = 1 cell wide.
            var rowWidth = Math.Min(items.Length - row * columns, columns) * step.X - spacing;
            var left = block.Center.X - rowWidth / 2;
            // Y points up, so rows descend from the block's top.
            var min = new Vector2(left + column * step.X, block.Max.Y - row * step.Y - cell.Y);
            items[i].MoveInto(new Rect(min, min + cell));
        }
    }

    private static Vector2 CellSize(ReadOnlySpan<Item> items)
    {
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            // Width and height may come from different children.
            largest = Vector2.Max(largest, item.Extent.Size);
        }

        return largest;
    }
}
