/*
 * Runs a steal from leaving the board to coming back. ProcessSteal resets the state, travels to
 * the village, places a marker on each spot and waits for _isFinished. Each tap takes the next
 * amount from _results and plays the dig, and the last one goes on to FinishStealAsync, which
 * sends the sum to the server, shows the results and sets the flag. Work given to OnTransition or
 * OnTransitionBack has to be set before ProcessSteal reaches that leg of the trip.
 */
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Plays a steal. The server has decided the digs' amounts; they are revealed in the order of the taps.</summary>
public sealed class StealController(SignalBus signals, EncounterTrip trip, StealView view, StealResultsDialogue resultsDialogue)
    : Component
{
    public const int Attempts = 3;

    private const float DelayBeforeDig = 0.1f;
    private const float DelayBeforeScore = 0.4f;
    private const float DelayBeforeSteal = 0.4f;
    private const float CoinsFlightSeconds = 1.3f;

    private readonly List<ProgressLayerStealTarget> _targets = [];
    private List<int> _results = [];
    private Func<Task>? _onTransitionTask;
    private Func<Task>? _onTransitionBackTask;
    private int _currentBet;
    private int _attemptNum;
    private bool _isFinished;

    /// <summary>
    /// The shortest of the three limits counts: 3 attempts, 3 results and 2 markers give 2 digs. It
    /// is 0 while _targets is empty, so it holds good only between PlaceTargets and the clearing of
    /// the list.
    /// </summary>
    private int DigCount => Math.Min(Attempts, Math.Min(_results.Count, _targets.Count));

    /// <summary>Completes when the game is back on the board.</summary>
    /// <param name="results">The amount of each dig, before the bet.</param>
    public async Task ProcessSteal(Player player, List<int> results, int bet)
    {
        (_results, _currentBet, _attemptNum, _isFinished) = (results, bet, 0, false);
        resultsDialogue.Disable();
        view.Prepare();
        await trip.LeaveBoardAsync();
        await trip.VisitAsync(GameScreenType.Steal, player, _onTransitionTask);

        Sounds.StealMusic.Play();
        view.StartSteal(player);
        PlaceTargets(player);
        // With nothing to dig, no tap could ever end the steal, so it is finished here with a sum
        // of 0.
        if (DigCount == 0)
        {
            FinishStealAsync(player).Forget();
        }

        // The flag is set in a finally block, so a failed request also leads back to the board.
        await Until(() => _isFinished);

        // The markers go with the village, so that the holes stay until the curtain has closed.
        _targets.Clear();
        await trip.ReturnAsync(_onTransitionBackTask);
    }

    /// <summary>Sets extra work for the way in, which runs behind the curtain.</summary>
    public StealController OnTransition(Func<Task> task)
    {
        _onTransitionTask = task;
        return this;
    }

    /// <summary>Sets extra work for the way home.</summary>
    public StealController OnTransitionBack(Func<Task> task)
    {
        _onTransitionBackTask = task;
        return this;
    }

    private void PlaceTargets(Player player)
    {
        foreach (var spot in trip.Village?.StealTargetsContainers ?? [])
        {
            var target = spot.AddChild(StealTargetLayout.Build());
            target.OnClicked += () => StealFromTargetAsync(player, target).Forget();
            // Each marker starts 0.07 s after the one before it; the third waits 0.14 s.
            target.Scaled(0).TweenScale(1, 0.3f).Eased(Ease.OutBack).After(_targets.Count * 0.07f);
            _targets.Add(target);
        }

        signals.Fire(new StealTargetsSetSignal(_targets));
    }

    private async Task StealFromTargetAsync(Player player, ProgressLayerStealTarget target)
    {
        if (_attemptNum >= DigCount)
        {
            Debug.LogError("Limit of available steal attempts exceeded");
            return;
        }

        // The counter moves on before the first await, so quick taps on two markers take different
        // results. The cast keeps large products whole: 100,000 * 30,000 is 3,000,000,000, more
        // than an int holds.
        var amount = (long)_currentBet * _results[_attemptNum++];
        // Fixed before the dig starts, so that only the tap that took the last result finishes the
        // steal.
        var digsLeft = DigCount - _attemptNum;
        // Drops the marker's listeners, so one hole cannot use up two digs.
        Retire(target);
        signals.Fire(new StealAttemptExecutedSignal());
        using (view.Block())
        {
            view.SetShovelsAttempts(digsLeft);
            await DigAsync(target, amount);
        }

        if (digsLeft == 0)
        {
            await FinishStealAsync(player);
        }
    }

    private async Task DigAsync(ProgressLayerStealTarget target, long amount)
    {
        await Delay(DelayBeforeDig);
        target.ToggleShovel(true);
        Debug.Log("Audio playback starts");
        (amount == 0 ? Sounds.DigNothing : Sounds.DigCoins).Play();

        await Delay(DelayBeforeScore);
        view.ShowScore(amount, target.Node.WorldPosition).Forget();

        await Delay(DelayBeforeSteal);
        target.CompleteShovelAnimation();
        if (amount != 0)
        {
            FireStealSignal(amount, target.Node);
        }
    }

    private void FireStealSignal(long amount, Node origin)
    {
        if (ParticleSystemSettings.GetByType(ParticleSystemSettingsType.CoinVisit) is { } settings)
        {
            // The haul's total grows through the callback that travels with the signal, not at
            // this point.
            signals.Fire(new PlayParticleSystemSignal(origin, view.CoinsTarget, settings, () => view.AddTopScore(amount)));
        }
    }

    private async Task FinishStealAsync(Player player)
    {
        try
        {
            _targets.ForEach(Retire);
            view.FinishSteal();

            // Only what the player has seen dug up is asked for and told of.
            var sum = _results.Take(DigCount).Sum(amount => (long)amount);
            // Started before the request so that the two waits overlap: after an answer in 0.5 s
            // there is 0.8 s left to wait, after 1.3 s or more nothing.
            var lastCoinsLanded = Delay(CoinsFlightSeconds);
            // The sum is sent without the bet and capped at the largest int, while the dialogue
            // below shows it multiplied by the bet.
            var answer = await StealRequest.Send(player, int.CreateSaturating(sum)).WhileAlive(this);
            // A refusal that carries a Result gets the steal's own message; a missing answer,
            // Result or User gets the default one.
            if (answer is { IsOk: false, Result: not null })
            {
                ReinitController.ShowErrorMessage(ErrorType.Steal);
            }
            else if (answer?.Result?.User is not { } thief)
            {
                Debug.LogError("Failed to finish Steal. Result is NULL");
                ReinitController.ShowErrorMessage(ErrorType.Default);
            }
            else
            {
                await lastCoinsLanded;
                await resultsDialogue.Process(player.FirstName, sum * _currentBet);
                // The coins are set to the figure in the server's answer, not raised by the local
                // sum.
                Me.Progress.UpdateAsync(coins: thief.Coins).Forget();
                AnalyticsListener.LogStealFinished();
            }
        }
        finally
        {
            _isFinished = true;
        }
    }

    private static void Retire(ProgressLayerStealTarget target)
    {
        target.RemoveAllListeners();
        target.ToggleTargetImage(false);
    }
}
