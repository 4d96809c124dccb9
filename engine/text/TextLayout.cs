using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>Breaks shaped text into lines and fits it into a box. Laying out again allocates nothing.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.001f;

    private bool _splitAWord;

    public List<TextCell> Cells { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size the text was fitted at, in stage pixels.</summary>
    public float Size { get; private set; }

    public bool IsTruncated { get; private set; }

    /// <summary>The size of the text at its full type size, broken at <paramref name="width"/> if the style wraps.</summary>
    public Vector2 Measure(TextStyle style, float width)
    {
        Break(style.Wrap ? width / style.Size - Padding(style) : float.PositiveInfinity);
        return BlockSize(style) * style.Size;
    }

    /// <summary>The ems that the lines cover.</summary>
    public Vector2 BlockSize(TextStyle style) => new(WidestLine() + Padding(style), Lines.Count * LineHeight);

    /// <summary>Lays the text out in <paramref name="box"/>, whose sides may be infinite.</summary>
    public void Fit(TextStyle style, Vector2 box, Glyph ellipsis)
    {
        IsTruncated = false;
        for (Size = style.Size; ; Size = Math.Max(style.SmallestSize, Size * ShrinkStep))
        {
            var width = box.X / Size - Padding(style);
            Break(style.Wrap ? width : float.PositiveInfinity);

            // The first line needs room for its letters only, not for the gap between lines.
            var room = 1 + (box.Y / Size - 1) / LineHeight + Tolerance;
            if (Lines.Count <= room && WidestLine() <= width + Tolerance && !_splitAWord)
            {
                return;
            }

            if (Size <= style.SmallestSize)
            {
                if (style.Overflow != TextOverflow.Spill)
                {
                    Truncate((int)Math.Clamp(room, 1, Lines.Count), width, ellipsis);
                }

                return;
            }
        }
    }

    /// <summary>The ems that the outline adds to a line's width.</summary>
    public static float Padding(TextStyle style) => style.Outline is null ? 0 : GlyphRasteriser.StrokeWidth;

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (ref var cell in CollectionsMarshal.AsSpan(Cells)[start..end])
        {
            width += cell.Advance;
        }

        return width;
    }

    /// <summary>The first cell at or after an index of the text.</summary>
    public int CellAt(int index)
    {
        var cell = Math.Min(index, Cells.Count);
        while (cell > 0 && Cells[cell - 1].Index >= index)
        {
            cell--;
        }

        return cell;
    }

    public int LineOf(int cell)
    {
        var line = Lines.Count - 1;
        while (Lines[line].Start > cell)
        {
            line--;
        }

        return line;
    }

    /// <summary>The cell of a line whose left edge is nearest to a distance along it.</summary>
    public int CellNear(int line, float distance)
    {
        var (cell, end, _, _) = Lines[line];
        for (end = line == Lines.Count - 1 ? end : TrimEnd(cell, end); cell < end && distance > Cells[cell].Advance / 2; cell++)
        {
            distance -= Cells[cell].Advance;
        }

        return cell;
    }

    private void Break(float width)
    {
        Lines.Clear();
        _splitAWord = false;
        for (var start = 0; start <= Cells.Count;)
        {
            var end = FindLineEnd(start, width);
            var isLast = end == Cells.Count;
            Lines.Add(new TextLine(start, end, WidthOf(start, isLast ? end : TrimEnd(start, end))));
            start = isLast || Cells[end].IsLineFeed ? end + 1 : end;
        }
    }

    private int FindLineEnd(int start, float width)
    {
        var cells = CollectionsMarshal.AsSpan(Cells);
        var (pen, lastBreak, end) = (0f, start, start);
        for (; end < cells.Length && !cells[end].IsLineFeed; end++)
        {
            pen += cells[end].Advance;
            if (pen > width + Tolerance && end > start && !cells[end].IsSpace && cells[end].Advance > 0)
            {
                _splitAWord |= lastBreak == start;
                return lastBreak == start ? end : lastBreak;
            }

            if (cells[end].EndsWord)
            {
                lastBreak = end + 1;
            }
        }

        return end;
    }

    /// <summary>Drops the lines that have no room and ends every shortened line in an ellipsis.</summary>
    private void Truncate(int lineCount, float width, Glyph ellipsis)
    {
        var dropsLines = lineCount < Lines.Count;
        Lines.RemoveRange(lineCount, Lines.Count - lineCount);
        for (var i = 0; i < lineCount; i++)
        {
            var (start, end, lineWidth, _) = Lines[i];
            if (lineWidth <= width + Tolerance && !(dropsLines && i == lineCount - 1))
            {
                continue;
            }

            for (lineWidth = WidthOf(start, end); end > start && lineWidth + ellipsis.Advance > width; end--)
            {
                lineWidth -= Cells[end - 1].Advance;
            }

            end = TrimEnd(start, end);
            Lines[i] = new TextLine(start, end, WidthOf(start, end) + ellipsis.Advance, ellipsis);
            IsTruncated = true;
        }
    }

    private int TrimEnd(int start, int end)
    {
        while (end > start && Cells[end - 1].IsSpace)
        {
            end--;
        }

        return end;
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in Lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        return widest;
    }
}
