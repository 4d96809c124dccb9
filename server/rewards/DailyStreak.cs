namespace Gildmoor.Server;

/// <summary>A missed day ends the run of <paramref name="DaysInRow"/>, but not the count towards the milestones.</summary>
internal sealed record DailyStreak(int Days = 0, int DaysInRow = 0, DateTime LastClaimedOn = default);
