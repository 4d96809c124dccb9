using R3;

namespace Gildmoor;

public sealed partial class PlayerProgress
{
    public sealed class TournamentProgress
    {
        private readonly ReactiveProperty<TournamentData?> _tournamentData = new();
        private readonly ReactiveProperty<bool> _isNextTournament = new();
        private long _cachedTime;

        public ReadOnlyReactiveProperty<TournamentData?> TournamentData => _tournamentData;

        /// <summary>The time left did not go down with the last record, so a new tournament has begun.</summary>
        public ReadOnlyReactiveProperty<bool> IsNextTournament => _isNextTournament;

        public bool IsActive => _tournamentData.Value?.TimeLeft is not null;

        public void Update(TournamentData data)
        {
            if (data.TimeLeft is not { } timeLeft)
            {
                return;
            }

            _tournamentData.Value = data;
            _isNextTournament.Value = timeLeft >= _cachedTime;
            _cachedTime = timeLeft;
        }
    }
}
