/*
 * Turns the player's tournament record into the values that TournamentController and its popups
 * read. A changed record, the timer's end or a caller leads to UpdateDataAsync, which sets the
 * standing, raises OnReward for an unclaimed prize, fetches the group and only then publishes the
 * two activity flags. A flag that turns true restarts the timer. Handlers of OnReward must be in
 * place before Init, because its subscription to the record runs at once with the current one.
 */
using Gildmoor.Engine;
using Gildmoor.Network;
using R3;

namespace Gildmoor;

/// <summary>Follows the player's tournament record: the standing, the group and the time left.</summary>
public sealed partial class TournamentManager : Component
{
    private readonly ReactiveProperty<TimeSpan> _timerTime = new();
    private readonly ReactiveProperty<bool> _isActive = new();
    private readonly ReactiveProperty<bool> _isInGroup = new();
    private readonly ReactiveProperty<bool> _isNextTournament = new();
    private Timer? _timer;
    private bool _isUpdating;

    /// <summary>Raised by every update that finds an unclaimed reward.</summary>
    public event Action OnReward = () => { };

    public ReadOnlyReactiveProperty<TimeSpan> TimerTime => _timerTime;

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public ReadOnlyReactiveProperty<bool> IsInGroup => _isInGroup;

    public ReadOnlyReactiveProperty<bool> IsNextTournament => _isNextTournament;

    /// <summary>The group, in the server's order.</summary>
    public IReadOnlyList<Competitor> Competitors { get; private set; } = [];

    public Competitor? Player { get; private set; }

    public TournamentRewardData? RewardData => Record?.RewardData;

    public bool HasUnclaimedReward => RewardData?.Reward is not null;

    public bool IsWinner => RewardData is { IsWinner: true };

    private static PlayerProgress.TournamentProgress Progress => Me.Progress.Tournament;

    private static TournamentData? Record => Progress.TournamentData.CurrentValue;

    public void Init()
    {
        _timer = Own(new Timer(UpdateTimerTime));
        _timer.OnCompleted += () => UpdateDataAsync().Forget();
        Own(Progress.TournamentData.Where(_ => !_isUpdating).Subscribe(_ => UpdateDataAsync().Forget()));
        Own(_isActive.Merge(_isNextTournament).Where(isOn => isOn).Subscribe(_ => RestartTimer()));

        // Progress reads Me.Progress anew at each use, so the local makes sure that the handler
        // comes off the same object it was put on.
        var progress = Progress;
        progress.OnTimeExtended += RestartTimer;
        OnEnd(() => progress.OnTimeExtended -= RestartTimer);
    }

    /// <summary>Refreshes the standing and the group. While an update is running, this only waits for it.</summary>
    public async Task UpdateDataAsync()
    {
        if (_isUpdating)
        {
            await Until(() => !_isUpdating);
            return;
        }

        _isUpdating = true;
        try
        {
            // A record that comes while the group is being fetched is not announced again, and it may carry a prize.
            TournamentData? handled = null;
            // Since handled starts as null, an existing record gets at least one pass, even if
            // unchanged. If B replaces A during the fetch, a second pass handles B; a record that
            // differs only in its time left counts as equal and ends the loop. Without a record,
            // the old standing and group stay.
            while (Record is { } record && record != handled)
            {
                handled = record;
                UpdateTournamentData(record);
                await UpdateCompetitors();
            }

            // Set after the loop, so that whoever reacts to a flag finds the standing of the same
            // update.
            _isActive.Value = Progress.IsActive;
            _isNextTournament.Value = Progress.IsNextTournament.CurrentValue;
        }
        finally
        {
            _isUpdating = false;
        }
    }

    /// <summary>None when the claim failed.</summary>
    public Task<RewardData?> ClaimReward() => TournamentRequests.ClaimReward().WhileAlive(this);

    private void UpdateTournamentData(TournamentData record)
    {
        Player = new Competitor(new(record.Position, record.EstimatedReward, record.Score), Me.Instance.Player);
        // Subscribers can run here before the group has been fetched. The leaderboard copes by
        // awaiting UpdateDataAsync, which waits for this update to end.
        _isInGroup.Value = record.IsInGroup;
        if (HasUnclaimedReward)
        {
            OnReward();
        }
    }

    private async Task UpdateCompetitors()
    {
        // Without an answer the previous group is kept.
        if (await TournamentRequests.GetCompetitorsData().WhileAlive(this) is { } group)
        {
            Competitors = await Task.WhenAll(group.Select(Competitor.Create));
        }
    }

    private void UpdateTimerTime(TimeSpan left) => _timerTime.Value = left > TimeSpan.Zero ? left : TimeSpan.Zero;

    private void RestartTimer() => InitTimer().Forget();

    private async Task InitTimer()
    {
        var now = await TimeRequest.Send().WhileAlive(this);
        if (Progress.TimeLeft is { } left)
        {
            _timer?.Refresh(now, now + left);
        }
        else
        {
            Debug.LogError("Tournament data is null!");
        }
    }
}
