/*
 * Runs the throw loop. MakeMove enters RunMovesAsync, which repeats ProcessMoveAsync while the
 * moves succeed, the spins cover the bet and AutoMove is on. Each pass first catches up with the
 * server if an answer was lost, then sends the request, throws the dice, walks the figure and
 * hands the result to the resolver. IsMoving keeps a second loop from starting beside the first.
 * StopAutoMove only prevents another pass; the running move is played to its end.
 */
using Gildmoor.Engine;
using Gildmoor.Network;
using Status = Gildmoor.Network.PlayerMoveRequest.ResponseData.StatusType;

namespace Gildmoor;

/// <summary>The main loop: asks the server for a throw, shows it, and repeats while auto-move is on.</summary>
public sealed class PlayerMoveController(
    SignalBus signals,
    UIBlocker blocker,
    OldDiceController dice,
    BoardController board,
    SpinsController spins,
    PlayerMoveResultResolver resolver) : Component
{
    /// <summary>
    /// The result commands hold the blocker under this same key, through PlayerMoveResultCommand.
    /// </summary>
    public const string UIBlock = "player_move";

    // A throw that got no answer may have been played by the server all the same.
    private bool _mayBeBehindServer;

    /// <summary>
    /// Stays true across all the moves of an auto-move run, since it is cleared only when the loop
    /// has ended.
    /// </summary>
    public bool IsMoving { get; private set; }

    public bool AutoMove
    {
        get;
        private set
        {
            // Listeners hear of changes only, so the several StopAutoMove calls that one failure
            // can cause fire a single signal.
            if (field != value)
            {
                field = value;
                signals.Fire(new AutoMoveSignal(value));
            }
        }
    }

    public void MakeMove(int bet) => RunMovesAsync(bet).Forget();

    /// <summary>
    /// Sets the flag and starts no move; MakeMove has to follow, as it does when the throw button
    /// is held.
    /// </summary>
    public void StartAutoMove() => AutoMove = true;

    public void StopAutoMove() => AutoMove = false;

    public void SetGameVersion(bool isGameWithBoard) => board.SetGameVersion(isGameWithBoard);

    public async Task WaitTillMoveStops(bool forceStop, Action? onStop = null)
    {
        if (forceStop)
        {
            StopAutoMove();
        }

        // IsMoving covers the whole loop, so without forceStop this waits until an auto-move run
        // has ended by itself.
        await Until(() => !IsMoving);
        onStop?.Invoke();
    }

    protected override void OnCreate()
    {
        Own(signals.Subscribe<StopAutoMoveSignal>(StopAutoMove));
        // The event is static and would go on calling a destroyed component, so OnDestroy takes
        // the handler off again.
        ReinitController.ErrorRequested += OnErrorRequested;
    }

    protected override void OnDestroy() => ReinitController.ErrorRequested -= OnErrorRequested;

    // Whichever request has failed, no spins are spent behind its popup, where nothing could stop them.
    private void OnErrorRequested(ErrorType type, Action? callback) => StopAutoMove();

    private async Task RunMovesAsync(int bet)
    {
        // A call during a move starts nothing, and it also makes the running move the last one of
        // an auto-move run.
        if (IsMoving)
        {
            Debug.LogError("Trying to make move while can't");
            StopAutoMove();
            return;
        }

        IsMoving = true;
        try
        {
            bool canGoOn;
            do
            {
                // A move that was not played skips CheckSpins, as its cause has been reported
                // already. After a played one, even a single throw, the popup opens at once if the
                // spins no longer cover the same bet.
                canGoOn = await ProcessMoveAsync(bet) && CheckSpins(bet);
            }
            while (canGoOn && AutoMove);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The server has moved on and the board has not; confirming the error reloads the scene.
            Debug.LogException(exception);
            ReinitController.ShowErrorAndReload();
        }
        finally
        {
            IsMoving = false;
        }

        // A cancelled run leaves through the finally and does not get here; any other end of the
        // loop switches auto-move off.
        StopAutoMove();
    }

    /// <summary>Whether the move was played.</summary>
    private async Task<bool> ProcessMoveAsync(int bet)
    {
        PlayerMoveResultData? result;
        BoardCell cell;
        // This hold spans the request, the dice and the walk. It is released before the resolver
        // runs, whose steps take holds of their own.
        using (blocker.Hold(UIBlock))
        {
            Debug.Log("Processing move request");
            result = await CatchUpAsync() ? await SendRequestAsync(bet) : null;
            if (result is null)
            {
                return false;
            }

            cell = await ThrowAndWalkAsync(result, bet);
        }

        Debug.Log("Applying move results");
        await resolver.ResolveAsync(result, cell);
        signals.Fire(new PlayerMoveEndedSignal(bet, AutoMove));
        return true;
    }

    /// <summary>Whether the board stands where the server does, so that the dice can show the walk.</summary>
    private async Task<bool> CatchUpAsync()
    {
        // If the refresh fails the flag stays set, so no throw is sent now and the next move tries
        // the refresh again.
        if (_mayBeBehindServer && await Me.Progress.RequestAndUpdateAsync().WhileAlive(this))
        {
            _mayBeBehindServer = false;
            board.PlaceFigure();
            signals.Fire<CoinsChangedSignal>();
            signals.Fire(new ShieldsChangedSignal(Me.Progress.Shields));
        }

        return !_mayBeBehindServer;
    }

    /// <summary>The accepted move. Where there is none, the player has been told why.</summary>
    private async Task<PlayerMoveResultData?> SendRequestAsync(int bet)
    {
        var response = await PlayerMoveRequest.SendAsync(bet, HandleError).WhileAlive(this);
        if (response is null)
        {
            _mayBeBehindServer = true;
            Debug.LogError("Failed to get response from server. Returning...");
        }

        switch (response?.Status)
        {
            case Status.Ok:
                return response.Result;
            case Status.NotEnoughSpins:
                ReportNotEnoughSpins();
                return null;
            // A missing response comes here too, because its status is null.
            default:
                ReinitController.ShowErrorMessage(ErrorType.Default);
                return null;
        }
    }

    private void HandleError(ErrorResponse error)
    {
        StopAutoMove();
        error.Log();
        ReinitController.ShowErrorMessageByType(error.IsTimeout ? ErrorType.Timeout : ErrorType.DiceThrow);
    }

    private async Task<BoardCell> ThrowAndWalkAsync(PlayerMoveResultData result, int bet)
    {
        signals.Fire<PlayerMoveStartedSignal>();
        signals.Fire(new DiceThrowSignal(AutoMove, bet));
        signals.Fire<PlayerMoveSucceededSignal>();

        Debug.Log("Calculating spins");
        await DecreaseSpinsBy(result.SpinsLost);

        Debug.Log("Throwing dice");
        // The index has to be known and lie between 0 and Cells.Count - 1: on a board of 40 cells,
        // 39 passes while 40, -1 and null throw. RunMovesAsync catches the exception and shows the
        // error that reloads.
        if (result.State.CurrentCell is not { } index || index < 0 || index >= board.Cells.Count)
        {
            throw new InvalidDataException($"A move cannot end on cell \"{result.State.CurrentCell}\".");
        }

        await dice.ThrowAsync(board.GetDistanceToCell(index));
        return await GetCellAsync(index);
    }

    private async Task DecreaseSpinsBy(int spinsLost)
    {
        // Subtracts from the base value: 50 with 5 lost writes 45. Where the spins are unknown the
        // result is null, not a negative number.
        await Me.Progress.UpdateAsync(spins: Me.Progress.Spins?.BaseValue - spinsLost);
        signals.Fire<SpinsChangedSignal>();
    }

    private async Task<BoardCell> GetCellAsync(int index)
    {
        Debug.Log("Making board move");
        board.ApplyCellEffects(index);
        var cell = await board.MakeMoveAsync(index);

        // Not every outcome fetches the state, and a rebuilt board puts the figure where the state has it.
        await Me.Progress.UpdateAsync(currentCell: index);
        return cell;
    }

    private bool CheckSpins(int bet)
    {
        // Exactly the bet is enough: for a bet of 5, 5 spins pass and 4 do not. Unknown spins
        // compare as false and so count as too few.
        var areEnough = Me.Progress.Spins?.Value >= bet;
        if (!areEnough)
        {
            ReportNotEnoughSpins();
        }

        return areEnough;
    }

    private void ReportNotEnoughSpins()
    {
        StopAutoMove();
        Debug.LogError("Not enough spins");
        spins.ShowNotEnoughSpinsPopup();
    }
}
