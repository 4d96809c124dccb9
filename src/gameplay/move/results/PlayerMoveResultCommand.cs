using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One step in showing a move's outcome.</summary>
public abstract class PlayerMoveResultCommand(UIBlocker blocker) : Component
{
    /// <param name="cell">The cell on which the figure has landed.</param>
    public abstract Task ProcessAsync(PlayerMoveResultData result, BoardCell cell);

    /// <summary>Keeps the board blocked until the result is disposed, however the step ends.</summary>
    protected IDisposable BlockBlocker() => blocker.Hold(PlayerMoveController.UIBlock);
}
