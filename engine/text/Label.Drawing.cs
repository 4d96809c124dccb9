using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

public sealed partial class Label
{
    // Capitals sit in the middle of their line, which is how text looks centred on a button.
    private const float BaselineDrop = 0.364f;

    private readonly TextPen _pen = new();

    // Most text stands still: what it painted last is appended again for as long as nothing that shapes it has changed.
    private readonly PaintRecord _painted = new();
    private PaintedWith? _paintedWith;

    private enum Pass
    {
        Outlines,
        Fills,
        Icons,
    }

    private float LineHeight => _layout.Size * TextLayout.LineHeight;

    private Vector2 Alignment => new(
        Style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f },
        Style.VerticalAlign switch { VerticalAlign.Bottom => 0, VerticalAlign.Top => 1, _ => 0.5f });

    /// <summary>The middle of a caret before the character at an index of the text, in the node's space.</summary>
    internal Vector2 CaretAt(int index)
    {
        var block = BlockIn(Node.Rect);
        var cell = _layout.CellAt(index);
        var line = _layout.LineOf(cell);
        return LineStart(block, line) + new Vector2(_layout.WidthOf(_layout.Lines[line].Start, cell) * _layout.Size, 0);
    }

    /// <summary>The index of the text whose caret is nearest to a point in the node's space.</summary>
    internal int IndexAt(Vector2 point)
    {
        var block = BlockIn(Node.Rect);
        var line = Math.Clamp((int)((block.Max.Y - point.Y) / LineHeight), 0, _layout.Lines.Count - 1);
        var cell = _layout.CellNear(line, (point.X - LineStart(block, line).X) / _layout.Size);
        return cell < _layout.Cells.Count ? _layout.Cells[cell].Index : Text.Length;
    }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        var block = BlockIn(rect);
        _pen.Begin(painter, _layout.Size);
        var atlas = Stage.Current.Service<GlyphAtlas>();
        var setting = new PaintedWith(painter.Setting, rect, _pen.Setting, _layoutVersion, atlas, atlas.Version);
        if (_paintedWith == setting)
        {
            painter.Replay(_painted);
            return;
        }

        painter.Record(_painted);
        PaintPasses(painter, atlas, block);
        _paintedWith = painter.EndRecording() && setting.AtlasVersion == atlas.Version ? setting : null;
    }

    private void PaintPasses(Painter painter, GlyphAtlas atlas, Rect block)
    {
        // Every outline goes down before any fill, so that no letter is covered by its neighbour's stroke.
        for (var pass = Style.Outline is null ? Pass.Fills : Pass.Outlines; pass <= Pass.Icons; pass++)
        {
            for (var line = 0; line < _layout.Lines.Count; line++)
            {
                PaintLine(painter, atlas, _layout.Lines[line], LineStart(block, line), pass);
            }
        }
    }

    private void PaintLine(Painter painter, GlyphAtlas atlas, TextLine line, Vector2 pen, Pass pass)
    {
        foreach (ref var cell in CollectionsMarshal.AsSpan(_layout.Cells)[line.Start..line.End])
        {
            if (cell.Icon is { } icon && pass == Pass.Icons)
            {
                var size = new Vector2(cell.Advance, TextShaper.IconHeight) * _layout.Size;
                painter.Quad(icon.Texture, Rect.Centered(pen + new Vector2(size.X / 2, 0), size), Rect.Unit, Color.White);
            }
            else if (!cell.IsSpace)
            {
                PaintGlyph(cell.Glyph);
            }

            pen.X += cell.Advance * _layout.Size;
        }

        PaintGlyph(line.Ellipsis);

        void PaintGlyph(Glyph? glyph)
        {
            if (glyph is not null && (pass == Pass.Fills || pass == Pass.Outlines && !glyph.IsPicture))
            {
                var color = pass == Pass.Outlines ? Style.Outline!.Value : glyph.IsPicture ? Color.White : Style.Color;
                _pen.Draw(painter, atlas, glyph, pen - new Vector2(0, BaselineDrop * _layout.Size), color, pass == Pass.Outlines);
            }
        }
    }

    /// <summary>All that decides what the label paints.</summary>
    private readonly record struct PaintedWith(
        PaintSetting Painter, Rect Rect, PenSetting Pen, int LayoutVersion, GlyphAtlas Atlas, int AtlasVersion);

    /// <summary>The rectangle that the fitted lines cover.</summary>
    private Rect BlockIn(Rect rect)
    {
        var size = LayOut(rect).BlockSize(Style) * _layout.Size;
        var min = rect.PointAt(Alignment) - Alignment * size;
        return new Rect(min, min + size);
    }

    /// <summary>The middle of a line's left end.</summary>
    private Vector2 LineStart(Rect block, int line)
    {
        var padding = TextLayout.Padding(Style) * _layout.Size;
        var slack = block.Width - padding - _layout.Lines[line].Width * _layout.Size;
        return new Vector2(block.Min.X + padding / 2 + slack * Alignment.X, block.Max.Y - (line + 0.5f) * LineHeight);
    }
}
