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
        if (_paintedWith == SettingOf(painter, rect, atlas))
        {
            painter.Replay(_painted);
            return;
        }

        var readiness = PaintPasses(null, atlas, block);
        if (atlas.Draw())
        {
            readiness = PaintPasses(null, atlas, block);
        }

        // Until its new glyphs are drawn, the label goes on showing what it showed before, if anything.
        if (readiness == GlyphReadiness.Missing)
        {
            painter.Replay(_painted);
            return;
        }

        var setting = SettingOf(painter, rect, atlas);
        painter.Record(_painted);
        PaintPasses(painter, atlas, block);
        _paintedWith = painter.EndRecording() && readiness == GlyphReadiness.Ready ? setting : null;
    }

    private PaintedWith SettingOf(Painter painter, Rect rect, GlyphAtlas atlas) =>
        new(painter.Setting, rect, _pen.Setting, _layoutVersion, atlas, atlas.Version);

    /// <summary>Paints the text, or with no painter only asks the atlas for its glyphs, and tells what the atlas lacks.</summary>
    private GlyphReadiness PaintPasses(Painter? painter, GlyphAtlas atlas, Rect block)
    {
        // Every outline goes down before any fill, so that no letter is covered by its neighbour's stroke.
        var readiness = GlyphReadiness.Ready;
        for (var pass = Style.Outline is null ? Pass.Fills : Pass.Outlines; pass <= Pass.Icons; pass++)
        {
            for (var line = 0; line < _layout.Lines.Count; line++)
            {
                var lineReadiness = PaintLine(painter, atlas, _layout.Lines[line], LineStart(block, line), pass);
                readiness = (GlyphReadiness)Math.Max((int)readiness, (int)lineReadiness);
            }
        }

        return readiness;
    }

    private GlyphReadiness PaintLine(Painter? painter, GlyphAtlas atlas, TextLine line, Vector2 pen, Pass pass)
    {
        var readiness = GlyphReadiness.Ready;
        foreach (ref var cell in CollectionsMarshal.AsSpan(_layout.Cells)[line.Start..line.End])
        {
            if (cell.Icon is { } icon && pass == Pass.Icons)
            {
                var size = new Vector2(cell.Advance, TextShaper.IconHeight) * _layout.Size;
                painter?.Quad(icon.Texture, Rect.Centered(pen + new Vector2(size.X / 2, 0), size), icon.Region, Color.White);
            }
            else if (!cell.IsSpace)
            {
                PaintGlyph(cell.Glyph);
            }

            pen.X += cell.Advance * _layout.Size;
        }

        PaintGlyph(line.Ellipsis);
        return readiness;

        void PaintGlyph(Glyph? glyph)
        {
            if (glyph is null || !(pass == Pass.Fills || pass == Pass.Outlines && !glyph.IsPicture))
            {
                return;
            }

            var isOutline = pass == Pass.Outlines;
            var place = pen - new Vector2(0, BaselineDrop * _layout.Size);
            var color = isOutline ? Style.Outline!.Value : glyph.IsPicture ? Color.White : Style.Color;
            var found = painter is null
                ? _pen.Find(atlas, glyph, place, isOutline)
                : _pen.Draw(painter, atlas, glyph, place, color, isOutline);
            readiness = (GlyphReadiness)Math.Max((int)readiness, (int)found);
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
