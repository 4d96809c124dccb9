using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps a ring of the levels downloaded last, and clears the cached files of the level that drops out of it.</summary>
/// <param name="currentLevel">The level that the player is on, whose slot is spared.</param>
public sealed class LevelAssetBundlesCacheManager(Func<int?> currentLevel)
{
    private const string LevelsPref = "caching.cachedLevels";
    private const string IndexPref = "caching.playerLevelsIndex";
    private const char Separator = '_';

    private readonly SemaphoreSlim _updating = new(1, 1);

    public int MaxCacheCount { get; } = Math.Max(1, ApplicationConfig.MaxCountCache);

    public int CachedIndexUp(int index) => index + 1 < MaxCacheCount ? index + 1 : 0;

    public async Task ClearUnusedCacheAsync(string level)
    {
        await _updating.WaitAsync();
        try
        {
            await new AssetBundlesCacheManager().SetBundleNameStrategy(Admit).ClearCache(level);
        }
        finally
        {
            _updating.Release();
        }
    }

    /// <summary>Gives the level a slot, and yields the file-name prefix of the level that lost it.</summary>
    private string? Admit(string level)
    {
        var ring = PlayerPrefs.GetString(LevelsPref).Split(Separator, StringSplitOptions.RemoveEmptyEntries).ToList();
        if (ring.Contains(level))
        {
            return null;
        }

        var index = PlayerPrefs.GetInt(IndexPref);
        if (ring.Count > MaxCacheCount)
        {
            ring.Clear();
            index = 0;
        }

        string? evicted = null;
        if (ring.Count == MaxCacheCount)
        {
            index = index >= 0 && index < ring.Count ? index : 0;
            if (ring[index] == $"{currentLevel()}")
            {
                index = CachedIndexUp(index);
            }

            evicted = ring[index] + Separator;
            ring[index] = level;
            index = CachedIndexUp(index);
        }
        else
        {
            ring.Add(level);
        }

        var levels = string.Join(Separator, ring);
        Debug.Log($"Caching: Add {level} in cached levels");
        Debug.Log($"Caching: Cached Levels = {levels}");
        PlayerPrefs.SetInt(IndexPref, index);
        PlayerPrefs.SetString(LevelsPref, levels);
        return evicted;
    }
}
