using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A hold on a loading or loaded asset. Handles of one asset share it, and the last to be released frees it.</summary>
public sealed class AssetHandle<T> : IDisposable
    where T : class
{
    private readonly HeldAssets _held = Stage.Current.Service<HeldAssets>();
    private readonly AssetReference _reference;
    private Shared? _shared;

    public AssetHandle(AssetReference reference)
    {
        _reference = reference;
        if (!_held.TryGetValue(reference, out _shared) || _shared.Loading.IsFaulted)
        {
            _held[reference] = _shared = new Shared(Find(reference), reference.Key);
        }

        _shared.Holders++;
        Task = _shared.Loading;
    }

    public Task<T> Task { get; }

    public void Dispose()
    {
        if (_shared is not null && --_shared.Holders == 0)
        {
            (_shared.Asset as Sprite)?.Texture.Dispose();
            if (_held.GetValueOrDefault(_reference) == _shared)
            {
                _held.Remove(_reference);
            }
        }

        _shared = null;
    }

    // A sprite is a copy of its own, so that freeing it takes nothing from those who asked the bundle directly.
    private static T? Find(AssetReference reference)
    {
        var bundle = reference.Bundle ?? Resources.Bundle;
        return typeof(T) == typeof(Sprite) ? bundle?.CopySprite(reference.Key) as T : bundle?.FindTemplate(reference.Key) as T;
    }

    private sealed class HeldAssets : Dictionary<AssetReference, Shared>;

    private sealed class Shared(T? asset, string key)
    {
        public T? Asset => asset;

        public Task<T> Loading => field ??= LoadAsync();

        public int Holders { get; set; }

        private async Task<T> LoadAsync()
        {
            if (asset is Sprite sprite)
            {
                await Stage.Current.Track(sprite.Texture.Prepare(level: 0));
            }

            return asset ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{key}\".");
        }
    }
}
