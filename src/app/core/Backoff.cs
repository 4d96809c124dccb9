using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Paces a loop that retries until something works. The first retry after a success comes at once, on the next frame; each
/// further one waits twice as long as the one before, from a frame up to <see cref="LongestPause"/>. A streak of failures is
/// written to the log once, as it begins, and once more with its count as it ends.
/// </summary>
/// <param name="name">What is attempted, as the log names it, such as "[WebSocket]: Opening".</param>
public sealed class Backoff(string name)
{
    public const float ShortestPause = 1 / 60f;
    public const float LongestPause = 3;

    /// <summary>The failures since the last success.</summary>
    public int Failures { get; private set; }

    /// <summary>While this holds, an attempt's failure only repeats one that has been logged already.</summary>
    public bool IsFailing => Failures > 0;

    /// <summary>The pause before the attempt that follows the given number of failures in a row.</summary>
    public static float PauseAfter(int failures) =>
        failures <= 1 ? 0 : MathF.Min(LongestPause, ShortestPause * MathF.Pow(2, MathF.Min(failures - 2, 16)));

    /// <summary>Counts a failure, and yields the pause before the next attempt. Only a streak's first is logged.</summary>
    /// <param name="line">The warning that tells of the failure, written only when it begins a streak; none when told already.</param>
    public float Fail(string? line)
    {
        if (++Failures == 1 && line is not null)
        {
            Debug.LogWarning($"{line} (further failures are not logged until it works again)");
        }

        return PauseAfter(Failures);
    }

    /// <summary>Counts a failure, and waits for the next attempt; the wait ends with its owner.</summary>
    public Task FailAndWait(string? line, Node? owner) => Wait.Seconds(Fail(line), owner);

    /// <summary>Ends a streak with its count, and starts the pauses over.</summary>
    public void Succeed()
    {
        if (IsFailing)
        {
            Debug.Log($"{name} works again after {Failures} failed attempts");
            Failures = 0;
        }
    }

    /// <summary>Ends a streak that will not be tried again, because its owner has gone.</summary>
    public void GiveUp()
    {
        if (IsFailing)
        {
            Debug.Log($"{name} stopped after {Failures} failed attempts");
            Failures = 0;
        }
    }
}
