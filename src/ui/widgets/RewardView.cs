using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One kind of reward with its amount.</summary>
public sealed record RewardView(Node Root, Label Text)
{
    /// <param name="amount">None hides the view.</param>
    public void Show(string? amount) => (Root.Active, Text.Text) = (amount is not null, amount ?? "");
}
