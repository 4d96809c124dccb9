using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The root of a level's board: its scenery and its ring of cells.</summary>
public sealed class BoardPreset(Node cellsContainer, CellTargetEffectData effectData, CellsEffectModifier[] modifiers) : Component
{
    /// <summary>In the order in which they are walked.</summary>
    public IReadOnlyList<BoardCell> Cells { get; private set; } = [];

    public void Init()
    {
        Cells = [.. Node.GetAll<BoardCell>()];
        foreach (var (index, cell) in Cells.Index())
        {
            cell.SetNearestCells(Cells[(index + 1) % Cells.Count], Cells[(index + Cells.Count - 1) % Cells.Count]);
        }
    }

    public void SetActive(bool active) => cellsContainer.Active = active;

    public void ApplyCellTargetEffects(BoardCell cell)
    {
        if (Cells.Contains(cell))
        {
            cell.ApplyTargetEffect(effectData, modifiers);
        }
        else
        {
            Debug.LogError($"Cell {cell.Node.Name} was null or doesn't exist in Cells container!");
        }
    }
}
