using System.Text;
using System.Threading.Channels;

namespace Gildmoor.Desktop;

/// <summary>
/// Keeps this run's log in the data folder, and the previous run's beside it, so that a crash can still be read after the
/// next start. Each is kept to the newest lines of at most <see cref="LargestSize"/> bytes. Warnings and errors are repeated
/// on the terminal.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "gildmoor.log";
    public const string PreviousFileName = "gildmoor.previous.log";
    public const long LargestSize = 8 << 20;

    // The frame thread only queues its lines; the disk is another thread's business.
    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private readonly FileStream _stream;
    private readonly StreamWriter _file;
    private readonly long _largestSize;
    private readonly Task _writing;

    public LogFile(string dataFolder, long largestSize = LargestSize)
    {
        _largestSize = largestSize;
        var path = Path.Combine(dataFolder, FileName);
        var unkept = KeepPrevious(path, Path.Combine(dataFolder, PreviousFileName));
        try
        {
            // A previous log that stays where it is goes on in this run's, within the same bound.
            var mode = unkept is null ? FileMode.Create : FileMode.OpenOrCreate;
            _stream = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read);
            _stream.Seek(0, SeekOrigin.End);
            _file = new StreamWriter(_stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw LaunchException.UnwritableFolder(dataFolder);
        }

        _writing = Task.Run(WriteQueuedAsync);
        Log.Written += Write;
        TaskScheduler.UnobservedTaskException += WriteUnobserved;
        if (unkept is not null)
        {
            Log.Warning($"The previous run's log could not be kept apart, so this run's follows it: {unkept.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        TaskScheduler.UnobservedTaskException -= WriteUnobserved;
        _lines.Writer.Complete();
        _writing.Wait();
        _file.Dispose();
    }

    /// <summary>Moves the last run's log aside, and yields why that failed; none when it worked or there was none.</summary>
    private static Exception? KeepPrevious(string path, string previousPath)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, previousPath, overwrite: true);
            }

            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return exception;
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
        if (_stream.Position > _largestSize)
        {
            KeepNewestHalf();
        }

        _file.WriteLine(line);
    }

    // What led up to a crash is at the end, so the oldest lines go, up to a line's end.
    private void KeepNewestHalf()
    {
        var kept = new byte[_largestSize / 2];
        _stream.Seek(-kept.Length, SeekOrigin.End);
        _stream.ReadExactly(kept);
        var start = Array.IndexOf(kept, (byte)'\n') + 1;
        _stream.SetLength(0);
        _stream.Write(kept, start, kept.Length - start);
    }
}
