namespace Gildmoor;

/// <param name="Event">The event's path, such as "event:/UI/MainButton".</param>
/// <param name="PitchSpread">How many semitones each play of a sound may stray, up or down.</param>
public readonly record struct AudioEvent(AudioType Type, string Event, float PitchSpread = 0);
