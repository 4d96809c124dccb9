using System.Globalization;

namespace Gildmoor;

/// <summary>Money as the player reads it.</summary>
public static class DecimalExtension
{
    /// <summary>The full amount, the same on every device: 1,234,567.</summary>
    public static string ToMoneyString(this long value) => value.ToString("n0", CultureInfo.InvariantCulture);

    public static string ToMoneyString(this int value) => ToMoneyString((long)value);

    /// <summary>The amount for small spaces, with the device's decimal separator: 999, 1.5K, 1.25M, 3B.</summary>
    public static string ToShortMoneyString(this long value)
    {
        var (divisor, suffix) = Math.Abs((double)value) switch
        {
            < 1e3 => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            _ => (1e9, "B"),
        };
        return (value / divisor).ToString("0.##", CultureInfo.CurrentCulture) + suffix;
    }

    public static string ToShortMoneyString(this int value) => ToShortMoneyString((long)value);

    /// <summary>The same compact text as <see cref="ToShortMoneyString(long)"/>, under the name the shop's cards use.</summary>
    public static string ConvertToShortMoneyString(this long value) => ToShortMoneyString(value);

    public static string ToLongMoneyString(this long value) => ToShortMoneyString(value);

    public static string ToLongMoneyString(this int value) => ToShortMoneyString(value);
}
