namespace Gildmoor.Engine;

/// <summary>So many particles at once, so many seconds into the emission.</summary>
public readonly record struct Burst(float Time, int Count);
