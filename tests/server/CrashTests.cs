/*
 * Runs the server as a process of its own on a separate data folder, lets eight clients buy spins
 * at the same time and kills the process in the midst of it. Each client keeps the last spin count
 * it was told. A server restarted on the same folder must then report that count, or the count
 * after one more purchase.
 */
using System.Diagnostics;

namespace Gildmoor.Server.Tests;

public sealed class CrashTests : ServerTest
{
    private const int PlayerCount = 8;
    private const int PurchasesBeforeTheKill = 200;

    [Fact]
    public async Task Every_acknowledged_action_survives_the_process_being_killed()
    {
        var data = Path.Combine(Folder, "crashed");
        var program = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--data", data, "--no-tutorial"]);
        program.RedirectStandardOutput = true;
        using var process = Process.Start(program)!;
        var purchases = 0;
        (TestClient Client, long Spins)[] acknowledged;
        try
        {
            // The address is the last word of the first line that the process prints, so the
            // clients can't be made before that line is read.
            var address = (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
            var players = await Task.WhenAll(Enumerable.Range(0, PlayerCount).Select(_ => new TestClient(address).LogInAsync()));
            acknowledged = await Task.WhenAll(players.Select(BuyUntilKilledAsync));
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        await RestartAsync(Options with { DataFolder = data });
        // Fewer purchases would mean that the process died early, and the checks below would then
        // prove little.
        Assert.True(purchases >= PurchasesBeforeTheKill);
        foreach (var (client, spins) in acknowledged)
        {
            // The purchase that was in flight may have been stored without its answer getting out.
            client.Address = Server.Address;
            Assert.Contains(await client.CountAsync("spins"), new[] { spins, spins + Tuning.SpinPacks[0] });
        }

        async Task<(TestClient, long)> BuyUntilKilledAsync(TestClient client)
        {
            long spins = Tuning.FullSpins;
            try
            {
                while (true)
                {
                    spins = (await client.BuyAsync("spins_1", $"{Guid.NewGuid()}")).Number("message.user.spins");
                    // Increment gives each caller a different number, so just one client sees 200
                    // and kills the process while the others are still buying.
                    if (Interlocked.Increment(ref purchases) == PurchasesBeforeTheKill)
                    {
                        process.Kill();
                    }
                }
            }
            catch (HttpRequestException)
            {
                return (client, spins);
            }
        }
    }
}
