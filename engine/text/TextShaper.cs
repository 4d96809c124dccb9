using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>Turns a string into glyphs and icons. One shaper, with its fonts, serves a whole stage.</summary>
internal sealed class TextShaper
{
    /// <summary>The height of an inline icon, in ems.</summary>
    public const float IconHeight = 1.2f;

    private readonly Dictionary<FontWeight, Font> _fonts = [];
    private readonly Dictionary<FontWeight, Task<Font>> _loading = [];
    private readonly Dictionary<string, Sprite> _icons = [];

    public Font FontOf(FontWeight weight) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_fonts, weight, out _) ??=
            _loading.Remove(weight, out var loading) ? loading.GetAwaiter().GetResult() : new Font(weight, Resources.Bundle);

    /// <summary>Loads every weight, and the system's fonts behind them, on other threads, so that no frame waits for it.</summary>
    public void Prepare()
    {
        var bundle = Resources.Bundle;
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            _loading[weight] = Task.Run(() =>
            {
                _ = SKFontManager.Default;
                return new Font(weight, bundle);
            });
        }
    }

    /// <param name="icons">The icons that tags may name by index; none shows every tag as written.</param>
    public void Shape(string text, FontWeight weight, IReadOnlyList<string>? icons, List<TextCell> cells)
    {
        var font = FontOf(weight);
        cells.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (icons is not null && RichText.TryReadIcon(text.AsSpan(index), icons, out var name, out length))
            {
                var icon = IconNamed(name);
                cells.Add(new TextCell(index, Rune.ReplacementChar, IconHeight * icon.Size.X / icon.Size.Y, Icon: icon));
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            var glyph = font.Find(rune);
            if (glyph is not null && cells is [.., { Glyph: { } previous }])
            {
                CollectionsMarshal.AsSpan(cells)[^1].Advance += font.KerningOf(previous, glyph);
            }

            cells.Add(new TextCell(index, rune, glyph?.Advance ?? 0, glyph));
        }
    }

    private Sprite IconNamed(ReadOnlySpan<char> name)
    {
        var icons = _icons.GetAlternateLookup<ReadOnlySpan<char>>();
        return icons.TryGetValue(name, out var icon) ? icon : icons[name] = Resources.Sprite($"Icons/{name}");
    }
}
