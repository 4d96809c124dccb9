/*
 * Starts a server in this process on a temporary folder, logs fifty clients in, and has them all
 * throw dice in two rounds, of which only the second is kept. Each client sends its next throw
 * after the last answer has been read, so at most fifty throws are under way at once. The result
 * is 3,000 unsorted timings, from which Program takes the 99th percentile.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Gildmoor.Server;

namespace Gildmoor.Bench;

/// <summary>Fifty players throwing at once, each as fast as a server of their own answers.</summary>
internal static class ServerLoad
{
    private const int PlayerCount = 50;
    private const int WarmUpThrows = 10;
    private const int MeasuredThrows = 60;

    /// <summary>The milliseconds that each throw took. A throw that fails ends the measurement.</summary>
    public static async Task<double[]> MeasureAsync()
    {
        var data = Directory.CreateTempSubdirectory("gildmoor-load-");
        // The server and the handler are disposed on leaving this block, before the folder that
        // the server works in is deleted.
        try
        {
            await using var server = await GameServer.StartAsync(new() { DataFolder = data.FullName, Cheats = true });
            using var network = new SocketsHttpHandler { UseProxy = false };
            var players = await Task.WhenAll(Enumerable.Range(0, PlayerCount).Select(_ => LogInAsync(network, server.Address)));
            // Every warm-up throw has finished before the first measured one starts, and its
            // timings are dropped.
            await Task.WhenAll(players.Select(player => TimeThrowsAsync(player, WarmUpThrows)));
            var runs = await Task.WhenAll(players.Select(player => TimeThrowsAsync(player, MeasuredThrows)));
            return [.. runs.SelectMany(run => run)];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static async Task<HttpClient> LogInAsync(HttpMessageHandler network, string address)
    {
        // The handler is shared by all the players and belongs to MeasureAsync, so a client must
        // not dispose it.
        var player = new HttpClient(network, disposeHandler: false) { BaseAddress = new Uri(address) };
        var login = await PostAsync(player, "/api/auth/login", new { game = "quorvin" });
        player.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", $"{login["result"]!["auth_token"]}");
        // The token has to be in the headers by now. The 70 spins asked for match the 10 warm-up
        // and 60 measured throws.
        await PostAsync(player, "/quorvin/cheat", new { cheat = "spins", value = WarmUpThrows + MeasuredThrows });
        return player;
    }

    private static async Task<double[]> TimeThrowsAsync(HttpClient player, int count)
    {
        var milliseconds = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var answer = await PostAsync(player, "/quorvin/throw_dice", new { multiplier = 1 });
            // The time covers sending, reading and parsing the answer, but not the check below.
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // A refusal can arrive with a successful HTTP status, which PostAsync lets through, so
            // the body's own status is checked too.
            if ($"{answer["status"]}" != "ok")
            {
                throw new InvalidOperationException($"A throw was refused: {answer}");
            }
        }

        return milliseconds;
    }

    private static async Task<JsonNode> PostAsync(HttpClient player, string path, object body)
    {
        using var response = await player.PostAsJsonAsync(path, body);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }
}
