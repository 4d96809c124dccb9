namespace Gildmoor.Desktop;

/// <summary>What keeps the game from starting. Its message is the one line the player reads.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    public static LaunchException UnwritableFolder(string dataFolder) =>
        new($"Cannot write to the data folder {dataFolder}. Choose another with --data.");
}
