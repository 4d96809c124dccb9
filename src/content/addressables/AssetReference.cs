using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The name of a sprite or a template, in a bundle or else in the resources.</summary>
public sealed record AssetReference(string Key, Bundle? Bundle = null)
{
    public static implicit operator AssetReference(string key) => new(key);
}
