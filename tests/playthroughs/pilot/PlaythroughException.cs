namespace Gildmoor.Playthroughs;

public sealed class PlaythroughException(string message, Exception? cause = null) : Exception(message, cause);
