/*
 * Copies a colour with one channel replaced, or writes it as hex. Both ways pass through Clamp, so
 * a new or printed channel outside 0 to 1 is cut to that range.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public static class ColorExtension
{
    public static Color WithR(this Color color, float value) => color with { R = Clamp(value) };

    public static Color WithG(this Color color, float value) => color with { G = Clamp(value) };

    public static Color WithB(this Color color, float value) => color with { B = Clamp(value) };

    public static Color WithA(this Color color, float value) => color with { A = Clamp(value) };

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public static string ToHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    private static float Clamp(float channel) => Math.Clamp(channel, 0, 1);

    /// <summary>
    /// Clamping first keeps the product within a byte; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Clamp(channel) * byte.MaxValue);
}
