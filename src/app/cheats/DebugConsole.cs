/*
 * Puts a console window on its own layer of the scene and fills it with the cheat commands. The
 * constructor builds the window and its command list; OnCreate then publishes the component
 * through a static field, which IsEnabled uses to reach the window from anywhere.
 * DebugCheatContainer opens it with Toggle. Most commands are handed to CheatsController, which
 * does the work and the logging.
 */
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Owns the console: which commands it knows, and whether it is open. It is closed at every start.</summary>
public sealed class DebugConsole : Component
{
    private static DebugConsole? _instance;

    private readonly ConsoleWindow _window;

    public DebugConsole(SceneRoot scene)
    {
        // Made before the node, which takes both the window's version and the window itself.
        _window = new ConsoleWindow(Commands());
        scene.Add(Layer.Console, new Node(nameof(DebugConsole), this, new BuildInfo(_window.Version)).Fill().With(_window));
    }

    /// <summary>While the console is open, purchases are reported as sandbox purchases.</summary>
    public static bool IsEnabled
    {
        // Before OnCreate has run there is no instance: reading then gives false, and setting does
        // nothing.
        get => _instance?._window.IsOpen ?? false;
        set => _instance?._window.IsOpen = value;
    }

    // Until the first gameplay scene there is no controller, and its commands do nothing.
    private static CheatsController? Cheats => CheatsController.Instance;

    public void Toggle() => _window.IsOpen = !_window.IsOpen;

    protected override void OnCreate() => _instance = this;

    /// <summary>
    /// Each command looks Cheats up when it is run, not when the list is built, so a list made
    /// before the first gameplay scene finds the controller once there is one. While it is null,
    /// the whole chain after "?." is skipped, Forget included. The starred commands pass a number
    /// on: "*coins" with 500 calls GiveCoins(500), while "coins" leaves the count null. The last
    /// two go to static methods and need no controller.
    /// </summary>
    private static ConsoleCommands Commands() => new ConsoleCommands()
        .Add("coins", "Give 1kk coins", () => Cheats?.GiveCoins().Forget())
        .Add("*coins", "Set new count coins", count => Cheats?.GiveCoins(count).Forget())
        .Add("spins", "Move to spins cell", () => Cheats?.GiveSpins().Forget())
        .Add("*spins", "Set new count spins", count => Cheats?.GiveSpins(count).Forget())
        .Add("*gift", "Receive gift by index", index => Cheats?.ReceiveGift(index).Forget())
        .Add("attack", "Move to attack cell", () => Cheats?.Attack().Forget())
        .Add("steal", "Move to steal cell", () => Cheats?.Steal().Forget())
        .Add("cc_cell", "Move to daily challenge cell", () => Cheats?.MoveToDailyChallengeCell().Forget())
        .Add("shields", "Move to shields cell", () => Cheats?.MoveToShieldsCell().Forget())
        .Add("reset", "Reset progress", () => Cheats?.ResetGame().Forget())
        .Add("dc_level", "Up daily challenge level", () => Cheats?.MoveToNextLevelForDailyChallenge().Forget())
        .Add("dr_day", "Up daily reward level", () => Cheats?.MoveToNextDayForDailyReward().Forget())
        .Add("level", "Up village level", () => Cheats?.MoveToNextLevel().Forget())
        .Add("s_switch", "Switch server", () => Cheats?.SwitchServer())
        .Add("s_info", "Server info", () => Cheats?.ViewServerInformation())
        .Add("mediation", "Show mediation debugger", Advertisement.ShowMediationDebugger)
        .Add("analytics", "Enable analytics in any environment", CheatsController.ToggleAnalytics);
}
