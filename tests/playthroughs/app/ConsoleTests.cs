/*
 * Plays with the debug console: opening it with hidden buttons in the settings, running its
 * commands, and having them refused by a server without cheats. Press turns a digit code into
 * taps, Enter runs one command and waits for its answer, and ComeBackFromMenu returns to play
 * after commands that lead to the menu. Enter needs the console unfolded, so the tests fold it to
 * reach the game and open it again by its tab.
 */
namespace Gildmoor.Playthroughs;

public class ConsoleTests
{
    // In the order of pressing, which is the setting read backwards.
    private const string Code = "1221232121";

    private static readonly string[] HiddenButtons = ["Left", "Middle", "Right"];

    private static readonly string[] ServerCommands =
    [
        "coins", "*coins 5", "spins", "*spins 5", "*gift 1", "attack", "steal", "cc_cell", "shields", "reset", "dc_level",
        "dr_day", "level",
    ];

    [TourStop]
    public void The_hidden_buttons_open_the_console_once() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.ChooseInSideMenu("SettingsEntry");
        // Nine right digits and a wrong last one must not open the console, nor spoil the full
        // code pressed next.
        Press(game, $"{Code[..^1]}3");
        Assert.False(DebugConsole.IsEnabled);
        Press(game, Code);
        Assert.True(DebugConsole.IsEnabled);

        Enter(game, "s_info", $"Cheat: Information about the current server --> {ApplicationConfig.ServerUrl}");
        Enter(game, "help", "Enable analytics in any environment");
        Enter(game, "*coins many", "Usage: *coins <number>");
        Enter(game, "fly", "There is no command");
        game.Snapshot("console");

        game.Tap("Console/Fold");
        // Pressing the code again must not switch the console off. The earlier answer is still in
        // the log when the tab opens it.
        Press(game, Code);
        Assert.True(DebugConsole.IsEnabled);
        game.Tap("ConsoleTab");
        game.WaitForText("There is no command", "Console");
    });

    [Fact]
    public void The_access_code_is_read_from_the_settings() => Playthrough.Run(game =>
    {
        // The setting is read backwards, so "3213213213" is pressed as "3123123123", and the
        // default code no longer works.
        game.Config = game.Config with { ConsoleAccessCode = "3213213213" };
        game.EnterGameplay();
        game.ChooseInSideMenu("SettingsEntry");
        Press(game, Code);
        Assert.False(DebugConsole.IsEnabled);
        Press(game, "3123123123");
        Assert.True(DebugConsole.IsEnabled);
    });

    [Fact]
    public void Every_command_does_its_job() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Set directly, as the hidden buttons are not the subject here.
        DebugConsole.IsEnabled = true;
        // The order matters: setting 5 and then adding a million gives the 1000005 expected next.
        Enter(game, "*coins 5", "Cheat: Set count coins --> 5");
        Enter(game, "coins", "Cheat: Give 1M coins --> 1000005");
        game.WaitForText("1,000,005", "CoinsCounter");
        Enter(game, "*spins 77", "Cheat: Set count spins --> 77");
        Enter(game, "*gift 2", "Cheat: Receive gift by index");
        game.Tap("Console/Fold");
        game.WaitFor("InvitationSentRewardPopup");
        game.DismissPopupsUntil(() => game.CanTap("ThrowButton"), "the end of the gift");
        game.Tap("ConsoleTab");
        Enter(game, "dc_level", "Cheat: Next level of the daily challenge");
        Enter(game, "dr_day", "Cheat: Next day of the daily reward");
        Assert.True(Me.Progress.HasDailyReward);

        // Each command decides where the next throw lands. The move has to finish before the
        // current cell is read.
        foreach (var (command, title, cell) in new[]
        {
            ("spins", "Dices cell", BoardCellType.Spins),
            ("shields", "Shields cell", BoardCellType.Shields),
            ("cc_cell", "Collectibles Challenge Cell", BoardCellType.CC),
            ("attack", "Attack cell", BoardCellType.Attack),
            ("steal", "Steal cell", BoardCellType.Steal),
        })
        {
            Enter(game, command, $"Cheat: {title}");
            game.Tap("Console/Fold");
            game.Tap("ThrowButton");
            game.FinishMove();
            Assert.Equal(cell, game.Get<BoardController>().CurrentCell!.Type);
            game.Tap("ConsoleTab");
        }

        Enter(game, "analytics", "> analytics");
        Assert.True(CheatsController.AnalyticsEnabled);
        Enter(game, "mediation", "> mediation");
        game.Tap("MediationSheet/Confirm");

        // The next village raises the level from 0 to 1, which gives the reset at the end
        // something to undo.
        Enter(game, "level", "Cheat: Next village");
        game.Tap("Console/Fold");
        game.SailOn();
        Assert.Equal(1, Me.Progress.CurrentLayer!.Config.Level);

        game.Tap("ConsoleTab");
        Enter(game, "s_switch", "Cheat: Switch server --> ");
        ComeBackFromMenu(game);
        Enter(game, "reset", "Cheat: Reset game progress");
        ComeBackFromMenu(game);
        Assert.Equal(0, Me.Progress.CurrentLayer!.Config.Level);
    });

    [Fact]
    public void A_server_without_cheats_refuses_and_the_log_says_so()
    {
        using var world = new World(cheats: false);
        world.NewDevice().Play(game =>
        {
            game.AllowErrors("request failed");
            game.EnterGameplay();
            var coins = Me.Progress.Coins!.Value;
            DebugConsole.IsEnabled = true;
            foreach (var command in ServerCommands)
            {
                // Every command gets the same refusal, so without clearing the log an earlier
                // answer would satisfy the wait.
                game.Tap("Console/Clear");
                Enter(game, command, "cheats are disabled");
            }

            // A refusal must leave the coins alone and log no line that claims a cheat.
            Assert.Equal(coins, Me.Progress.Coins.Value);
            Assert.DoesNotContain(game.LogLines, line => line.Contains("Cheat: "));
        });
    }

    private static void Press(Pilot game, string digits)
    {
        // Digits run from 1 to 3: '1' is index 0, the left button, and '3' the right one.
        foreach (var digit in digits)
        {
            game.Tap($"HiddenButtons/{HiddenButtons[digit - '1']}");
        }
    }

    private static void Enter(Pilot game, string command, string answer)
    {
        game.Type("Console/Command", command);
        game.Press(Key.Enter);
        game.WaitForText(answer, "Console/Log");
    }

    /// <summary>
    /// Starts and ends with the console unfolded, so the next command can be entered straight away.
    /// </summary>
    private static void ComeBackFromMenu(Pilot game)
    {
        game.Tap("Console/Fold");
        game.WaitForScene(SceneIndex.Menu);
        game.EnterGameplay();
        game.Tap("ConsoleTab");
    }
}
