namespace Gildmoor.MemoryManagement;

/// <summary>The handles of everything that one owner has loaded, in load order.</summary>
public sealed class AddressableContext(params IEnumerable<IDisposable> handles)
{
    public List<IDisposable> AsyncOperationHandles { get; } = [.. handles];

    public void ReleaseAll()
    {
        AsyncOperationHandles.ForEach(handle => handle.Dispose());
        AsyncOperationHandles.Clear();
    }
}
