/*
 * Thrown by Pilot.Failure, whose message adds what the screen shows.
 */
namespace Gildmoor.Playthroughs;

public sealed class PlaythroughException(string message) : Exception(message);
