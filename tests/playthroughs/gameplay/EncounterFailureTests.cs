/*
 * Breaks requests at the different stages of a raid and checks that play recovers. Play frames
 * each script: it enters the game, allows the expected errors, runs the script, and finally
 * compares the player's balance with the server's. Spoil sets a fault on a route, performs the
 * step that should use it, and verifies that the route was really asked. Both rely on Recover,
 * which confirms error messages and plays on until the board is free.
 */
namespace Gildmoor.Playthroughs;

/// <summary>Whichever request of a raid fails, the player ends up at home, free to throw and with the true balance.</summary>
public class EncounterFailureTests
{
    private const string State = "online_progress";

    /// <summary>
    /// Errors that the injected faults may log in any of these tests. A script that causes a
    /// further kind has to allow it itself.
    /// </summary>
    private static readonly string[] Complaints =
        ["request failed", "Error response", "Response error", "Failed to finish", "has no enemy", "Timeout", "ConnectionLost"];

    [Theory]
    [InlineData("Attack", State, Fault.Drop)]
    [InlineData("Attack", "village_config", Fault.Error)]
    [InlineData("Attack", "picture", Fault.Drop)]
    [InlineData("Attack", "attack_enemy", Fault.Timeout)]
    [InlineData("Attack", "attack_enemy", Fault.LostAnswer)]
    [InlineData("Attack", "board_config", Fault.Drop)]
    [InlineData("Steal", State, Fault.Rubbish)]
    [InlineData("Steal", "village_config", Fault.Drop)]
    [InlineData("Steal", "steal_enemy", Fault.Error)]
    [InlineData("Steal", "steal_enemy", Fault.LostAnswer)]
    public void On_the_way(string raid, string route, Fault fault) => Play(game =>
    {
        // The throw is only prepared here. The tap happens inside Spoil, once the fault is in
        // place, so that requests sent early in the raid can meet it too.
        game.RigNextThrow(Enum.Parse<BoardCellType>(raid));
        Spoil(game, route, fault, () => game.Tap("ThrowButton"));
    });

    [Fact]
    public void While_the_victims_island_is_fetched() => Play(game =>
    {
        game.AllowErrors("Asset bundle error");

        // An island so far off has not been preloaded.
        Spoil(game, "4_progress_layer", Fault.Drop, () =>
            game.ThrowOntoDoctored(BoardCellType.Steal, move => move["enemy"]!["level"] = 4), times: 2);
    });

    // After an attack the victim's state is fetched and then the player's; after a steal only the player's.
    [Theory]
    [InlineData("Attack", 1)]
    [InlineData("Attack", 2)]
    [InlineData("Steal", 1)]
    public void After_the_result(string raid, int failures) => Play(game =>
    {
        game.ThrowOnto(Enum.Parse<BoardCellType>(raid));
        // The fault is set only after the result is on screen. Earlier requests for the same state
        // would otherwise use it up.
        game.DismissPopupsUntil(() => game.IsShown("Results"), "the result");
        Spoil(game, State, Fault.Drop, () => game.Tap("SailHome"), failures);
    });

    [Theory]
    [InlineData("AttackFriendsButton", "api/game/friends")]
    [InlineData("AttackFriendsButton", State)]
    [InlineData("RevengeButton", "target_for_revenge")]
    public void While_a_list_loads(string list, string route) => Play(game =>
    {
        game.SailTo(BoardCellType.Attack);
        Spoil(game, route, Fault.Drop, () => game.Tap(list));
    });

    [Theory]
    [InlineData("AttackFriendsButton", 0)]
    [InlineData("RevengeButton", 1)]
    public void At_a_pick_which_switches_at_most_once(string list, int switches) => Play(game =>
    {
        game.SailTo(BoardCellType.Attack);
        game.Tap(list);
        game.WaitUntilTappable("VictimCard/Pick");
        var count = 0;
        // Subscribing after the list has opened leaves out the signals of the raid's own start, so
        // only switches caused by the pick are counted.
        game.Get<SignalBus>().Subscribe<AttackTargetsSetSignal>(() => count++);
        Spoil(game, State, Fault.Drop, () => game.Tap("VictimCard/Pick"));
        Assert.Equal(switches, count);
    });

    [Theory]
    [InlineData("Attack", "attack_enemy", """{"status": "no attacks"}""", "attack_error_title")]
    [InlineData("Steal", "steal_enemy", """{"status": "enemy not found", "result": {}}""", "steal_error_message_no_enemy")]
    public void A_refusal_is_told(string raid, string route, string answer, string title) => Play(game =>
    {
        // The refusal has to be waiting before the throw, because the attack or theft may be
        // requested while popups are being dismissed.
        game.Server.Answer(route, answer);
        game.ThrowOnto(Enum.Parse<BoardCellType>(raid));
        game.DismissPopupsUntil(() => game.IsShown("MessagePopup"), "the refusal");
        game.WaitForText(title.Localize());
    });

    [Fact]
    public void A_move_without_an_enemy_stays_at_home() => Play(game =>
    {
        // The throw itself succeeds, but its answer names nobody to raid.
        game.ThrowOntoDoctored(BoardCellType.Attack, move => move.Remove("enemy"));
        game.WaitForText("attack_error_title".Localize());
    });

    private static void Play(Action<RunningGame> script) => Playthrough.Run(game =>
    {
        game.EnterGameplay("Anna Lee");
        game.AllowErrors(Complaints);
        script(game);
        Recover(game);

        game.AssertAtHome();
        // The game's own balance is read before the refresh overwrites it. In the other order the
        // server's value would be compared with itself.
        var shown = Me.Progress.Coins!.Value;
        game.Await(Me.Progress.RequestAndUpdateAsync());
        Assert.Equal(Me.Progress.Coins.Value, shown);
    });

    private static void Spoil(RunningGame game, string route, Fault fault, Action act, int times = 1)
    {
        var before = game.Server.CountRequests(route);
        // The fault stays in place until the method returns, so it also covers requests that are
        // repeated during recovery.
        using var failure = game.Server.Fail(route, fault, times);
        act();
        game.Wait(0.5f);
        Recover(game);
        // Guards against a test that passes without meeting its fault: with 3 earlier requests and
        // 2 failures, at least 5 must be counted.
        Assert.True(game.Server.CountRequests(route) >= before + times, $"The raid never asked for {route}.");
    }

    /// <summary>Confirms every error and plays whatever is left of the raid. An error may reload the scene.</summary>
    private static void Recover(RunningGame game)
    {
        const string Confirm = "MessagePopup/Confirm";
        game.DismissPopupsUntil(() => game.CanTap(Confirm) || IsOver(), "an error or a free board");
        if (game.CanTap(Confirm))
        {
            game.Tap(Confirm);
            game.WaitUntilGone(Confirm);
            // One error can lead to another, so it starts again after each confirmation and ends
            // when the board is free with no message left.
            Recover(game);
        }

        // All four conditions are needed, as any one can hold for a moment in mid-raid. The
        // controllers are looked up at each call because a reload replaces the scene's objects.
        bool IsOver() => game.InputBlocks.Count == 0 && !PopupsManager.IsAnyPopupOpened
            && game.Get<GameplaySceneController>().HasStarted && !game.Get<PlayerMoveController>().IsMoving;
    }
}
