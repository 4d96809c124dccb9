namespace Gildmoor.Engine;

/// <summary>The assets that ship with the game.</summary>
public static class Resources
{
    private static readonly Sprite Missing = new("Missing", Engine.Sprite.White.Texture, new Vector2(64));

    /// <summary>None on a stage without a content folder.</summary>
    public static Bundle? Bundle { get; private set; }

    /// <summary>A sprite that must exist. A missing one is logged and shows as a white square, so play goes on.</summary>
    public static Sprite Sprite(string name)
    {
        var sprite = FindSprite(name);
        if (sprite is null && Bundle is not null)
        {
            Log.Error($"The sprite \"{name}\" is missing.");
        }

        return sprite ?? Missing;
    }

    public static Sprite? FindSprite(string name) => Bundle?.FindSprite(name);

    public static byte[]? FindFile(string path) => Bundle?.FindFile(path);

    /// <summary>How many times the assets that nothing holds have been let go, so that a caller can tell it was asked.</summary>
    public static int UnloadCount { get; private set; }

    /// <summary>Assets are managed objects, so this asks the collector for a background pass, if one is worthwhile.</summary>
    public static void UnloadUnusedAssets()
    {
        UnloadCount++;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    /// <summary>
    /// Moves what has been loaded, and is to be kept, among the oldest objects at once, in collections that hold up the frame:
    /// for a moment when a curtain hides the stage. Otherwise collections within the frames that follow copy it there, twice.
    /// </summary>
    public static void SettleLoadedAssets()
    {
        // Each collection moves what survives it one generation up, and the youngest are two below the oldest.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// Lets go as <see cref="UnloadUnusedAssets"/> does and goes on at the next frame, as the collector works beside the
    /// loop: whoever awaits it finishes a step after the step's leftovers were given up, never in the middle of a frame.
    /// </summary>
    public static Task UnloadUnusedAssetsAsync(Node? owner = null)
    {
        UnloadUnusedAssets();
        return Wait.NextFrame(owner);
    }

    internal static void Mount(string? contentFolder) => Bundle = contentFolder is null
        ? null
        : new Bundle("resources", File.OpenRead(Path.Combine(contentFolder, "resources.bundle")));
}
