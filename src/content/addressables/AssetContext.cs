/*
 * Starts all loads together and finishes when the last does; releasing earlier keeps a pending
 * asset from being applied.
 */
namespace Gildmoor;

/// <summary>Promises that are resolved and released together.</summary>
public sealed class AssetContext(params IReadOnlyList<AssetPromise> promises)
{
    public Task Resolve() => Task.WhenAll(promises.Select(promise => promise.Resolve()));

    public void Release()
    {
        foreach (var promise in promises)
        {
            promise.Release();
        }
    }
}
