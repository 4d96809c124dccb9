/*
 * Runs one wheel: it fills the cells with prizes, plays the entrance and exit, and carries out a
 * spin. Spin asks the server first, passes the answer to the player's progress, and only then
 * turns the disc to the sector that was named. A null result means a request without an answer or
 * an index without a cell. Init comes first, as it hides the wheel until ShowAsync.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One of the two wheels. The server picks the sector; the wheel only turns to it.</summary>
/// <param name="vfx">Shown while the wheel turns.</param>
public sealed class BonusWheel(
    BonusWheelType type,
    UIBlocker blocker,
    Node vfx,
    BonusWheelAnimationController animationController,
    IReadOnlyList<BonusWheelCell> cells,
    int cellsCount) : Component
{
    private BonusWheelCell? _currentCell;

    public BonusWheelType Type => type;

    public void Init()
    {
        vfx.Active = Node.Active = false;
        _currentCell = cells.ElementAtOrDefault(0);
        Validate();
    }

    public void UpdateCells(IReadOnlyList<BonusWheelCellData> sectors)
    {
        Debug.Log($"Updating Bonus Wheel cells ({type})");
        if (sectors.Count != cellsCount)
        {
            Debug.LogError($"Bonus Wheel ({type}). Cells data count and cells count doesn't match");
        }

        foreach (var sector in sectors)
        {
            // An index without a cell is skipped. Pictures go by the best prize of the list: with
            // a top of 1000, a prize of 250 gets Icons/Coins and 249 gets Icons/Coin.
            cells.ElementAtOrDefault(sector.Index)?.Init(sector.Coins, sectors.Max(other => other.Coins));
        }
    }

    public Task ShowAsync()
    {
        // Activated first, because on an inactive node the controller jumps to the last pose
        // instead of playing.
        Node.Active = true;
        return animationController.Show();
    }

    public async Task HideAsync()
    {
        await animationController.Hide();
        Node.Active = false;
    }

    /// <summary>Ends when the wheel has stopped, or with nothing if the spin failed.</summary>
    public async Task<BonusWheelSpinParams?> Spin()
    {
        using var block = blocker.Hold(this);
        return await RequestSpin() is { } result ? await SpinInternal(result) : null;
    }

    private async Task<BonusWheelSpinParams?> SpinInternal(BonusWheelSpinParams result)
    {
        // Progress has been updated by now, so a null from here doesn't mean that nothing was won.
        if (cells.ElementAtOrDefault(result.Index) is not { } cell)
        {
            Debug.LogError($"Bonus Wheel ({type}). There is no cell {result.Index}");
            return null;
        }

        // The label takes the server's amount before the turn, so that the sector agrees with the
        // win.
        cell.SetReward(result.Coins);
        vfx.Active = true;
        await animationController.SpinToCell(cell);
        _currentCell = cell;
        vfx.Active = false;
        return result;
    }

    private void Validate()
    {
        var faults = _currentCell is null ? "Current cell is null\n" : "";
        faults += cells.Count != cellsCount ? "Cells count doesn't match\n" : "";
        if (faults.Length > 0)
        {
            Debug.LogError($"Bonus wheel validation ({type}) failed\n{faults}");
        }
    }

    private async Task<BonusWheelSpinParams?> RequestSpin()
    {
        if (await BonusWheelSpinRequest.Send(type == BonusWheelType.Premium).WhileAlive(this) is not { } answer)
        {
            return null;
        }

        await Me.Progress.UpdateAsync(answer.User).WhileAlive(this);
        return new BonusWheelSpinParams(answer.Index, answer.Delta.Coins);
    }
}
