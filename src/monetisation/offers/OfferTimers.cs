namespace Gildmoor;

/// <summary>Keeps an offer's countdown with the server's, which a state record gives as the seconds left.</summary>
public static class OfferTimers
{
    // The record was answered a moment ago, and a countdown ticks on a second of its own.
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(1);

    /// <summary>Counts on from the server's time left, unless the countdown already agrees with it.</summary>
    public static void Follow(this Timer timer, long timeLeft)
    {
        var left = TimeSpan.FromSeconds(timeLeft);
        if ((timer.Left - left).Duration() > Tolerance)
        {
            timer.Refresh(left);
        }
    }
}
