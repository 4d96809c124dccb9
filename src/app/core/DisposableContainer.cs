namespace Gildmoor;

/// <summary>Subscriptions that end together, in the order they were added. It can be filled again afterwards.</summary>
public sealed class DisposableContainer : IDisposable
{
    private readonly Queue<IDisposable> _disposables = [];

    public void Add(IDisposable disposable) => _disposables.Enqueue(disposable);

    public void Dispose()
    {
        while (_disposables.TryDequeue(out var disposable))
        {
            disposable.Dispose();
        }
    }
}
