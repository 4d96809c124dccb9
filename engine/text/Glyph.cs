using System.Text;
using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>A character in the typeface that has it. Its advance is in ems.</summary>
internal sealed class Glyph(SKTypeface typeface, Rune rune, ushort id, float advance)
{
    public SKTypeface Typeface => typeface;
    public Rune Rune => rune;
    public ushort Id => id;
    public float Advance => advance;
    public bool IsMissing => id == 0;

    /// <summary>An emoji, which brings its own colours.</summary>
    public bool IsPicture { get; init; }
}
