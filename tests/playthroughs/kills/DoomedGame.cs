using System.Text.Json;
using Dapper;
using Gildmoor.Desktop;
using Gildmoor.Server;
using Microsoft.Data.Sqlite;

namespace Gildmoor.Playthroughs;

/// <summary>
/// The game and its local server in one process, as in the real program but without a window. It plays as fast as it can, and
/// prints its <see cref="Standing"/>: first the one that it has found, and then every change that the game is told of.
/// </summary>
internal sealed class DoomedGame(Stage stage, Game game) : Pilot(stage)
{
    public const string Command = "doomed";

    private const float FrameSeconds = 1 / 60f;
    private const float ErrandPatience = 4;
    private const string Pay = "PurchaseSheet/Confirm";

    private Standing? _standing;
    private long _throws;

    public override Game Game => game;

    /// <param name="name">Under which to sign in when the menu asks; empty for a guest.</param>
    public static void PlayUntilKilled(string folder, int seed, string name)
    {
        // Raiders would take what the player has been told that they own.
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(folder, "server"),
            Tutorial = true,
            RememberPort = true,
            LivelyNeighbours = false,
        };
        var server = GameServer.StartAsync(options).Result;
        var stage = new Stage(new StageSettings { DataFolder = folder, ContentFolder = Launcher.ContentFolder });
        Log.Written += FailOnCrash;
        var game = new DoomedGame(stage, Game.Boot(new ApplicationConfig { ProductionServerUrl = server.Address }));
        game.PassMenu(name);
        game.Arrive(Path.Combine(options.DataFolder, "server.db"));
        for (var chance = new Chance(seed); ;)
        {
            game.GoHome();
            game.RunErrand(chance);
        }
    }

    public override void Step()
    {
        for (Stage.Pump(); Stage.PendingWork > 0; Stage.Pump())
        {
            Stage.WaitForWork(TimeSpan.FromSeconds(FrameSeconds));
        }

        Stage.Step(FrameSeconds);
        Report(now => now with { Throws = _throws });
    }

    private static void FailOnCrash(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && Crashes.IsCrash(entry.Message) || entry.Message.Contains("unreadable"))
        {
            Console.Error.WriteLine(entry.Message);
            Environment.Exit(1);
        }
    }

    private static Standing WithBalances(Standing standing) => standing with
    {
        Spins = Me.Progress.Spins!.BaseValue,
        Stars = Me.Progress.Stars,
        Coins = Me.Progress.Coins!.BaseValue,
    };

    private void Arrive(string databasePath)
    {
        // By now the purchases that the last run left behind have been sent again.
        WaitUntil(() => !InputBlocks.Contains("\"after init blocker\""), "the start-up to end");
        using var database = new SqliteConnection($"Data Source={databasePath};Mode=ReadOnly;Pooling=False");
        (_throws, var purchases) = database.QuerySingle<(long, long)>(
            "SELECT state ->> 'Throws', (SELECT count(*) FROM receipts WHERE player_id = id) FROM players WHERE uuid = @Id",
            new { Me.Progress.Id });
        Print(WithBalances(new Standing(Me.Progress.Id!, _throws, 0, 0, 0, purchases, purchases)));
        Get<SignalBus>().Subscribe<PlayerMoveSucceededSignal>(() => _throws++);
    }

    /// <summary>A kill may have come between any two of the menu's questions.</summary>
    private void PassMenu(string name)
    {
        var transitions = Get<ScenesTransitionController>();
        while (!transitions.IsLoadingScene && Stage.Elapsed < Patience)
        {
            if (name != "" && CanTap("Onboarding/SignIn"))
            {
                Tap("Onboarding/SignIn");
                this.SignInAs(name);
                break;
            }

            this.StepHomewards();
            Wait(0.5f);
        }

        this.WaitForScene(SceneIndex.Gameplay);
    }

    private void RunErrand(Chance chance)
    {
        string[][] errands =
        [
            ["ThrowButton"],
            ["ThrowButton"],
            ["Hud/ShopButton", $"Spins{chance.Pick([1, 2])}/Buy", Pay],
            ["Hud/ShopButton", "Spins3/Buy", Pay],
            ["VillageButton", "BuildButton", $"Card{chance.Pick([0, 1, 2, 3, 4])}/Upgrade"],
            ["WheelButton", "SpinButton"],
        ];
        foreach (var control in chance.Pick(errands).TakeWhile(ComesWithinReach))
        {
            if (control == Pay)
            {
                ConfirmPayment();
            }
            else
            {
                Tap(control);
            }
        }
    }

    private bool ComesWithinReach(string control)
    {
        for (var end = Stage.Elapsed + ErrandPatience; Stage.Elapsed < end && !CanTap(control);)
        {
            Wait(0.5f);
        }

        return CanTap(control);
    }

    private void ConfirmPayment()
    {
        Report(now => now with { Payments = now.Payments + 1 });
        Tap(Pay);
        WaitUntilGone("PurchaseSheet");
        Wait(0.1f);
        Report(now => now with { Purchases = now.Purchases + 1 });
    }

    private void Report(Func<Standing, Standing> change)
    {
        if (_standing is not null && WithBalances(change(_standing)) is var now && now != _standing)
        {
            Print(now);
        }
    }

    private void Print(Standing standing) => Console.WriteLine(JsonSerializer.Serialize(_standing = standing));
}
