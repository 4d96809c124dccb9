namespace Gildmoor.Server;

/// <summary>Where a player stands in their current challenge. Before the first one, the round is -1 and already over.</summary>
internal sealed record ChallengeProgress(int Round = -1, DateTime EndsAt = default, int Level = 0, int Tokens = 0);
