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
        await Wait.Until(() => CountLogged("Reconnecting") >= 3);
        Server = await GameServer.StartAsync(Options);
        await Wait.Until(() => channel.IsOpen);

        var pushed = new List<WsData>();
        WsController.OnMessage += pushed.Add;
        channel.OnEnd(() => WsController.OnMessage -= pushed.Add);
        await Wait.Seconds(2 * WsController.PING_INTERVAL);
        await Server.SendRaiderAsync(id, RaidKind.Steal);
        await Wait.Until(() => pushed.Exists(message => message.Type == WsMessageType.Action));
        Assert.Equal((2, 0), (CountLogged("[WebSocket]: Opened"), CountLogged(token)));
    });

    [Fact]
    public void Level_bundles_pass_their_hash_and_drop_out_of_the_ring() => Run(async () =>
    {
        var served = Directory.CreateDirectory(Path.Combine(Options.ContentFolder, "bundles")).FullName;
        var capacity = ApplicationConfig.MaxCountCache;
        await NewGuest();

        for (var level = 0; level <= capacity; level++)
        {
            File.WriteAllBytes(Path.Combine(served, $"{level}_progress_layer.bundle"), BundleDownloadTests.Zip);
            Assert.NotNull(await LevelAssetBundlesManager.DownloadBundleAndLoadAssets(level));
        }

        var newest = Enumerable.Range(1, capacity).Select(level => $"{level}_progress_layer.bundle");
        Assert.Equal(newest, BundleCache.Current.CachedNames().Order());
        Assert.False((await Read(AssetBundleUrlRequest.Send("../map"))).IsOk);
        Assert.Empty(Errors);
    });
}
