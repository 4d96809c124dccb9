/*
 * Holds back star changes until stars land: Remember stores each change as a delta, and each
 * StarsVisualUpdateSignal reveals one. Init must run first, to set the starting count and
 * subscribe.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Reveals one of the server's changes for each star that lands.</summary>
public sealed class StarsView(SignalBus signals, Label value, Node star) : Component
{
    private readonly RefreshingStack _refreshingStack = new();
    private int _currentCountStars;

    public void Init()
    {
        var progress = Me.Progress;
        Own(signals.Subscribe<StarsVisualUpdateSignal>(RevealNext));
        _refreshingStack.Init(progress.Stars);
        Show(progress.Stars);
        progress.OnStarsChanged += Remember;
        OnEnd(() => progress.OnStarsChanged -= Remember);
    }

    /// <summary>Shows the changes for which no star will land any more.</summary>
    public void RevealAll()
    {
        // Clearing the deltas keeps a later landing from adding a change already shown.
        _refreshingStack.Init(Me.Progress.Stars);
        Show(Me.Progress.Stars);
    }

    private void Remember() => _refreshingStack.AddState(Me.Progress.Stars);

    private void RevealNext()
    {
        var delta = _refreshingStack.GetState();
        // From 5 shown, server counts of 6 and then 8 store 1 and 2; the newest comes first, so
        // landings show 7, then 8. With nothing stored, the player's own count is shown without a
        // punch.
        Show(delta == 0 ? Me.Progress.Stars : _currentCountStars + delta);
        if (delta != 0)
        {
            star.PunchScale(0.4f, 0.4f);
            value.PunchScale(0.25f, 0.3f);
        }
    }

    private void Show(int count)
    {
        _currentCountStars = count;
        value.Text = count.ToMoneyString();
    }
}
