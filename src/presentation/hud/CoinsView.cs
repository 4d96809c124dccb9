/*
 * Keeps a coin counter in step with the player's progress: it refreshes on start and on each
 * CoinsChangedSignal, and drops its progress handler when the component ends.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Counts to the player's coins whenever it is told that they have changed.</summary>
public sealed class CoinsView(SignalBus signals, NumericTextAnimation moneyValue, Animator? coinAnimator = null) : Component
{
    public const string AnimPropScale = "Scale";

    protected override void OnStart()
    {
        var progress = Me.Progress;
        progress.OnCoinsInitiated += OnCoinsInitiated;
        OnEnd(() => progress.OnCoinsInitiated -= OnCoinsInitiated);
        Own(signals.Subscribe<CoinsChangedSignal>(Refresh));
        Refresh();
    }

    /// <summary>
    /// Setting the value first makes Refresh find no difference, so the first amount appears
    /// without a pop of the coin.
    /// </summary>
    private void OnCoinsInitiated()
    {
        moneyValue.SetValue(Me.Progress.Coins!.Value);
        Refresh();
    }

    private void Refresh()
    {
        Debug.Log($"Coins: {Me.Progress.Coins}");
        // Before the coins are known the label is left as it is; OnCoinsInitiated fills it in
        // later.
        if (Me.Progress.Coins?.Value is not { } coins)
        {
            return;
        }

        if (moneyValue.GetValue() != coins)
        {
            coinAnimator?.Trigger(AnimPropScale);
        }

        moneyValue.AnimateToValue(coins);
    }
}
