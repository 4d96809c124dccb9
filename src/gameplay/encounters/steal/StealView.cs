using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Everything on the steal's page but its result.</summary>
public sealed class StealView(
    UIBlocker blocker,
    VisitScreenTopPanel topPanel,
    VisitScreenTopBanner topBanner,
    VisitScreenShovelsIndicator shovelsIndicator,
    ShovelView shovel,
    StealScoreView scoreView)
{
    private const string StealRewardKey = "title_steal_reward";

    /// <summary>Where the dug-up coins fly to.</summary>
    public Node CoinsTarget => topBanner.Chest;

    /// <summary>Clears away the last steal before the page is seen.</summary>
    public void Prepare()
    {
        topPanel.Disable();
        topBanner.Disable();
        shovel.Toggle(true);
        SetShovelsAttempts(StealController.Attempts);
    }

    public void StartSteal(Player player)
    {
        topPanel.SetPlayer(player);
        topPanel.Show().Forget();
        topBanner.Show(StealRewardKey.Localize());
    }

    public void FinishSteal() => shovel.Toggle(false);

    public void SetShovelsAttempts(int count) => shovelsIndicator.SetAttempts(count);

    public void AddTopScore(long amount) => topBanner.AddScore(amount);

    public async Task ShowScore(long amount, Vector2 hole)
    {
        using var block = Block();
        await scoreView.Show(amount, hole);
    }

    public IDisposable Block() => blocker.Hold(this);
}
