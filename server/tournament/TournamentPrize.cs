namespace Gildmoor.Server;

/// <summary>What a finished tournament paid, kept until the client has shown it.</summary>
internal sealed record TournamentPrize(Reward Reward, int Position, bool IsWinner);
