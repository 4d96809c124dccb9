namespace Gildmoor.Server;

/// <summary>The right to one attack or steal, earned by a landing. Digs are counted before the bet.</summary>
internal sealed record Raid(RaidKind Kind, long VictimId, int Bet, long[]? Digs);
