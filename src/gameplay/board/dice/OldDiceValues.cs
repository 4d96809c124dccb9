/*
 * Holds the faces of two dice, or splits a wanted total between them.
 */
namespace Gildmoor;

public readonly record struct OldDiceValues(int First, int Second)
{
    private const int Highest = 6;

    /// <summary>Splits a total between two dice at random.</summary>
    public OldDiceValues(int total)
        : this(Highest, Highest)
    {
        if (total is < 2 or > 2 * Highest)
        {
            Debug.LogError($"Total can't be more than 12 and less than 2 ({total})");
            total = 2 * Highest;
        }

        // For 9 the bounds are 3 and 6, for 4 they are 1 and 3, keeping both dice on real faces.
        var most = Math.Min(total - 1, Highest);
        First = Random.Int(total - most, most);
        Second = total - First;
    }

    public int Total => First + Second;
}
