using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>
/// Asks the server where a bundle is, has the engine download it or take its cached copy, and registers it under a name.
/// Each kind of bundle sets up one of these with its own strategies.
/// </summary>
public sealed class AssetBundlesDownloader
{
    private const float StalledSeconds = 4;

    // Shared by all downloaders: one download runs at a time, and a second request for it then finds it loaded.
    private static readonly SemaphoreSlim Downloading = new(1, 1);

    private Func<string, bool, Task<AssetBundleUrlRequest.ResponseData?>> _request = AssetBundleUrlRequest.Send;
    private Func<string, string> _bundleName = key => key;
    private Func<string, Task> _postTask = _ => Task.CompletedTask;

    /// <summary>How many loops of <see cref="Retry"/> are running.</summary>
    public static int RunningRetries { get; private set; }

    /// <summary>
    /// Repeats an attempt until it yields a bundle: the first retry at once, then with growing pauses. While the attempts fail,
    /// only the first failure is logged.
    /// </summary>
    /// <param name="attempt">Told whether it is quiet: a failure of it would repeat one already logged.</param>
    /// <param name="owner">The node whose end ends the loop; none for a loop that the whole run waits on.</param>
    /// <param name="onStalled">Called every few seconds for as long as the attempts fail.</param>
    public static async Task<Bundle> Retry(Func<bool, Task<Bundle?>> attempt, Node? owner = null, Action? onStalled = null)
    {
        var backoff = new Backoff("Bundle download");
        var patienceEnd = Time.Elapsed + StalledSeconds;
        RunningRetries++;
        try
        {
            while (true)
            {
                var bundle = await attempt(backoff.IsFailing);
                if (owner is { IsDestroyed: true })
                {
                    throw new OperationCanceledException();
                }

                if (bundle is not null)
                {
                    backoff.Succeed();
                    return bundle;
                }

                if (Time.Elapsed >= patienceEnd)
                {
                    patienceEnd = Time.Elapsed + StalledSeconds;
                    onStalled?.Invoke();
                }

                await backoff.FailAndWait("Failed to load bundle. Retrying...", owner);
            }
        }
        finally
        {
            backoff.GiveUp();
            RunningRetries--;
        }
    }

    /// <summary>Retries for a bundle that the player is waiting for, and tells them when it does not come.</summary>
    /// <param name="owner">What waits for the bundle: the loop ends with it.</param>
    public static Task<Bundle> RetryInForeground(Func<bool, Task<Bundle?>> attempt, Node owner) =>
        Retry(attempt, owner, () => ReinitController.ShowErrorMessage(ErrorType.Timeout));

    /// <summary>Retries for a feature's art, which the player waits for only while a scene loads.</summary>
    /// <param name="owner">The feature's controller: the loop ends with it.</param>
    public static Task<Bundle> RetryForFeature(Func<bool, Task<Bundle?>> attempt, Node owner) =>
        Retry(attempt, owner, () => ReinitController.ShowErrorMessageIfLoading(ErrorType.Timeout));

    public static void Unload(IEnumerable<Bundle> bundles)
    {
        foreach (var bundle in bundles)
        {
            Debug.Log($"Bundle unloaded ({bundle.Name})");
            bundle.Unload();
        }
    }

    /// <summary>How to ask for a key's address, quietly or not; by default, by that key.</summary>
    public AssetBundlesDownloader SetRequestStrategy(Func<string, bool, Task<AssetBundleUrlRequest.ResponseData?>> request)
    {
        _request = request;
        return this;
    }

    /// <summary>How to name a key's bundle; by default, after the key.</summary>
    public AssetBundlesDownloader SetBundleNameStrategy(Func<string, string> bundleName)
    {
        _bundleName = bundleName;
        return this;
    }

    /// <summary>What to do with a key whose bundle has just been loaded.</summary>
    public AssetBundlesDownloader SetPostTaskStrategy(Func<string, Task> postTask)
    {
        _postTask = postTask;
        return this;
    }

    /// <summary>One attempt: it yields the bundle, or calls <paramref name="onError"/> and yields nothing.</summary>
    /// <param name="quiet">Whether this attempt's failure would repeat one logged already, and is left out of the log.</param>
    public async Task<Bundle?> DownloadBundle(string key, Action? onError = null, bool quiet = false)
    {
        Bundle? bundle;
        await Downloading.WaitAsync();
        try
        {
            var name = _bundleName(key);
            if (LoadedBundles.Current.Find(name) is { } loaded)
            {
                Debug.Log("Bundle already loaded. Returning loaded bundle");
                return loaded;
            }

            bundle = await Fetch(key, quiet);
            if (bundle is null)
            {
                onError?.Invoke();
                return null;
            }

            bundle.Name = name;
            LoadedBundles.Current.Add(bundle);
            Debug.Log($"Bundle loaded ({name})");
        }
        finally
        {
            Downloading.Release();
        }

        await _postTask(key);
        return bundle;
    }

    /// <inheritdoc cref="DownloadBundle"/>
    public async Task<Bundle?> DownloadBundleAndLoadAssets(string key, Action? onError = null, bool quiet = false)
    {
        var bundle = await DownloadBundle(key, onError, quiet);
        if (bundle is not null)
        {
            await bundle.LoadAllAssetsAsync();
        }

        return bundle;
    }

    private async Task<Bundle?> Fetch(string key, bool quiet)
    {
        if (await _request(key, quiet) is not { IsOk: true, Result: { } address })
        {
            LogFailure("Failed to load bundle");
            return null;
        }

        var hash = BundleHash.Parse(address.HashKey);
        if (!quiet)
        {
            LogCaching(address.Url, hash);
        }

        try
        {
            return await BundleCache.Current.DownloadAsync(address.Url, hash);
        }
        catch (BundleDownloadException failure)
        {
            LogFailure(failure.Message);
            return null;
        }

        void LogFailure(string cause)
        {
            if (!quiet)
            {
                Debug.LogError($"Asset bundle error ({key}): {cause}");
            }
        }
    }

    private static void LogCaching(string url, BundleHash hash)
    {
        if (hash.IsValid)
        {
            Debug.Log(BundleCache.Current.IsVersionCached(url, hash)
                ? "Caching: Bundle with this hash is already cached!"
                : "Caching: No cached version was found for this hash.");
        }
        else
        {
            Debug.LogError($"Caching: Invalid hash: {hash}");
        }
    }
}
