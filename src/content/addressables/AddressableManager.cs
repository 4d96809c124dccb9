using Gildmoor.Engine;

namespace Gildmoor.MemoryManagement;

/// <summary>Loads assets on behalf of an owner, and gives them all back in one call.</summary>
public static class AddressableManager
{
    private static readonly Dictionary<object, AddressableContext> Contexts = [];

    public static Task<T> LoadAsset<T>(object context, AssetReference assetKey)
        where T : class
    {
        var handle = new AssetHandle<T>(assetKey);
        Register(context, handle);
        return handle.Task;
    }

    /// <summary>The owner holds the asset only once it has loaded; a load that is cancelled or fails holds nothing.</summary>
    public static async Task<T> LoadAsset<T>(object context, AssetReference assetKey, CancellationToken cancellation)
        where T : class
    {
        var handle = new AssetHandle<T>(assetKey);
        try
        {
            var asset = await handle.Task.WaitAsync(cancellation);
            cancellation.ThrowIfCancellationRequested();
            Register(context, handle);
            return asset;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    public static void UnloadAssetsByContext(object context, bool unloadUnusedAssets = false)
    {
        if (!Contexts.TryGetValue(context, out var owned))
        {
            return;
        }

        owned.ReleaseAll();
        if (unloadUnusedAssets)
        {
            Resources.UnloadUnusedAssets();
        }
    }

    private static void Register(object context, IDisposable handle)
    {
        Contexts.TryAdd(context, new AddressableContext());
        Contexts[context].AsyncOperationHandles.Add(handle);
    }
}
