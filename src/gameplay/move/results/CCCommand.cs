namespace Gildmoor;

/// <summary>The challenge tokens of a move, and the levels that they complete.</summary>
public sealed class CCCommand(UIBlocker blocker, CCController challenge, LootController loot) : PlayerMoveResultCommand(blocker)
{
    /// <summary>Holds back what the completed levels pay: until this step hands it over, or the result is disposed.</summary>
    public IDisposable? CalculateReward(PlayerMoveResultData result) =>
        result.Delta.CC is { } delta ? challenge.CalculateReward(delta) : null;

    public override async Task ProcessAsync(PlayerMoveResultData result, BoardCell cell)
    {
        using var block = BlockBlocker();
        if (result.Delta.CC is not { } delta)
        {
            return;
        }

        if (delta.Count > 0)
        {
            Debug.Log("Processing Collectible Challenge");
            await loot.LootCC(delta.Count);
        }

        await challenge.Process(result.State.CC, delta);
    }
}
