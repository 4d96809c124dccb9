using Gildmoor.Engine;
using R3;

namespace Gildmoor;

public sealed partial class PlayerProgress
{
    public sealed class TournamentProgress
    {
        private readonly ReactiveProperty<TournamentData?> _tournamentData = new();
        private readonly ReactiveProperty<bool> _isNextTournament = new();
        private long _cachedTime;
        private DateTime _cachedAt;

        /// <summary>The time left has gone up, even if nothing else in the record has changed.</summary>
        public event Action? OnTimeExtended;

        public ReadOnlyReactiveProperty<TournamentData?> TournamentData => _tournamentData;

        /// <summary>The time left did not go down with the last record, so a new tournament has begun.</summary>
        public ReadOnlyReactiveProperty<bool> IsNextTournament => _isNextTournament;

        public bool IsActive => _tournamentData.Value?.TimeLeft is not null;

        /// <summary>As of now. The held record cannot tell: it stays for as long as the standing does.</summary>
        public TimeSpan? TimeLeft => IsActive ? TimeSpan.FromSeconds(_cachedTime) - (Time.UtcNow - _cachedAt) : null;

        public void Update(TournamentData data)
        {
            if (data.TimeLeft is not { } timeLeft)
            {
                return;
            }

            var previous = _cachedTime;
            (_cachedTime, _cachedAt) = (timeLeft, Time.UtcNow);
            _tournamentData.Value = data;
            _isNextTournament.Value = timeLeft >= previous;
            if (timeLeft > previous)
            {
                OnTimeExtended?.Invoke();
            }
        }
    }
}
