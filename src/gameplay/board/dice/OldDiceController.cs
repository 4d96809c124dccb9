using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows a walking distance as a throw of two dice, and then as their total.</summary>
public sealed class OldDiceController(OldDiceSet set, DiceScoreView scoreView) : Component
{
    public async Task ThrowAsync(int distance)
    {
        var result = await set.ThrowAsync(new OldDiceValues(distance));
        await scoreView.ShowAsync($"{result.Values.Total}");
    }
}
