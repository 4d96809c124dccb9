/*
 * Keeps a running sum of coins on a sliding panel: ResetReward zeroes it, Show prints it at once,
 * and AddScore counts up to the new sum.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The chest that the dug-up coins fly into, with their total.</summary>
public sealed class VisitScreenTopBanner(Node root, Node chest, Label title, NumericTextAnimation total)
    : SlidingPanel(root, rise: 560)
{
    private long _reward;

    public Node Chest => chest;

    public void ResetReward() => _reward = 0;

    public void Show(string text)
    {
        title.Text = text;
        total.SetValue(_reward);
        Show().Forget();
    }

    public void AddScore(long amount, Action? onComplete)
    {
        // The sum grows before the animation starts, so a second call during it still aims at the
        // full total: 100 and then 50 gives 150.
        total.AnimateToValue(_reward += amount, onComplete);
        chest.PunchScale(0.25f, 0.5f);
    }
}
