/*
 * Steps through the allowed bets and keeps the chosen one in PlayerPrefsManager. A click on the
 * view runs Inc, and a new list from the progress runs SetPossibleBets; both assign Bet, which
 * saves, signals and repaints.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The multiplier of a throw: it costs that many spins, and pays that many times.</summary>
public sealed class BetController(SignalBus signals, BetView view) : Component
{
    private const int FallbackBet = 1;

    private List<int> _possibleBets = [];
    private int _currentBetIndex;

    public int Bet
    {
        get => PlayerPrefsManager.Bet;
        set
        {
            // Saved before the signal, so that a subscriber reading Bet already gets the new
            // value.
            PlayerPrefsManager.Bet = value;
            signals.Fire(new BetChangedSignal(value));
            view.UpdateLabel(value);
        }
    }

    /// <summary>Goes to the next step, and from the last to the first.</summary>
    public void Inc()
    {
        if (_possibleBets.Count == 0)
        {
            return;
        }

        // With three bets, index 1 goes to 2, and index 2 goes to 3 % 3 = 0.
        _currentBetIndex = (_currentBetIndex + 1) % _possibleBets.Count;
        Bet = _possibleBets[_currentBetIndex];
        (_currentBetIndex == _possibleBets.Count - 1 ? Sounds.BetMax : Sounds.Bet).Play();
    }

    public void SetPossibleBets(List<int> value)
    {
        _possibleBets = value;
        // The position is kept, not the amount: index 4 in a list of three becomes 2. An empty
        // list gives 0, and the fallback bet applies.
        _currentBetIndex = Math.Max(0, Math.Min(_currentBetIndex, value.Count - 1));
        Bet = value.Count > 0 ? value[_currentBetIndex] : FallbackBet;
    }

    protected override void OnCreate()
    {
        var progress = Me.Progress;
        view.SetOnClickAction(Inc);
        view.UpdateLabel(Bet);
        progress.OnBetsChanged += TakeBets;
        OnEnd(() => progress.OnBetsChanged -= TakeBets);
    }

    private void TakeBets() => SetPossibleBets(Me.Progress.Bets ?? []);
}
