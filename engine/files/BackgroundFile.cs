namespace Gildmoor.Engine;

/// <summary>
/// A file that is rewritten whole, through <see cref="AtomicFile"/>, on another thread, so that no frame waits for the disk.
/// Contents that come while one is being written are joined: only the newest of them is written next. On a stage, each write
/// counts as its pending work, and the end of the stage waits for the writes.
/// </summary>
public sealed class BackgroundFile
{
    private readonly string _path;
    private readonly Stage? _stage;
    private readonly Lock _gate = new();
    private byte[]? _waiting;
    private TaskCompletionSource? _waitingWritten;
    private Task _writing = Task.CompletedTask;

    /// <param name="stage">Whose clock waits for the writes, and whose end does; none for a file of no stage.</param>
    public BackgroundFile(string path, Stage? stage)
    {
        _path = path;
        _stage = stage;
        stage?.Service<BackgroundFiles>().Add(this);
    }

    /// <summary>Ends once this content, or a newer one, is on disk; fails with the error of that write.</summary>
    /// <remarks>Call it on the stage's thread: it counts the write as pending work there.</remarks>
    public Task Write(byte[] content)
    {
        Task written;
        lock (_gate)
        {
            if (_waiting is null)
            {
                _waitingWritten = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                _writing = _writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
            }

            _waiting = content;
            written = _waitingWritten!.Task;
        }

        _stage?.Expect(written);
        return written;
    }

    /// <summary>Blocks until every write asked for so far has ended.</summary>
    public void Flush()
    {
        Task writing;
        lock (_gate)
        {
            writing = _writing;
        }

        writing.Wait();
    }

    private void WriteWaiting()
    {
        byte[] content;
        TaskCompletionSource written;
        lock (_gate)
        {
            (content, written) = (_waiting!, _waitingWritten!);
            (_waiting, _waitingWritten) = (null, null);
        }

        try
        {
            AtomicFile.Write(_path, file => file.Write(content));
            written.SetResult();
        }
        catch (Exception error)
        {
            written.SetException(error);
        }
    }

    /// <summary>The files of one stage, whose end waits until they are written.</summary>
    private sealed class BackgroundFiles : IDisposable
    {
        private readonly List<BackgroundFile> _files = [];

        public void Add(BackgroundFile file) => _files.Add(file);

        public void Dispose() => _files.ForEach(file => file.Flush());
    }
}
