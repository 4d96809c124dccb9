using System.Threading.Channels;

namespace Gildmoor.Desktop;

/// <summary>Keeps this run's log in the data folder, and repeats warnings and errors on the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "gildmoor.log";
    private const long LargestSize = 16 << 20;

    // The frame thread only queues its lines; the disk is another thread's business.
    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private readonly StreamWriter _file;
    private readonly Task _writing;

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

        _writing = Task.Run(WriteQueuedAsync);
        Log.Written += Write;
        TaskScheduler.UnobservedTaskException += WriteUnobserved;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        TaskScheduler.UnobservedTaskException -= WriteUnobserved;
        _lines.Writer.Complete();
        _writing.Wait();
        _file.Dispose();
    }

    private void WriteUnobserved(object? sender, UnobservedTaskExceptionEventArgs failure) =>
        Write(new LogEntry(LogLevel.Error, $"Nobody awaited a task that failed: {failure.Exception}"));

    private void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Information)
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }

        _lines.Writer.TryWrite($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}");
    }

    private async Task WriteQueuedAsync()
    {
        await foreach (var line in _lines.Reader.ReadAllAsync())
        {
            try
            {
                Append(line);
            }
            catch (IOException)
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
