/*
 * Shows the spin count as money-formatted text, repainted at start, on each SpinsChangedSignal and
 * when the progress raises OnSpinsInitiated. While there are no spins to read, the label keeps its
 * text.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The player's spins as a plain number.</summary>
public sealed class RollsView(SignalBus signals, Label value) : Component
{
    protected override void OnStart()
    {
        var progress = Me.Progress;
        Own(signals.Subscribe<SpinsChangedSignal>(Refresh));
        progress.OnSpinsInitiated += Refresh;
        OnEnd(() => progress.OnSpinsInitiated -= Refresh);
        Refresh();
    }

    private void Refresh() => value.Text = Me.Progress.Spins?.Value.ToMoneyString() ?? value.Text;
}
