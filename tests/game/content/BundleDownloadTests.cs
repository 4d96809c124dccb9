/*
 * Drives bundle loading against a scripted local server, from asking for a bundle's address to the
 * file in the cache. The constructor's script plays both sides: a path under /assets gets _status
 * with an address and a hash, and any other path gets the bytes in _served. Tests change these two
 * fields while a load is running to make it fail and then succeed. They judge the outcome by the
 * requests received, the files in the cache and the lines in the log.
 */
using System.IO.Compression;
using Gildmoor.Engine;
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Tests;

public sealed class BundleDownloadTests : ScriptedServerTest
{
    /// <summary>
    /// One zip serves as every bundle, so all of them share a hash.
    /// </summary>
    private static readonly byte[] Zip = MakeBundle();

    private byte[] _served = Zip;
    private string _status = "ok";

    public BundleDownloadTests() => Server.Script = context =>
    {
        if (!context.Request.Path.StartsWithSegments("/assets"))
        {
            return context.Response.Body.WriteAsync(_served).AsTask();
        }

        var query = context.Request.Query;
        // Level 1 is served as 1_progress_layer, while the other bundles go by their key.
        var name = query.ContainsKey("level") ? $"{query["level"]}_progress_layer" : $"{query["key"]}";
        // The hash is that of Zip whatever _served holds, which is how a test makes a download
        // that does not match.
        var result = new { url = $"{Server.Url}/files/{name}", hash_key = $"{BundleHash.Of(Zip)}" };
        return context.Response.WriteAsync(Json.Encode(new { status = _status, result }));
    };

    // A caller that outlives the test.
    private static Node Caller { get; } = new("Caller");

    /// <summary>
    /// Leaves out the requests for addresses: a bundle fetched once costs two requests but one
    /// download.
    /// </summary>
    private int Downloads => Server.Requests.Count(request => request.Line.StartsWith("GET /files"));
    /// <summary>
    /// A cached file bears its hash as its name. As the bundles share a hash, this finds the files
    /// of all of them, anywhere in the data folder.
    /// </summary>
    private string[] CachedFiles => Directory.GetFiles(DataFolder, $"{BundleHash.Of(Zip)}", SearchOption.AllDirectories);

    [Fact]
    public void A_bundle_is_downloaded_once_and_found_in_the_cache_on_the_next_run()
    {
        Run(async () =>
        {
            var both = await Task.WhenAll(LevelAssetBundlesManager.DownloadBundle(1), LevelAssetBundlesManager.DownloadBundle(1));
            // The second call joins the load of the first, so there is one instance, one address
            // request and one download.
            Assert.Same(both[0], both[1]);
            Assert.Equal(("1_progress_layer", 2), (both[0]!.Name, Server.Requests.Count));
        });

        Restart();
        Run(async () => Assert.NotNull(await LevelAssetBundlesManager.DownloadBundle(1)));
        Assert.Equal((1, 1), (Downloads, CountLogged("already cached")));
    }

    [Fact]
    public void A_damaged_copy_is_discarded_and_fetched_again()
    {
        Run(async () =>
        {
            // One byte short, so the bytes no longer give the hash that the server announces.
            _served = Zip[..^1];
            var download = MPOAssetBundlesManager.DownloadBundle("mpo_voyage", Caller);
            // A second download starts only once the first was turned down, so the empty cache
            // shows that the bad bytes were not kept.
            await Wait.Until(() => Downloads >= 2);
            Assert.Empty(CachedFiles);
            _served = Zip;
            await download;
        });

        // Still a readable zip: only the hash can tell.
        File.WriteAllBytes(CachedFiles.Single(), [.. Zip, 0]);
        Restart();
        Run(() => MPOAssetBundlesManager.DownloadBundle("mpo_voyage", Caller));
        Assert.Equal(Zip, File.ReadAllBytes(CachedFiles.Single()));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_failing_download_is_tried_again_at_once_then_ever_more_slowly_and_logged_once() => Run(async () =>
    {
        List<long> frames = [];
        var stalls = 0;
        var bundle = new Bundle("steady", new MemoryStream(Zip));
        List<bool> quiets = [];
        var retry = AssetBundlesDownloader.Retry(quiet =>
        {
            frames.Add(Stage.Current.Frame);
            quiets.Add(quiet);
            // This attempt is already in frames, so attempts 1 to 16 fail and the 17th succeeds.
            return Task.FromResult(frames.Count <= 16 ? null : bundle);
        }, onStalled: () => stalls++);

        Assert.Same(bundle, await retry);

        // At once, then a frame, doubling up to three seconds: 1, 1, 2, 4, ... 128, 180, 180, ...
        var pauses = frames.Zip(frames.Skip(1), (before, after) => after - before).ToList();
        // Seventeen attempts have 16 pauses: the leading 1, steps 0 to 7 giving 1 to 128, and
        // steps 8 to 14, where 256 and more are capped at 180.
        List<long> expected = [1, .. Enumerable.Range(0, 15).Select(step => Math.Min(180L, 1L << step))];
        Assert.Equal(expected, pauses);
        Assert.Equal(4, stalls);
        // Only the first attempt may speak up, and the later ones are told to be quiet. That is
        // what keeps a long streak to one line in the log.
        Assert.Equal([false, .. Enumerable.Repeat(true, 16)], quiets);
        Assert.Equal(
            (1, 1), (CountLogged("Failed to load bundle. Retrying..."), CountLogged("again after 16 failed attempts")));
    });

    [Fact]
    public void The_preloaders_retries_end_with_its_scene() => Run(async () =>
    {
        _status = "bundle not found";
        var progress = new Me().Player.Progress;
        progress.StealTarget.Level = 1;
        var (scene, preloader) = (Stage.Current.Load("Gameplay"), new AssetBundlesPreloader());
        scene.Root.With(new Node("Preloader", preloader));
        preloader.Init();
        await Wait.Seconds(5);
        Stage.Current.Unload(scene);
        // Longer than the longest pause of three seconds, so a retry that was already waiting has
        // had its turn before the requests are counted. The ten seconds after that would show any
        // loop still alive.
        await Wait.Seconds(4);
        var requests = Server.Requests.Count;
        await Wait.Seconds(10);

        Assert.Equal(requests, Server.Requests.Count);
        // Two loads were failing, the steal target's village and the map, and each reports its own
        // end.
        Assert.Equal(2, CountLogged("Bundle download stopped after"));
    });

    [Theory]
    [InlineData("/files/..")]
    [InlineData("/files/")]
    [InlineData("/files/..%2F..%2Fescaped")]
    [InlineData(@"/files/..\..\escaped")]
    [InlineData("/files/map?next=/../../escaped")]
    public void No_address_writes_outside_the_cache(string path) => Run(async () =>
    {
        await BundleCache.Current.DownloadAsync(Server.Url + path, BundleHash.Of(Zip));

        // Whatever the address says, the file lies exactly one folder below the cache's own.
        // Single also fails if a second copy lands elsewhere in the data folder.
        Assert.Equal(BundleCache.Current.Folder, new FileInfo(CachedFiles.Single()).Directory!.Parent!.FullName);
    });

    /// <summary>
    /// With room left, 7 is appended and the slot stays. In a full ring it replaces the level at
    /// the slot, which moves on: 1_2_11 at 0 becomes 7_2_11 at 1. In 4_2_11 slot 1 holds the
    /// player's level 2, so slot 2 is taken instead and the next wraps to 0. A level already in the
    /// ring changes nothing. A ring longer than the capacity starts afresh without deleting, a
    /// single slot cannot spare the player's level, and a slot out of range counts as 0.
    /// </summary>
    [Theory]
    [InlineData(3, "1_2", 0, 5, "1_2_7", 0, null)]
    [InlineData(3, "1_2_11", 0, 5, "7_2_11", 1, "1_level")]
    [InlineData(3, "4_2_11", 1, 2, "4_2_7", 0, "11_level")]
    [InlineData(3, "1_7_2", 2, 5, "1_7_2", 2, null)]
    [InlineData(2, "1_2_11", 2, 5, "7", 0, null)]
    [InlineData(1, "2", 0, 2, "7", 0, "2_level")]
    [InlineData(2, "1_2", 9, 5, "7_2", 1, "1_level")]
    public void The_ring_evicts_in_slot_order_and_spares_the_players_level(
        int capacity, string ring, int slot, int playerLevel, string newRing, int newSlot, string? evicted) => Run(async () =>
    {
        // The names 11_level and map_1_ also contain a 1, so a loose match for level 1 would
        // remove several folders and SingleOrDefault would throw.
        string[] folders = ["11_level", "1_level", "2_level", "map_1_"];
        Array.ForEach(folders, name => Directory.CreateDirectory(Path.Combine(BundleCache.Current.Folder!, name)));
        ApplicationConfig.Instance = new ApplicationConfig { CachedLevels = capacity };
        PlayerPrefs.SetString("caching.cachedLevels", ring);
        PlayerPrefs.SetInt("caching.playerLevelsIndex", slot);

        await new LevelAssetBundlesCacheManager(() => playerLevel).ClearUnusedCacheAsync("7");

        Assert.Equal(newRing, PlayerPrefs.GetString("caching.cachedLevels"));
        Assert.Equal(newSlot, PlayerPrefs.GetInt("caching.playerLevelsIndex"));
        Assert.Equal(evicted, folders.Except(BundleCache.Current.CachedNames()).SingleOrDefault());
    });

    [Fact]
    public void A_new_challenge_clears_the_art_of_the_old_one() => Run(async () =>
    {
        await CommonAssetBundlesManager.DownloadBundle("map");
        await CCAssetBundlesManager.DownloadBundle("cc_pearls", Caller);
        await CCAssetBundlesManager.DownloadBundle("cc_compasses", Caller);
        // Asking again for the current challenge must not clear its own art.
        await CCAssetBundlesManager.DownloadBundle("cc_compasses", Caller);

        // The map is no challenge art and outlives the change.
        Assert.Equal(["cc_compasses", "map"], BundleCache.Current.CachedNames().Order());
    });

    [Fact]
    public void A_village_waits_for_its_bundle_and_loads_it_again_once_it_was_unloaded() => Run(async () =>
    {
        var map = await CommonAssetBundlesManager.DownloadBundle("map");
        var village = new ProgressLayer(Player.Create(true), new ProgressLayerConfigData { Level = 2 });
        var loads = 0;
        village.OnBundleLoaded += () => loads++;
        _status = "bundle not found";

        var callers = Task.WhenAll(village.LoadBundle(Caller), village.LoadBundle(Caller));
        // The third request follows failed ones, so the status changes while the callers are
        // waiting in the retries.
        await Wait.Until(() => Server.Requests.Count(request => request.Line.Contains("level=2")) >= 3);
        _status = "ok";
        await callers;
        // Bundles in the list are spared. The call without a list further down drops the
        // village's, but not the map, which another manager loaded.
        LevelAssetBundlesManager.UnloadUnusedBundles([village.Bundle]);
        Assert.Equal((true, 1), (village.BundleLoaded, loads));

        LevelAssetBundlesManager.UnloadUnusedBundles();
        Assert.Equal((false, false), (village.BundleLoaded, map!.IsUnloaded));
        await village.LoadBundle(Caller);
        // Loading after an unload raises OnBundleLoaded again, so its listeners must cope with
        // more than one call.
        Assert.Equal((true, 2), (village.BundleLoaded, loads));
    });

    [Fact]
    public void The_preloader_follows_the_targets_while_its_scene_lasts() => Run(async () =>
    {
        var progress = new Me().Player.Progress;
        progress.StealTarget.Level = 1;
        var (scene, preloader) = (Stage.Current.Load("Gameplay"), new AssetBundlesPreloader());
        scene.Root.With(new Node("Preloader", preloader));

        preloader.Init();
        progress.AttackTarget.Level = 2;
        // The load for level 2 has only just begun and still finishes, whereas level 3 is set
        // after the scene has ended and is not followed.
        Stage.Current.Unload(scene);
        progress.AttackTarget.Level = 3;
        await Wait.Seconds(0.1f);

        Assert.Equal(["1_progress_layer", "map", "2_progress_layer"], LoadedBundles.Current.All.Select(bundle => bundle.Name));
    });

    [Fact]
    public void Only_the_repeated_failures_of_a_streak_are_left_out_of_the_log() => Run(async () =>
    {
        _status = "bundle not found";
        var village = new ProgressLayer(Player.Create(true), new ProgressLayerConfigData { Level = 2 });
        var load = village.LoadBundle(Caller);
        // At least three attempts have failed by now, yet the log may hold the error only once.
        await Wait.Until(() => Server.Requests.Count(request => request.Line.Contains("level=2")) >= 4);
        _status = "ok";
        await load;

        Assert.Equal(
            (1, 1, 1, 1),
            (CountLogged("Asset bundle error (2)"), CountLogged("Bundle download works again after"),
                CountLogged("Bundle loaded (2_progress_layer)"), CountLogged("Caching: Add 2 in cached levels")));
    });

    [Theory]
    [InlineData("challenge")]
    [InlineData("offer")]
    [InlineData("tournament")]
    [InlineData("village")]
    [InlineData("map")]
    public void A_features_or_a_villages_retries_end_with_their_owner(string loop) => Run(async () =>
    {
        _status = "bundle not found";
        var owner = new Node("Owner");
        var retries = StartLoading(loop, owner);
        await Wait.Seconds(5);
        owner.Destroy();
        await Wait.Seconds(4);
        var requests = Server.Requests.Count;
        await Wait.Seconds(10);

        var stopped = CountLogged("Bundle download stopped after");
        // The owner's end cancels the task, so code that awaits the load gets an exception and not
        // an empty result.
        Assert.Equal((requests, true, 1), (Server.Requests.Count, retries.IsCanceled, stopped));
    });

    [Theory]
    [InlineData("village")]
    [InlineData("map")]
    public void A_load_shared_with_an_owner_that_ended_starts_afresh_for_the_next(string loop) => Run(async () =>
    {
        _status = "bundle not found";
        var (first, second) = (new Node("First"), new Node("Second"));
        var village = new ProgressLayer(Player.Create(true), new ProgressLayerConfigData { Level = 2 });
        var map = new MapBundleLoader();
        // Both owners ask the same village or map, so the second joins the load that the first
        // began.
        Task Load(Node owner) => loop == "village" ? village.LoadBundle(owner) : map.LoadBundleAsync(owner);
        var (ended, waiting) = (Load(first), Load(second));
        await Wait.Seconds(2);
        first.Destroy();
        // The server still fails here, so the second owner has to go on retrying after the shared
        // load has ended with the first.
        await Wait.Seconds(4);
        _status = "ok";
        await waiting;

        // Only the one that loop names is ever loaded, hence the "or".
        Assert.Equal((true, true), (ended.IsCanceled, village.BundleLoaded || map.BundleLoaded));
    });

    /// <summary>
    /// A new loop needs an arm of its own, since any name not listed loads the map.
    /// </summary>
    private static Task StartLoading(string loop, Node owner) => loop switch
    {
        "challenge" => CCAssetBundlesManager.DownloadBundle("cc_pearls", owner),
        "offer" => MPOAssetBundlesManager.DownloadBundle("mpo_voyage", owner),
        "tournament" => TournamentsAssetBundlesManager.DownloadBundle("tournament_regatta", owner),
        "village" => new ProgressLayer(Player.Create(true), new ProgressLayerConfigData { Level = 2 }).LoadBundle(owner),
        _ => new MapBundleLoader().LoadBundleAsync(owner),
    };

    private static byte[] MakeBundle()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var manifest = zip.CreateEntry("manifest.json").Open();
            manifest.Write("{}"u8);
        }

        // Taken after the archive is disposed, which completes the zip and closes the stream.
        // ToArray still works on a closed MemoryStream.
        return bytes.ToArray();
    }
}
