using System.Globalization;
using System.Text;

namespace Gildmoor.Engine;

/// <summary>
/// A text with a caret, and what keys do to them. The caret never stands inside an emoji or an accented letter.
/// </summary>
internal readonly record struct TextEditor(string Text, int Caret)
{
    private int Next => Caret + StringInfo.GetNextTextElementLength(Text.AsSpan(Caret));

    private int Previous => Caret == 0 ? 0 : MoveTo(Caret - 1).Caret;

    /// <param name="limit">The most UTF-16 units that the text may grow to.</param>
    public TextEditor Apply(KeyStroke stroke, int limit) => stroke.Key switch
    {
        Key.Text => Insert(Cut(OnOneLine(stroke.Text), limit - Text.Length)),
        Key.Backspace => new TextEditor(Text.Remove(Previous, Caret - Previous), Previous),
        Key.Delete => this with { Text = Text.Remove(Caret, Next - Caret) },
        Key.Left => this with { Caret = Previous },
        Key.Right => this with { Caret = Next },
        Key.Home => this with { Caret = 0 },
        Key.End => this with { Caret = Text.Length },
        _ => this,
    };

    /// <summary>Puts the caret at an index, or before the character that the index falls inside.</summary>
    public TextEditor MoveTo(int index) => this with { Caret = Cut(Text, index).Length };

    /// <summary>As many whole characters from the start of a text as fit into a length.</summary>
    public static string Cut(string text, int length)
    {
        var end = 0;
        while (end < text.Length && end + StringInfo.GetNextTextElementLength(text.AsSpan(end)) is var next && next <= length)
        {
            end = next;
        }

        return text[..end];
    }

    // Going through runes also mends half a surrogate pair, which no server would take.
    private static string OnOneLine(string text) =>
        string.Concat(text.ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes().Where(rune => !Rune.IsControl(rune)));

    private TextEditor Insert(string text) => new(Text.Insert(Caret, text), Caret + text.Length);
}
