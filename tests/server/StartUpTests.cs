/*
 * Checks what clients meet before and around play: the version check, the routes open without a
 * token, bundle addresses, the choice of port and a prompt stop. ServerTest starts a server before
 * each test, and the tests then write content files, send requests and compare the answers. The
 * port test runs further servers beside that one, and the last test restarts it with a middleware
 * of its own.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Gildmoor.Server.Tests;

public sealed class StartUpTests : ServerTest
{
    /// <summary>
    /// Each read makes a new client, so no token carries over and the address is that of the server
    /// running now, even after a restart.
    /// </summary>
    private TestClient Stranger => new(Server.Address);

    [Theory]
    [InlineData("quorvin", "1.0.0", true)]
    [InlineData("quorvin", "1.10.2", true)]
    [InlineData("quorvin", "0.9.9", false)]
    [InlineData("quorvin", "soon", false)]
    [InlineData("other", "1.0.0", false)]
    public async Task Version_check_gives_the_addresses_to_current_clients_only(string slug, string version, bool accepted)
    {
        var body = new { game_slug = slug, version };
        var answer = await Stranger.PostAsync($"/check_version/?game_id={slug}&version={version}", body);

        Assert.Equal(accepted, answer.Flag("success"));
        // Find gives null where a step of the path is absent, so a refusal passes without a
        // result; Text would throw there.
        Assert.Equal(accepted ? Server.Address : null, (string?)answer.Find("result.server_url"));
    }

    [Fact]
    public async Task Time_configuration_texts_and_avatars_need_no_token()
    {
        // The server is already running when these files are written, so it has to look for them
        // when asked, not at start.
        WriteContent("localization.csv", "Key,Russian\nyes,да");
        WriteContent("avatars/8.png", "a face");

        // The fake clock stands still between calls, which allows an exact comparison to the
        // second.
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), (await Stranger.GetAsync("/server_time")).Number("server_time"));
        Assert.Equal("FB Login", (await Stranger.GetAsync("/quorvin/game_config/")).Text("gifts.0.name"));
        Assert.Equal("Key,Russian\nyes,да", (await Stranger.SendAsync("/spreadsheets/d/abc/export?format=csv&gid=0")).Body);
        Assert.Equal("a face", (await Stranger.SendAsync("/social/1000/picture?type=large")).Body);
    }

    [Fact]
    public async Task Bundles_are_addressed_by_their_hash()
    {
        WriteContent("bundles/2_progress_layer.bundle", "an island");
        WriteContent("bundles/map.bundle", "");
        var player = await GuestAsync();

        var address = (await player.GetAsync("/assets/get_level_bundle_url?level=2&platform=android")).Ok();

        // The key is the first 32 hex digits of the SHA-256, that is, its first 16 bytes.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData("an island"u8))[..32], address.Text("hash_key"));
        // The url is complete in itself, so the client that fetches it has no base address to put
        // in front.
        Assert.Equal("an island", (await new TestClient("").SendAsync(address.Text("url"))).Body);
        // The three refusals differ: map has a file with nothing in it, while cc_pearls and level
        // 6 have no file here.
        Assert.Equal("no hash", (await player.GetAsync("/assets/get_bundle_url?key=map")).Status());
        Assert.Equal("no url", (await player.GetAsync("/assets/get_bundle_url?key=cc_pearls")).Status());
        Assert.Equal("bundle not found", (await player.GetAsync("/assets/get_level_bundle_url?level=6")).Status());
    }

    [Fact]
    public async Task The_remembered_port_is_used_whenever_it_is_free()
    {
        // A separate data folder keeps these runs apart from the server that the base class
        // already has running.
        var options = Options with { DataFolder = Path.Combine(Folder, "game"), RememberPort = true };
        var first = await PortOfARunAsync();
        using (var squatter = new TcpListener(IPAddress.Loopback, first))
        {
            squatter.Start();
            Assert.NotEqual(first, await PortOfARunAsync());
        }

        // The run that had to move elsewhere must not replace the remembered port, or this would
        // get the second one.
        Assert.Equal(first, await PortOfARunAsync());

        async Task<int> PortOfARunAsync()
        {
            // The server is disposed as the function returns, which frees its port for the next
            // run or the squatter.
            await using var server = await GameServer.StartAsync(options);
            return new Uri(server.Address).Port;
        }
    }

    [Fact]
    public async Task Middleware_can_stall_a_request_without_holding_up_the_stop()
    {
        // Without this option the rest of the test could run inside SetResult, on the very request
        // that is meant to stall.
        var arrived = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await RestartAsync(Options with
        {
            Middleware = (http, _) =>
            {
                arrived.SetResult();
                return Task.Delay(Timeout.Infinite, http.RequestAborted);
            },
        });
        var stalled = Stranger.GetAsync("/server_time");
        // The stop has to meet a request in flight, so it waits until the middleware has been
        // entered.
        await arrived.Task;

        // A stop that hangs fails here with a timeout. The base class disposes the same server
        // again afterwards, so a second call must be harmless.
        await Server.DisposeAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(10));

        await Assert.ThrowsAsync<HttpRequestException>(() => stalled);
    }

    private void WriteContent(string name, string text)
    {
        // A name may hold folders, as in avatars/8.png, and they are created first because
        // WriteAllText does not do so.
        var path = Path.Combine(Options.ContentFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
