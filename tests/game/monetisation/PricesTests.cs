/*
 * Checks how real and crossed-out prices are written. The format follows the current culture,
 * which each test sets for itself and Dispose puts back.
 */
using System.Globalization;

namespace Gildmoor.Tests;

public sealed class PricesTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The crossed-out price is the real one divided by the share: 4.99 / 0.5 = 9.98, and 6.99 /
    /// 0.7 = 9.9857 is rounded to 9.99. A whole price such as 7 gives 10 without decimals.
    /// </summary>
    [Theory]
    [InlineData(4.99, 0.5f, "9.98 USD")]
    [InlineData(5, 0.5f, "10 USD")]
    [InlineData(1.99, 0.2f, "9.95 USD")]
    [InlineData(2, 0.2f, "10 USD")]
    [InlineData(6.99, 0.7f, "9.99 USD")]
    [InlineData(7, 0.7f, "10 USD")]
    public void The_crossed_out_price_has_decimals_only_when_the_real_one_has(double price, float share, string shown)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(shown, Prices.FormatPrevious("USD", (decimal)price, share));
    }

    [Fact]
    public void A_price_is_written_in_the_devices_number_format()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("4,99 EUR", Prices.Format("EUR", 4.99m));
        Assert.Equal("19,90 EUR", Prices.FormatPrevious("EUR", 9.95m, 0.5f));
    }
}
