using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A component that loads one asset when asked to, and puts it where it belongs.</summary>
public abstract class AssetPromise : Component
{
    public abstract Task Resolve();

    public abstract void Release();
}

public abstract class AssetPromise<TAsset>(AssetReference asset) : AssetPromise
    where TAsset : class
{
    private AssetHandle<TAsset>? _handle;

    public override async Task Resolve()
    {
        var handle = _handle ??= Own(new AssetHandle<TAsset>(asset));
        var loaded = await handle.Task.WhileAlive(this);
        if (handle == _handle)
        {
            OnAssetLoaded(loaded);
        }
    }

    public override void Release()
    {
        _handle?.Dispose();
        _handle = null;
        Resources.UnloadUnusedAssets();
    }

    protected abstract void OnAssetLoaded(TAsset loaded);
}

public class ImageSpriteAssetPromise(AssetReference asset, Image image) : AssetPromise<Sprite>(asset)
{
    protected override void OnAssetLoaded(Sprite loaded) => image.Sprite = loaded;
}

/// <summary>The world and the interface draw sprites with the same component.</summary>
public sealed class SpriteRendererSpriteAssetPromise(AssetReference asset, Image renderer)
    : ImageSpriteAssetPromise(asset, renderer);
