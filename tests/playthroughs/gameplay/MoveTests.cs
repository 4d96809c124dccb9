/*
 * Checks ordinary board moves: the walk to the server's cell, the pay, the input block, the coin
 * labels and recovery from bad answers. Most tests fix or fake the result of a throw, let the move
 * play out and compare board, figure and balance with the server. AssertFigureIsOnTheServersCell
 * does the central comparison by fetching fresh progress and checking both the board's current
 * cell and the place where the figure stands.
 */
using System.Globalization;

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
        var board = game.Get<BoardController>();
        // The starting index is kept from before the throw, since the number of cells walked is
        // worked out from it.
        var startIndex = board.Cells.ToList().IndexOf(board.CurrentCell!);

        game.ThrowOnto(BoardCellType.Coins);
        game.Wait(0.7f);
        game.Snapshot("board-throw");
        game.WaitFor("Dice/Total");
        var total = int.Parse(game.Text("Dice/Total"), CultureInfo.InvariantCulture);
        // Waits until the figure is well clear of its first cell, so the snapshot catches it on
        // the way.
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
        // Adding the cell count before the remainder handles a walk past the start. On a board of
        // 24 cells, going from 22 to 3 gives (3 - 22 + 24) % 24 = 5, which must equal the dice
        // total.
        Assert.Equal((Me.Progress.CurrentCell - startIndex + board.Cells.Count) % board.Cells.Count, total);
        Assert.Equal((coins + cell.Reward, spins - 1), (Me.Progress.Coins.Value, Me.Progress.Spins.Value));

        // Each part of the move is heard: the throw, the dice knocking together, their total, the steps and the coins.
        string[] heard = ["Board/DiceThrow", "Board/DiceHit", "Board/DiceScore", "Board/Step", "Coins"];
        Assert.All(heard, sound => Assert.Contains(game.Sounds, played => played.EndsWith(sound, StringComparison.Ordinal)));
    });

    [Fact]
    public void Every_plain_outcome_keeps_input_blocked_to_its_end_and_survives_a_rebuild() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var moves = game.Get<PlayerMoveController>();
        // The empty cell comes last, because the check after the rebuild expects the figure to
        // stand on one.
        foreach (var kind in new[] { BoardCellType.Spins, BoardCellType.Shields, BoardCellType.Coins, BoardCellType.Empty })
        {
            game.ThrowOnto(kind);
            // The move must already be over at the first moment the block is lifted. A flag
            // cleared later would fail here.
            game.WaitUntil(() => !game.Get<UIBlocker>().Blocked);
            Assert.False(moves.IsMoving);
        }

        game.Await(game.Get<WorldController>().RefreshAsync());
        Assert.Equal(BoardCellType.Empty, AssertFigureIsOnTheServersCell(game).Type);
        // The rebuilt board has to replace the old one, not join it.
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
        var amounts = board.Cells.Where(cell => cell.Type == BoardCellType.Coins).Select(cell => (long)cell.Reward * bet);
        // Both sides are sorted, so only the set of amounts counts and not the order of the cells.
        Assert.Equal(amounts.Select(amount => amount.ToShortMoneyString()).Order(), game.Texts("Cells").Order());

        // No bet that the server can set makes this much, but the product must not wrap past 32 bits.
        const int hugeBet = 1_000_000;
        game.Get<SignalBus>().Fire(new BetChangedSignal(hugeBet));
        // The reward is widened to long before the multiplication. A reward of 3,000 at this bet
        // makes 3,000,000,000, more than an int can hold.
        var hugeAmounts = board.Cells.Where(cell => cell.Type == BoardCellType.Coins).Select(cell => (long)cell.Reward * hugeBet);
        Assert.Equal(hugeAmounts.Select(amount => amount.ToShortMoneyString()).Order(), game.Texts("Cells").Order());
        game.Get<SignalBus>().Fire(new BetChangedSignal(bet));

        game.Get<SignalBus>().Fire(new TogglePickableSignal(BoardCellType.Steal, false));
        // The hidden kind takes effect when the board is built again. The attack items must still
        // be there, which shows that only the named kind was removed.
        game.Await(board.BuildBoardAsync());
        Assert.False(game.IsShown("StealItem"));
        Assert.True(game.IsShown("AttackItem"));
    });

    [Fact]
    public void A_move_onto_the_figures_own_cell_is_a_whole_lap() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var board = game.Get<BoardController>();
        // The figure starts on cell 0, so its own cell is 0 steps away and the last one is the
        // cell count minus 1.
        Assert.Equal((0, board.Cells.Count - 1), (board.GetDistanceToCell(0), board.GetDistanceToCell(board.Cells.Count - 1)));

        // A distance of 0 must be walked as a full lap, with one step sound for each cell, and the
        // target marker must be gone from the cell afterwards.
        game.Await(board.MakeMoveAsync(0));
        Assert.Equal(board.Cells.Count, game.Sounds.Count(sound => sound.EndsWith("Board/Step", StringComparison.Ordinal)));
        Assert.DoesNotContain(board.GetCell(0).Node.Children, node => node.Name == "Target");
        AssertFigureIsOnTheServersCell(game);
    });

    /// <summary>
    /// The cases are a failed request, a refusal, an accepted throw without a cell and one with
    /// cell 99, which the board does not have.
    /// </summary>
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
        // Auto move is used so that the error also has to switch it off. Otherwise it would go on
        // throwing behind the message.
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
        // The server carries out the throw but its answer never arrives, so the server's cell is
        // now ahead of the one the game shows.
        game.Server.Fail(ThrowRoute, Fault.LostAnswer);
        game.Tap(game.Get<PlayerMoveButton>());
        game.Tap("MessagePopup/Confirm");

        game.Cheat("coins_cell");
        // The second answer is held back, so the figure can have reached the new cell only by
        // catching up with the first throw.
        using (game.Server.Hold(ThrowRoute))
        {
            game.Tap(game.Get<PlayerMoveButton>());
            game.Wait(1);
            Assert.NotSame(start, AssertFigureIsOnTheServersCell(game));
        }

        game.FinishMove();
    });

    /// <summary>
    /// Progress is requested first, so the cell index is the server's latest. Returns that cell for
    /// further checks.
    /// </summary>
    private static BoardCell AssertFigureIsOnTheServersCell(Pilot game)
    {
        game.Await(Me.Progress.RequestAndUpdateAsync());
        var cell = game.Get<BoardController>().GetCell(Me.Progress.CurrentCell);
        Assert.Same(cell, game.Get<BoardController>().CurrentCell);
        // The board can name the right cell while the figure is drawn elsewhere, so the position
        // is compared too, with a little room for rounding.
        Assert.True(Vector2.Distance(cell.Position, game.Get<BoardFigure>().Node.Position) < 0.01f);
        return cell;
    }
}
