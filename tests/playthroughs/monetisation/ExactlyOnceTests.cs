/*
 * Breaks a purchase at a different point in each test and then checks the outcome in the same way.
 * Survives opens the shop and notes the spins, runs the given purchase in that same game, and then
 * kills and restarts it twice. The tests also look into the queue file, which shows whether the
 * next start can learn of the purchase from there.
 */
namespace Gildmoor.Playthroughs;

/// <summary>Whatever goes wrong after the player has paid, the next start finds the pack credited, and only once.</summary>
public sealed class ExactlyOnceTests
{
    private const string Route = "process_purchase";
    private const string Pack = "Spins2/Buy";
    private const int SpinsInPack = 70;

    [Fact]
    public void When_the_server_is_down() => Survives(game =>
    {
        game.Server.Stop();
        game.Pay(Pack);
        game.WaitForText("connection_lost_title".Localize(), "MessagePopup");
        game.Server.Start();
        game.Tap("MessagePopup/Confirm");
        game.Tap("ShopPopup/Close");
        Assert.Single(Queue(game));
    });

    /// <summary>
    /// The queued purchase will be sent again, so if the server had already credited it, the repeat
    /// must not add another 70 spins.
    /// </summary>
    [Fact]
    public void When_the_answer_is_lost() => Survives(game =>
    {
        game.Server.Fail(Route, Fault.LostAnswer);
        game.Pay(Pack);
        game.Tap("MessagePopup/Confirm");
        game.Tap("ShopPopup/Close");
        Assert.Single(Queue(game));
    });

    [Fact]
    public void When_killed_before_the_store_has_told_the_game() => Survives(game =>
    {
        game.Pay(Pack);
        game.WaitUntilGone("PurchaseSheet");
        game.Step();
        // Nothing is queued and nothing was sent, so the next start cannot rely on the game's own
        // record of the payment.
        Assert.Empty(Queue(game));
        Assert.Equal(0, game.Server.CountRequests(Route));
    });

    [Fact]
    public void When_killed_right_after_the_store_confirms() => Survives(game =>
    {
        game.Server.Fail(Route);
        game.Pay(Pack);
        game.WaitForLog("spins_2 processed");
        game.WaitForTheStoresConfirmation();
        Assert.Single(Queue(game));
    });

    [Fact]
    public void When_the_queue_cannot_be_written() => Survives(game =>
    {
        game.AllowErrors("purchases.sch");
        // A directory under the name of the new file keeps the queue from being written. It is
        // removed before the test ends, so that later starts can write again.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "purchases.sch.new"));
        game.Buy(Pack);
        obstacle.Delete();
        Assert.Empty(Queue(game));
    });

    [Fact]
    public void When_nothing_goes_wrong() => Survives(game => game.Buy(Pack));

    /// <summary>
    /// The purchase must leave the shop's data in a state that a kill can follow, and it may count
    /// on the shop being open.
    /// </summary>
    private static void Survives(Action<RunningGame> purchase)
    {
        using var world = new World();
        var device = world.NewDevice();
        var before = device.Play(game =>
        {
            game.AllowErrors("ConnectionLostTitle", "POST request failed", "Schedule execution failed: 1 remaining");
            game.EnterGameplay();
            game.OpenShop();
            return Me.Progress.Spins!.Value;
        });
        device.Play(purchase);

        // The first start shows that the pack arrives, the second that it is not credited again.
        // From 50 spins, both have to find 120; a double credit would give 190.
        for (var start = 0; start < 2; start++)
        {
            device.Kill();
            device.Play(game =>
            {
                game.EnterGameplay();
                Assert.Equal(before + SpinsInPack, Me.Progress.Spins!.Value);
                Assert.Empty(Queue(game));
            });
        }
    }

    /// <summary>
    /// Reads the file from disk and not the game's memory, since only the file outlives a kill. A
    /// missing file or key throws.
    /// </summary>
    private static string[] Queue(RunningGame game) =>
        Json.Decode<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(game.DataFolder, "purchases.sch")))["contents"];
}
