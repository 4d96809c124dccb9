namespace Gildmoor;

/// <summary>The tournament points that one move earned.</summary>
public sealed class TournamentDeltaData
{
    public int ScoreDelta { get; init; }
}
