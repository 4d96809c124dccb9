using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One of the two wheels. The server picks the sector; the wheel only turns to it.</summary>
/// <param name="vfx">Shown while the wheel turns.</param>
public sealed class BonusWheel(
    BonusWheelType type,
    UIBlocker blocker,
    Node vfx,
    BonusWheelAnimationController animationController,
    IReadOnlyList<BonusWheelCell> cells) : Component
{
    public BonusWheelType Type => type;

    public void Init() => vfx.Active = Node.Active = false;

    public void UpdateCells(IReadOnlyList<BonusWheelCellData> sectors)
    {
        Debug.Log($"Updating Bonus Wheel cells ({type})");
        if (sectors.Count != cells.Count)
        {
            Debug.LogError($"Bonus Wheel ({type}). Cells data count and cells count doesn't match");
        }

        foreach (var sector in sectors)
        {
            cells.ElementAtOrDefault(sector.Index)?.Init(sector.Coins, sectors.Max(other => other.Coins));
        }
    }

    public Task ShowAsync()
    {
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
        if (await RequestSpin() is not { } result)
        {
            return null;
        }

        if (cells.ElementAtOrDefault(result.Index) is not { } cell)
        {
            Debug.LogError($"Bonus Wheel ({type}). There is no cell {result.Index}");
            return null;
        }

        cell.SetReward(result.Coins);
        vfx.Active = true;
        await animationController.SpinToCell(cell);
        vfx.Active = false;
        return result;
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
