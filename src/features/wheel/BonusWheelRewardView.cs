using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The win. Like a popup, it lies over the blocks that were taken before it was shown.</summary>
public sealed class BonusWheelRewardView(SortingGroup sorting, Label label) : Component
{
    public void Show(long reward)
    {
        label.Text = reward.ToMoneyString();
        sorting.Order = ModalOrder.Next();
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
