using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One object made from a template, which is held for as long as the object is.</summary>
public sealed class AddressableInstance<T>(AssetReference template)
    where T : Component
{
    private AssetHandle<Template>? _handle;

    public T? Component { get; private set; }

    public async Task CreateAsync(Node container)
    {
        _handle ??= new AssetHandle<Template>(template);
        var loaded = await _handle.Task;
        Component = container.AddChild(loaded.Instantiate<T>());
    }

    public void Release()
    {
        Component?.Node.Destroy();
        Component = null;
        _handle?.Dispose();
        _handle = null;
        Resources.UnloadUnusedAssets();
    }
}
