namespace Gildmoor.Playthroughs;

public class MoveTests
{
    private const string ThrowRoute = "throw_dice";

    [TourStop]
    public void A_throw_walks_the_figure_to_the_servers_cell_and_pays() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Wait(1);
        game.Snapshot("board");
        Assert.Contains("event:/Music/Board", game.Sounds);
        var (coins, spins) = (Me.Progress.Coins!.Value, Me.Progress.Spins!.Value);
        var figure = game.Get<BoardFigure>().Node;
        var start = figure.Position;

        game.ThrowOnto(BoardCellType.Coins);
        game.Wait(0.7f);
        game.Snapshot("board-throw");
        game.WaitUntil(() => Vector2.Distance(figure.Position, start) > 170);
        game.Snapshot("board-walk");
        game.WaitForLog("Processing Loot");
        game.Wait(0.4f);
        game.Snapshot("board-coins");
        game.FinishMove();
        game.Wait(0.2f);
        game.Snapshot("board-win");

        var cell = AssertFigureIsOnTheServersCell(game);
        Assert.Equal(BoardCellType.Coins, cell.Type);
        Assert.Equal((coins + cell.Reward, spins - 1), (Me.Progress.Coins.Value, Me.Progress.Spins.Value));
    });

    [Fact]
    public void Every_plain_outcome_keeps_input_blocked_to_its_end_and_survives_a_rebuild() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var moves = game.Get<PlayerMoveController>();
        foreach (var kind in new[] { BoardCellType.Spins, BoardCellType.Shields, BoardCellType.Coins, BoardCellType.Empty })
        {
            game.ThrowOnto(kind);
            game.WaitUntil(() => !game.Get<UIBlocker>().Blocked);
            Assert.False(moves.IsMoving);
        }

        game.Await(game.Get<WorldController>().RefreshAsync());
        Assert.Equal(BoardCellType.Empty, AssertFigureIsOnTheServersCell(game).Type);
        Assert.Single(game.All<BoardPreset>());
    });

    [Fact]
    public void The_bet_relabels_the_coins_cells_and_hidden_items_stay_hidden() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var board = game.Get<BoardController>();
        game.Tap("BetButton");
        var bet = game.Get<BetController>().Bet;
        Assert.True(bet > 1);
        var amounts = board.Cells.Where(cell => cell.Type == BoardCellType.Coins).Select(cell => cell.Reward * bet);
        Assert.Equal(amounts.Select(amount => amount.ToShortMoneyString()).Order(), game.Texts("Cells").Order());

        game.Get<SignalBus>().Fire(new TogglePickableSignal(BoardCellType.Steal, false));
        game.Await(board.BuildBoardAsync());
        Assert.False(game.IsShown("StealItem"));
        Assert.True(game.IsShown("AttackItem"));
    });

    [Fact]
    public void A_move_onto_the_figures_own_cell_is_a_whole_lap() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var board = game.Get<BoardController>();
        Assert.Equal((0, board.Cells.Count - 1), (board.GetDistanceToCell(0), board.GetDistanceToCell(board.Cells.Count - 1)));

        game.Await(board.MakeMoveAsync(0));
        Assert.Equal(board.Cells.Count, game.Sounds.Count(sound => sound.EndsWith("Board/Step", StringComparison.Ordinal)));
        Assert.DoesNotContain(board.GetCell(0).Node.Children, node => node.Name == "Target");
        AssertFigureIsOnTheServersCell(game);
    });

    [TourStop]
    public void Holding_starts_auto_move_and_either_stop_control_ends_it() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var moves = game.Get<PlayerMoveController>();
        foreach (var stop in new[] { nameof(StopAutoMoveButton), nameof(StopAutoThrowButton) })
        {
            var throws = game.Server.CountRequests(ThrowRoute);
            game.RigNextThrow(BoardCellType.Spins);
            game.StartAutoMove();
            game.RigNextThrow(BoardCellType.Coins);
            game.WaitUntil(() => game.Server.CountRequests(ThrowRoute) == throws + 2);
            game.Wait(0.5f);
            game.Snapshot("board-auto");

            Assert.True(game.Get<UIBlocker>().Blocked);
            game.Tap(stop);
            game.FinishMove();
            Assert.False(moves.AutoMove);
            Assert.Equal(throws + 2, game.Server.CountRequests(ThrowRoute));
        }

        Assert.True(game.Get<SwipeRecognizer>() is { Enabled: true, CanSwipe: true });
    });

    [Fact]
    public void The_stop_controls_give_way_to_a_popup() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.RigNextThrow(BoardCellType.Coins);
        game.StartAutoMove();
        game.Get<SpinsController>().ShowNotEnoughSpinsPopup();
        game.Wait(0.1f);
        Assert.False(game.CanTap(nameof(StopAutoMoveButton)) || game.CanTap(nameof(StopAutoThrowButton)));

        game.Tap("NotEnoughSpinsPopup/Close");
        game.Tap("ConnectWithFacebookPopup/Close");
        game.Tap(nameof(StopAutoMoveButton));
        game.FinishMove();
        Assert.Equal(1, game.Server.CountRequests(ThrowRoute));
    });

    [Fact]
    public void The_stop_controls_stay_at_home_during_a_raid_and_work_on_the_return() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.RigNextThrow(BoardCellType.Attack);
        game.StartAutoMove();
        game.WaitUntilTappable("AttackTarget");
        Assert.False(game.IsShown("StopFace"));
        Assert.False(game.CanTap(nameof(StopAutoMoveButton)) || game.CanTap(nameof(StopAutoThrowButton)));

        game.Tap("AttackTarget");
        game.Tap("SailHome");
        Assert.True(game.Get<PlayerMoveController>().AutoMove);
        game.Tap(nameof(StopAutoMoveButton));
        game.FinishMove();
        Assert.Equal(1, game.Server.CountRequests(ThrowRoute));
    });

    [Fact]
    public void A_raid_that_fails_ends_auto_move() => Playthrough.Run(game =>
    {
        game.AllowErrors("Response error");
        game.EnterGameplay();
        game.RigNextThrow(BoardCellType.Attack);
        game.StartAutoMove();
        game.Server.Answer("attack_enemy", """{"status": "no attacks"}""");
        game.Tap("AttackTarget");
        game.WaitFor(nameof(MessagePopup));
        Assert.False(game.Get<PlayerMoveController>().AutoMove);

        game.Tap("MessagePopup/Confirm");
        game.FinishMove();
        Assert.Equal(1, game.Server.CountRequests(ThrowRoute));
    });

    [Fact]
    public void Auto_move_ends_with_the_last_spin_or_when_the_server_has_none() => Playthrough.Run(game =>
    {
        game.AllowErrors("Not enough spins");
        game.EnterGameplay();
        game.SetSpins(1);
        game.RigNextThrow(BoardCellType.Coins);
        HoldUntilTheShortagePopup(expectedThrows: 1);

        game.SetSpins(20);
        game.Cheat("spins", 0);
        HoldUntilTheShortagePopup(expectedThrows: 2);

        void HoldUntilTheShortagePopup(int expectedThrows)
        {
            game.StartAutoMove();
            game.WaitFor(nameof(NotEnoughSpinsPopup));
            game.Wait(2);
            Assert.False(game.Get<PlayerMoveController>().AutoMove);
            Assert.Equal(expectedThrows, game.Server.CountRequests(ThrowRoute));
            game.Tap("NotEnoughSpinsPopup/Close");
            game.Tap("ConnectWithFacebookPopup/Close");
        }
    });

    [Theory]
    [InlineData(null)]
    [InlineData("""{"status": "error"}""")]
    [InlineData("""{"status": "ok", "result": {"throw_result": "empty", "state": {}}}""")]
    [InlineData("""{"status": "ok", "result": {"throw_result": "empty", "state": {"cell": 99}}}""")]
    public void A_move_that_cannot_be_played_shows_an_error_and_play_goes_on(string? answer) => Playthrough.Run(game =>
    {
        game.AllowErrors("POST request failed", "Error response", "Failed to get response", "A move cannot end");
        game.EnterGameplay();
        if (answer is null)
        {
            game.Server.Fail(ThrowRoute, Fault.Error, 1);
        }
        else
        {
            game.Server.Answer(ThrowRoute, answer);
        }

        var moves = game.Get<PlayerMoveController>();
        game.StartAutoMove();
        game.WaitFor(nameof(MessagePopup));
        Assert.False(moves.AutoMove || moves.IsMoving || game.Get<UIBlocker>().Blocked);

        game.Tap("MessagePopup/Confirm");
        game.Wait(1);
        game.CloseStartPopups();
        game.MoveOnto(BoardCellType.Coins);
        AssertFigureIsOnTheServersCell(game);
    });

    [Fact]
    public void After_a_throw_whose_answer_was_lost_the_next_one_starts_from_the_servers_cell() => Playthrough.Run(game =>
    {
        game.AllowErrors("Error response", "Failed to get response");
        game.EnterGameplay();
        var start = game.Get<BoardController>().CurrentCell;
        game.Cheat("coins_cell");
        game.Server.Fail(ThrowRoute, Fault.LostAnswer);
        game.Tap(game.Get<PlayerMoveButton>());
        game.Tap("MessagePopup/Confirm");

        game.Cheat("coins_cell");
        using (game.Server.Hold(ThrowRoute))
        {
            game.Tap(game.Get<PlayerMoveButton>());
            game.Wait(1);
            Assert.NotSame(start, AssertFigureIsOnTheServersCell(game));
        }

        game.FinishMove();
    });

    private static BoardCell AssertFigureIsOnTheServersCell(Pilot game)
    {
        game.Await(Me.Progress.RequestAndUpdateAsync());
        var cell = game.Get<BoardController>().GetCell(Me.Progress.CurrentCell);
        Assert.Same(cell, game.Get<BoardController>().CurrentCell);
        Assert.True(Vector2.Distance(cell.Position, game.Get<BoardFigure>().Node.Position) < 0.01f);
        return cell;
    }
}
