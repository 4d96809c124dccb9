using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>One weight of the game's typeface, with the system's fonts behind it for other scripts.</summary>
internal sealed class Font
{
    private const float MeasuringSize = 256;

    // The system's generic name for its colour emoji, whichever font that is.
    private const string EmojiFamily = "emoji";

    // "CBDT", "COLR" and "sbix": the tables in which fonts keep coloured glyphs.
    private static readonly uint[] ColourTables = [0x43424454, 0x434F4C52, 0x73626978];

    private readonly Dictionary<Rune, Glyph?> _glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> _pairs = [];
    private readonly SKTypeface _typeface;
    private readonly Kerning _kerning;

    /// <param name="bundle">Where the game's typeface lies; without it, the system's own stands in.</param>
    public Font(FontWeight weight, Bundle? bundle)
    {
        using var file = bundle?.FindFile($"fonts/{weight}.ttf") is { } bytes ? SKData.CreateCopy(bytes) : null;
        _typeface = file is null ? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) : SKTypeface.FromData(file);
        _kerning = new Kerning(_typeface);
        Ellipsis = Load(new Rune('…'));
    }

    public Glyph Ellipsis { get; }

    /// <summary>None for a character that takes no room, such as a control or a joiner.</summary>
    public Glyph? Find(Rune rune)
    {
        if (!_glyphs.TryGetValue(rune, out var glyph))
        {
            _glyphs[rune] = glyph = IsInvisible(rune) ? null : Load(rune);
        }

        return glyph;
    }

    public float KerningOf(Glyph first, Glyph second)
    {
        if (first.Typeface != _typeface || second.Typeface != _typeface)
        {
            return 0;
        }

        if (!_pairs.TryGetValue((first.Id, second.Id), out var kerning))
        {
            _pairs[(first.Id, second.Id)] = kerning = _kerning.Between(first.Id, second.Id);
        }

        return kerning;
    }

    private static bool IsInvisible(Rune rune)
    {
        var isVariationSelector = rune.Value is >= 0xFE00 and <= 0xFE0F;
        return isVariationSelector || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;
    }

    /// <summary>The system's font for a character that the game's typeface lacks, if it has one.</summary>
    private static SKTypeface? FallbackFor(Rune rune)
    {
        // Text fonts have some pictographs too, in one colour; the emoji font's own are what a player picked.
        var manager = SKFontManager.Default;
        var picture = IsPictograph(rune) ? manager.MatchCharacter(EmojiFamily, SKFontStyle.Normal, null, rune.Value) : null;
        return picture ?? manager.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value);
    }

    private static bool IsPictograph(Rune rune) => rune.Value is >= 0x2600 and <= 0x27BF or >= 0x2B00 and <= 0x2BFF
        or >= 0x1F000 and <= 0x1FAFF;

    private Glyph Load(Rune rune)
    {
        using var font = new SKFont(_typeface, MeasuringSize);
        (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
        if (!font.ContainsGlyph(rune.Value))
        {
            font.Typeface = FallbackFor(rune) ?? _typeface;
        }

        return new Glyph(font.Typeface, rune, font.GetGlyph(rune.Value), font.MeasureText(rune.ToString()) / MeasuringSize)
        {
            IsPicture = ColourTables.Any(table => font.Typeface.GetTableSize(table) > 0),
        };
    }
}
