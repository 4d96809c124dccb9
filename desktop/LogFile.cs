namespace Gildmoor.Desktop;

/// <summary>Keeps this run's log in the data folder, and repeats warnings and errors on the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "gildmoor.log";
    private const long LargestSize = 16 << 20;

    private readonly Lock _gate = new();
    private readonly StreamWriter _file;

    public LogFile(string dataFolder)
    {
        try
        {
            _file = new StreamWriter(Path.Combine(dataFolder, FileName)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw LaunchException.UnwritableFolder(dataFolder);
        }

        Log.Written += Write;
        TaskScheduler.UnobservedTaskException += WriteUnobserved;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        TaskScheduler.UnobservedTaskException -= WriteUnobserved;
        lock (_gate)
        {
            _file.Dispose();
        }
    }

    private void WriteUnobserved(object? sender, UnobservedTaskExceptionEventArgs failure) =>
        Write(new LogEntry(LogLevel.Error, $"Nobody awaited a task that failed: {failure.Exception}"));

    private void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Information)
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }

        lock (_gate)
        {
            try
            {
                Append($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}");
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                // A full disk costs the log, not the game.
            }
        }
    }

    private void Append(string line)
    {
        if (_file.BaseStream.Position > LargestSize)
        {
            _file.BaseStream.SetLength(0);
        }

        _file.WriteLine(line);
    }
}
