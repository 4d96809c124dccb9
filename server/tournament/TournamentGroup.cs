namespace Gildmoor.Server;

/// <summary>The players who compete with each other for one day.</summary>
internal sealed class TournamentGroup : Document
{
    public DateTime StartedAt { get; init; }
    public DateTime EndsAt { get; init; }
    public List<Entry> Entries { get; init; } = [];

    /// <summary>Best first; a tie goes to whoever joined earlier.</summary>
    public List<(long PlayerId, int Score)> Standings(DateTime now)
    {
        var hours = Math.Max(0, ((now < EndsAt ? now : EndsAt) - StartedAt).TotalHours);
        return
        [
            .. Entries.Select(entry => (entry.PlayerId, Score: entry.Points + (int)(entry.PointsPerHour * hours)))
                .OrderByDescending(standing => standing.Score),
        ];
    }

    /// <summary>Simulated rivals score at a steady pace, so they keep playing while the server is off.</summary>
    public sealed record Entry(long PlayerId, int Points = 0, int PointsPerHour = 0);
}
