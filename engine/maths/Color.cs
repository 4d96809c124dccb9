/*
 * Holds a colour as four floats, read from hex text or combined channel by channel into a new
 * value; nothing here clamps a result to the range.
 */
using System.Globalization;

namespace Gildmoor.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, so a blend between this and White, as across a trail, changes only the
    /// alpha and never greys.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        var digits = text.AsSpan().TrimStart('#');
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits gain an opaque alpha: FF8000 becomes FF8000FF, giving 1, 0.502, 0, 1.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (rgba >> shift & 0xFF) / 255f;
    }

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
