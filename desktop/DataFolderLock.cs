namespace Gildmoor.Desktop;

/// <summary>Keeps a second game out of the data folder: each would overwrite the other's preferences and token.</summary>
internal static class DataFolderLock
{
    private const string FileName = "gildmoor.lock";

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    public static IDisposable Take(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"Another game is using the data folder {dataFolder}. Choose another with --data.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw LaunchException.UnwritableFolder(dataFolder);
        }
    }
}
