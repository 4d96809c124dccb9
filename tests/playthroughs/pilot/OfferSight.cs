namespace Gildmoor.Playthroughs;

/// <summary>How the offers on show read, to be held against the server's records.</summary>
public static class OfferSight
{
    public static string SpecialCoins(long coins) => string.Format("special_offers_coins".Localize(), coins.ToMoneyString());

    public static string SpecialPopupTimer(TimeSpan left) =>
        string.Format("special_offers_timer".Localize(), "Timer_Icon", (int)left.TotalMinutes, left.Seconds);

    /// <summary>A countdown's texts near the server's time left: it ticks on its own second, and reading takes a while.</summary>
    public static IReadOnlyList<string> AboutAsLong(double seconds, Func<TimeSpan, string> format, int slack = 1) =>
        [.. Enumerable.Range(-slack, (2 * slack) + 1).Select(step => format(TimeSpan.FromSeconds(Math.Floor(seconds) + step)))];
}
