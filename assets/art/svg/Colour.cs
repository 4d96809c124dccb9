/*
 * Holds a colour as fractions and writes it out as SVG paint. Mix and Light blend the red, green
 * and blue channels directly, while Shade converts to hue, saturation and value and back. Every
 * operation returns a new colour, and channels are clamped only when they become bytes.
 */
namespace Gildmoor.Assets;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public sealed record Colour(double R, double G, double B, double A = 1) : Paint
{
    private const double VioletHue = 265;
    private static readonly Colour Sunlight = Hex("#FFFDEB");

    /// <summary>The colour as "#RRGGBB".</summary>
    public string Rgb => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public static Colour Hex(string rgb)
    {
        // The first character is skipped unchecked, and only the first three bytes are read.
        // Malformed hex throws.
        var channels = Convert.FromHexString(rgb.AsSpan(1));
        return new(channels[0] / 255.0, channels[1] / 255.0, channels[2] / 255.0);
    }

    public Colour Alpha(double alpha) => this with { A = alpha };

    /// <summary>
    /// Keeps this colour's own alpha and ignores the other's.
    /// </summary>
    public Colour Mix(Colour other, double amount) =>
        new(double.Lerp(R, other.R, amount), double.Lerp(G, other.G, amount), double.Lerp(B, other.B, amount), A);

    /// <summary>The colour in the sun: mixed with warm white.</summary>
    public Colour Light(double amount) => Mix(Sunlight, amount);

    /// <summary>The colour in shadow: darker, richer and turned towards violet, so that it never goes grey.</summary>
    public Colour Shade(double amount)
    {
        var (hue, saturation, value) = ToHsv();
        // The signed shortest turn to violet, from -180 up to 180. For hue 45 it is -140, so
        // Shade(0.3) turns back by 9 to 36.
        var towardsViolet = (VioletHue - hue + 540) % 360 - 180;
        hue += Math.CopySign(Math.Min(Math.Abs(towardsViolet), 30 * amount), towardsViolet);
        return FromHsv(hue, Math.Min(1, saturation + 0.35 * amount), value * (1 - 0.6 * amount)).Alpha(A);
    }

    /// <summary>The colour as "#RRGGBB", or "#RRGGBBAA" when it is translucent.</summary>
    public override string ToString() => A < 1 ? $"{Rgb}{ToByte(A):X2}" : Rgb;

    internal override string ToAttribute(string name, SvgWriter svg) =>
        A < 1 ? $" {name}='{Rgb}' {name}-opacity='{A:0.###}'" : $" {name}='{Rgb}'";

    private static int ToByte(double channel) => (int)Math.Round(Math.Clamp(channel, 0, 1) * 255);

    private static Colour FromHsv(double hue, double saturation, double value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        double Channel(int sector)
        {
            // Adding 6 keeps the remainder positive when Shade has pushed the hue below zero.
            var position = (sector + hue / 60 + 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(position, 4 - position), 0, 1));
        }
    }

    private (double Hue, double Saturation, double Value) ToHsv()
    {
        var value = Math.Max(R, Math.Max(G, B));
        var range = value - Math.Min(R, Math.Min(G, B));
        // Greys have no hue, and dividing by their range of zero would fail; violet makes their
        // shadows violet.
        if (range == 0)
        {
            return (VioletHue, 0, value);
        }

        var sector = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return ((sector * 60 + 360) % 360, range / value, value);
    }
}
