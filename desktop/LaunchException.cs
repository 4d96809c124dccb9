namespace Gildmoor.Desktop;

/// <summary>What keeps the game from starting. Its message is the one line the player reads.</summary>
public sealed class LaunchException(string message) : Exception(message);
