/*
 * Fades a row of shovel images so that as many stay visible, counted from the first, as there are
 * attempts.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One shovel for each dig that is left.</summary>
public sealed class VisitScreenShovelsIndicator(IReadOnlyList<Image> shovels)
{
    private const float FadeSeconds = 0.25f;

    public void SetAttempts(int count)
    {
        foreach (var (index, shovel) in shovels.Index())
        {
            // With a count of 2 and three images, indexes 0 and 1 go to alpha 1 and index 2 to
            // alpha 0.
            shovel.TweenColor(shovel.Color.WithAlpha(index < count ? 1 : 0), FadeSeconds);
        }
    }
}
