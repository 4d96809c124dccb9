/*
 * Checks the client against a game server run by the test: the live channel must reopen after a
 * restart, and the cache of level bundles must keep to its limit. Both tests dispose of Server and
 * put a new one in its place, which the later requests then use.
 */
using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Server;

namespace Gildmoor.Tests;

public sealed class LocalServerChannelTests : LocalServerTest
{
    [Fact]
    public void The_live_channel_comes_back_after_the_server_has_restarted() => Run(async () =>
    {
        var channel = new WsController();
        Stage.Current.Persistent.Root.With(new Node("Live", channel));
        channel.Init((await Read(AppVersionRequest.Send("1.0.0"))).Result!.WebSocketUrl);
        var (id, token) = await NewGuest();
        await Wait.Until(() => channel.IsOpen);

        await Stage.Current.Track(Server.DisposeAsync().AsTask());
        await Wait.Until(() => channel.FailedAttempts >= 3);
        // Started with the same Options, so that the channel can return by the address and token
        // it already has.
        Server = await GameServer.StartAsync(Options);
        await Wait.Until(() => channel.IsOpen);

        var pushed = new List<WsData>();
        WsController.OnMessage += pushed.Add;
        channel.OnEnd(() => WsController.OnMessage -= pushed.Add);
        // Lets two ping intervals pass, so the raid has to arrive on a channel that has been open
        // for a while.
        await Wait.Seconds(2 * WsController.PING_INTERVAL);
        await Server.SendRaiderAsync(id, RaidKind.Steal);
        await Wait.Until(() => pushed.Exists(message => message.Type == WsMessageType.Action));
        Assert.Equal((2, 0), (CountLogged("[WebSocket]: Opened"), CountLogged(token)));
    });

    [Fact]
    public void Level_bundles_pass_their_hash_and_all_but_the_players_own_drop_out_of_the_ring() => Run(async () =>
    {
        // What the bundles hold is beside the point, so the first island stands in for them all.
        var island = Path.Combine(Options.ContentFolder, "bundles", "0_progress_layer.bundle");
        var served = Directory.CreateDirectory(Path.Combine(DataFolder, "content", "bundles"));
        await Server.DisposeAsync();
        Server = await GameServer.StartAsync(Options with { ContentFolder = served.Parent!.FullName });
        var capacity = ApplicationConfig.MaxCountCache;
        await NewGuest();
        await new Me().FillDataAsync();

        // Loads one level more than the cache may hold, so one bundle has to go.
        for (var level = 0; level <= capacity; level++)
        {
            File.Copy(island, Path.Combine(served.FullName, $"{level}_progress_layer.bundle"));
            Assert.NotNull(await LevelAssetBundlesManager.DownloadBundleAndLoadAssets(level));
        }

        // Level 0 was loaded first but is the player's own, so the next oldest, level 1, drops out
        // instead.
        var kept = Enumerable.Range(0, capacity + 1).Except([1]).Select(level => $"{level}_progress_layer.bundle");
        Assert.Equal(kept, BundleCache.Current.CachedNames().Order());
        // A name that leads out of the bundles' folder gets an answer, but not an ok one.
        Assert.False((await Read(AssetBundleUrlRequest.Send("../map"))).IsOk);
        Assert.Empty(Errors);
    });
}
