using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The chest that the dug-up coins fly into, with their total.</summary>
public sealed class VisitScreenTopBanner(Node root, Node chest, Label title, NumericTextAnimation total)
    : SlidingPanel(root, rise: 560)
{
    private long _reward;

    public Node Chest => chest;

    /// <summary>Comes in with an empty chest.</summary>
    public void Show(string text)
    {
        title.Text = text;
        total.SetValue(_reward = 0);
        Show().Forget();
    }

    public void AddScore(long amount)
    {
        total.AnimateToValue(_reward += amount);
        chest.PunchScale(0.25f, 0.5f);
    }
}
