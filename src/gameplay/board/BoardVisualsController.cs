/*
 * Matches a board's cells with their configuration by index, then gives each the item or coin
 * picture of its kind. Signals may replace an item's sprite or hide a kind at any moment, before
 * or after a board is built. Their last values are therefore stored by kind, and RepaintItems
 * applies them both when a signal arrives and at the end of Init.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Gives a board's cells their kinds and items. What it is told about the items holds for later boards too.</summary>
public sealed class BoardVisualsController(SignalBus signals, BetController betController) : Component
{
    // Neighbours bob out of step, so that a wave runs round the ring.
    private const float PhasePerCell = 0.17f;

    /// <summary>
    /// Kinds without an entry get no pickable: Coins has a plain picture instead, and Empty stays
    /// bare.
    /// </summary>
    private static readonly Dictionary<BoardCellType, string> ItemIcons = new()
    {
        [BoardCellType.Spins] = "Dice",
        [BoardCellType.Shields] = "Shield",
        [BoardCellType.Attack] = "Dynamite",
        [BoardCellType.Steal] = "Shovel",
        [BoardCellType.CC] = "Shell",
    };

    private readonly List<BoardPickable> _pickables = [];
    private readonly Dictionary<BoardCellType, Sprite> _newSprites = [];
    private readonly Dictionary<BoardCellType, bool> _togglingCells = [];

    public void Init(BoardPreset preset, BoardConfigData config)
    {
        _pickables.Clear();
        // Fills preset.Cells, so it must come before the count and the loop.
        preset.Init();
        if (preset.Cells.Count != config.Cells.Count)
        {
            Debug.LogError($"Board cells config and cells count must be equal ({config.Cells.Count} and {preset.Cells.Count})");
        }

        foreach (var (index, cell) in preset.Cells.Index())
        {
            // A cell beyond the end of the configuration becomes Empty; surplus entries are
            // ignored.
            var entry = config.Cells.ElementAtOrDefault(index) ?? new() { ThrowResult = PlayerMoveResultType.Empty };
            cell.Init(entry, signals, betController.Bet);
            // Needs the Type and Reward that cell.Init has just set. The remainder keeps the phase
            // below 1: cell 6 gets 1.02 % 1, about 0.02.
            Furnish(cell, index * PhasePerCell % 1);
        }

        RepaintItems();
    }

    protected override void OnCreate()
    {
        Own(signals.Subscribe<SwitchPickableSpriteSignal>(signal =>
        {
            _newSprites[signal.Type] = signal.Sprite;
            RepaintItems();
        }));
        Own(signals.Subscribe<TogglePickableSignal>(signal =>
        {
            _togglingCells[signal.Type] = signal.State;
            RepaintItems();
        }));
    }

    private void Furnish(BoardCell cell, float phase)
    {
        if (ItemIcons.TryGetValue(cell.Type, out var icon))
        {
            _pickables.Add(cell.InstantiatePickable(() => BoardCellLayout.Item(cell.Type, icon, phase)));
        }
        else if (cell.Type == BoardCellType.Coins)
        {
            cell.Carry(BoardCellLayout.Coins(cell.Reward, phase));
        }
    }

    private void RepaintItems()
    {
        // A signal can arrive after the old board is destroyed and before Init clears the list.
        foreach (var item in _pickables.Where(item => !item.IsDestroyed))
        {
            if (_newSprites.TryGetValue(item.Type, out var sprite))
            {
                item.SetSprite(sprite);
            }

            // A kind that no signal has mentioned is shown.
            item.Toggle(_togglingCells.GetValueOrDefault(item.Type, true));
        }
    }
}
