/*
 * Pins the exact strings the game writes for money and time spans, and what it keeps of typed
 * text.
 */
using System.Globalization;

namespace Gildmoor.Tests;

public sealed class FormatTests
{
    /// <summary>
    /// Both forms round or group by fixed rules, and only the short form's decimal separator
    /// follows the culture. 1004 is 1.004 thousand, which two decimals turn into 1K. 999,999 gives
    /// 1000K and not 1M, as rounding does not move it to the next unit.
    /// </summary>
    [Theory]
    [InlineData(0, ".", "0", "0")]
    [InlineData(100, ".", "100", "100")]
    [InlineData(1004, ".", "1,004", "1K")]
    [InlineData(1050, ".", "1,050", "1.05K")]
    [InlineData(1500, ",", "1,500", "1,5K")]
    [InlineData(20_000, ",", "20,000", "20K")]
    [InlineData(-2500, ".", "-2,500", "-2.5K")]
    [InlineData(999_999, ".", "999,999", "1000K")]
    [InlineData(1_250_000, ".", "1,250,000", "1.25M")]
    [InlineData(3_000_000_000, ".", "3,000,000,000", "3B")]
    public void Money_is_grouped_or_shortened(long value, string decimalSeparator, string full, string compact)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = decimalSeparator, NumberGroupSeparator = " " },
        };
        var texts = (value.ToMoneyString(), value.ToShortMoneyString(), value.ConvertToShortMoneyString());
        // Put back before the assertion, so that a mismatch does not leave the test culture
        // behind.
        CultureInfo.CurrentCulture = before;

        Assert.Equal((full, compact, compact), texts);
    }

    /// <summary>
    /// Parts of a second are cut, not rounded. Hours and minutes run on without days: 4 days and 4
    /// hours are 100 hours or 6000 minutes.
    /// </summary>
    [Theory]
    [InlineData("0:00:00", "00:00:00", "00:00", "0s")]
    [InlineData("0:12:59.9", "00:12:59", "12:59", "12m")]
    [InlineData("1:15:05", "01:15:05", "75:05", "1h")]
    [InlineData("4.04:00:00", "100:00:00", "6000:00", "4d")]
    public void Times_are_formatted(string span, string hours, string minutes, string ago)
    {
        var time = TimeSpan.Parse(span, CultureInfo.InvariantCulture);

        Assert.Equal((hours, minutes, ago), (time.TimerFormat(), time.MinutesTimerFormat(), time.TimeAgoFormat()));
    }

    /// <summary>
    /// The null character goes too, while the space and the Cyrillic letters stay.
    /// </summary>
    [Fact]
    public void Typed_text_loses_emoji_and_combining_accents() =>
        Assert.Equal("abe Ёж!", InputValidator.ValidateText("a\U0001F600be\u0301\0 Ёж\u2764!"));
}
