/*
 * Carries out the debug console's commands against the server and the running game. A command goes
 * through Request, which sends it and stores the returned state in Me.Progress; only then does the
 * calling method fire its signal, change scene or write the log. When the server gives no state,
 * those later steps are skipped. The console reaches the object through the static Instance, which
 * Initialize fills, while the two server commands work locally without a request.
 */
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>What the debug console's commands do. Most ask the server, which refuses unless it allows cheats.</summary>
public sealed class CheatsController(SignalBus signals, GameConfig gameConfig, ScenesTransitionController transitions)
    : IInitializable
{
    private const string LogPrefix = "Cheat: ";

    /// <summary>
    /// The commands that Request can send, with their log titles. Request indexes this table
    /// directly, so a name that is only in ParamCheatCommands, such as CountCoins, would throw
    /// there.
    /// </summary>
    private static readonly Dictionary<CheatCommandName, CheatCommand> CheatCommands = new()
    {
        [CheatCommandName.Coins] = new("coins", "Give 1M coins"),
        [CheatCommandName.Spins] = new("spins", "Dices cell"),
        [CheatCommandName.Shield] = new("shields", "Shields cell"),
        [CheatCommandName.Attack] = new("attack", "Attack cell"),
        [CheatCommandName.Steal] = new("steal", "Steal cell"),
        [CheatCommandName.DailyChallengeCell] = new("cc_cell", "Collectibles Challenge Cell"),
        [CheatCommandName.Level] = new("level", "Next village"),
        [CheatCommandName.DailyChallengeLevel] = new("dc_level", "Next level of the daily challenge"),
        [CheatCommandName.DailyRewardDay] = new("dr_day", "Next day of the daily reward"),
        [CheatCommandName.ServerSwitching] = new("s_switch", "Switch server"),
        [CheatCommandName.ServerInfo] = new("s_info", "Information about the current server"),
        [CheatCommandName.Reset] = new("reset", "Reset game progress"),
        [CheatCommandName.Gift] = new("gift", ""),
    };

    /// <summary>
    /// Read only by Log, for the titles of commands given a number. The number itself travels as
    /// the request's count: GiveCoins(500) sends "coins" with 500, not the "*coins {0}" text.
    /// </summary>
    private static readonly Dictionary<CheatCommandName, CheatCommand> ParamCheatCommands = new()
    {
        [CheatCommandName.CountCoins] = new("*coins {0}", "Set count coins"),
        [CheatCommandName.CountSpins] = new("*spins {0}", "Set count spins"),
        [CheatCommandName.CountGift] = new("*gift {0}", "Receive gift by index"),
    };

    /// <summary>The first gameplay scene's controller. It serves the whole run, as everything it holds does.</summary>
    public static CheatsController? Instance { get; private set; }

    /// <summary>
    /// Static and off at first, so the choice outlasts scene changes and can be made before any
    /// controller exists.
    /// </summary>
    public static bool AnalyticsEnabled { get; private set; }

    public static void ToggleAnalytics() => AnalyticsEnabled = !AnalyticsEnabled;

    /// <summary>Has the server carry a cheat out, and applies the state that it answers with; none when it failed.</summary>
    public static async Task<PlayerProgressData?> Request(CheatCommandName command, int? count = null)
    {
        var state = await CheatRequest.Send(new CheatCommandRequest(CheatCommands[command].Command, count));
        if (state is not null)
        {
            // Awaited before the state is returned, so the signals that callers fire next come
            // after the player's progress has been updated.
            await Me.Progress.UpdateAsync(state);
        }

        return state;
    }

    public static void Log(CheatCommandName command, string? value = null)
    {
        // The plain table is searched first, then the one for numbered commands; a name in neither
        // throws. With a value, the line reads like "Cheat: Give 1M coins --> 1500"; without one,
        // it ends after the title.
        var title = (CheatCommands.GetValueOrDefault(command) ?? ParamCheatCommands[command]).Title;
        Debug.Log(value is null ? LogPrefix + title : $"{LogPrefix}{title} --> {value}");
    }

    /// <summary>
    /// Keeps the first controller: one made for a later gameplay scene finds Instance filled and
    /// leaves it alone.
    /// </summary>
    public void Initialize() => Instance ??= this;

    public async Task GiveCoins(int? count = null)
    {
        if (await Request(CheatCommandName.Coins, count) is { } state)
        {
            signals.Fire<CoinsChangedSignal>();
            // The request is the same with or without a number; only the title differs. The value
            // logged is the balance in the server's answer, not the number asked for.
            Log(count is null ? CheatCommandName.Coins : CheatCommandName.CountCoins, $"{state.Coins}");
        }
    }

    public async Task GiveSpins(int? count = null)
    {
        if (await Request(CheatCommandName.Spins, count) is { } state)
        {
            signals.Fire<SpinsChangedSignal>();
            Log(count is null ? CheatCommandName.Spins : CheatCommandName.CountSpins, $"{state.Spins}");
        }
    }

    public async Task MoveToShieldsCell()
    {
        // Needs both a state and its shields. An answer without shields still updates the progress
        // inside Request, but fires no signal and logs nothing.
        if (await Request(CheatCommandName.Shield) is { Shields: { } shields })
        {
            signals.Fire(new ShieldsChangedSignal(shields));
            Log(CheatCommandName.Shield, $"{shields}");
        }
    }

    public async Task ResetGame()
    {
        if (await Request(CheatCommandName.Reset) is { } state)
        {
            // By now Request has applied the reset state, so the menu loads on top of the new
            // progress.
            transitions.LoadScene(SceneIndex.Menu);
            Log(CheatCommandName.Reset, $"{state.GetType()}");
        }
    }

    public async Task ReceiveGift(int index)
    {
        if (await Request(CheatCommandName.Gift, index) is not null)
        {
            // Logged under CountGift because the plain Gift entry has an empty title.
            Log(CheatCommandName.CountGift);
        }
    }

    public Task Attack() => RequestAndLog(CheatCommandName.Attack);

    public Task Steal() => RequestAndLog(CheatCommandName.Steal);

    public Task MoveToDailyChallengeCell() => RequestAndLog(CheatCommandName.DailyChallengeCell);

    public Task MoveToNextLevel() => RequestAndLog(CheatCommandName.Level);

    public Task MoveToNextLevelForDailyChallenge() => RequestAndLog(CheatCommandName.DailyChallengeLevel);

    public Task MoveToNextDayForDailyReward() => RequestAndLog(CheatCommandName.DailyRewardDay);

    public void SwitchServer()
    {
        ApplicationConfig.SwitchServer();
        transitions.LoadScene(SceneIndex.Menu);
        gameConfig.Initialize();
        // Logs the address as it stands at this moment, not one that a later version check may
        // set.
        Log(CheatCommandName.ServerSwitching, ApplicationConfig.ServerUrl);
    }

    public void ViewServerInformation() => Log(CheatCommandName.ServerInfo, ApplicationConfig.ServerUrl);

    /// <summary>
    /// For commands that need no signal or scene change here: the new state is applied by Request,
    /// and the title is logged only on success.
    /// </summary>
    private static async Task RequestAndLog(CheatCommandName command)
    {
        if (await Request(command) is not null)
        {
            Log(command);
        }
    }
}
