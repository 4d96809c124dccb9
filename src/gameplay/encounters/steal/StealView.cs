/*
 * Fronts the widgets of the steal page, so that its caller deals with one object. Prepare puts
 * them back to their starting state, StartSteal brings in the victim's panel and a banner whose
 * total is zero, and the shovel, attempts and score calls then follow the digging.
 */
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
    private const string STEAL_REWARD_STR = "title_steal_reward";

    /// <summary>Where the dug-up coins fly to.</summary>
    public Node CoinsTarget => topBanner.Chest;

    /// <summary>Clears away the last steal before the page is seen.</summary>
    public void Prepare()
    {
        topPanel.Disable();
        topBanner.Disable();
        // FinishSteal leaves the shovel off, so it has to be switched on again for the next steal.
        ShowShovel();
        SetShovelsAttempts(StealController.Attempts);
    }

    public void StartSteal(Player player)
    {
        topPanel.SetPlayer(player);
        topPanel.Repaint();
        topPanel.Show().Forget();
        // The sum is zeroed before Show, which copies it into the label; the other way round the
        // last steal's total would appear.
        topBanner.ResetReward();
        topBanner.Show(STEAL_REWARD_STR.Localize());
    }

    public void ShowShovel() => shovel.Toggle(true);

    public void FinishSteal() => shovel.Toggle(false);

    public void SetShovelsAttempts(int count) => shovelsIndicator.SetAttempts(count);

    public void AddTopScore(long amount, Action? onComplete = null) => topBanner.AddScore(amount, onComplete);

    public async Task ShowScore(long amount, Vector2 hole)
    {
        // Held until the score view's task ends, also when it ends by throwing.
        using var block = Block();
        await scoreView.Show(amount, hole);
    }

    public IDisposable Block() => blocker.Hold(this);
}
