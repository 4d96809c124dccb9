using System.Diagnostics.CodeAnalysis;
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The local player's board: builds it, knows where the figure stands, and walks it.</summary>
public sealed class BoardController(
    SignalBus signals,
    UIBlocker blocker,
    Node container,
    BoardVisualsController visuals,
    BoardFigure figure) : Component
{
    private BoardPreset? _preset;
    private BoardConfigData _config = new();
    private bool _isGameWithBoard = true;

    /// <summary>None until the first board has been built.</summary>
    public BoardCell? CurrentCell { get; private set; }

    public IReadOnlyList<BoardCell> Cells => _preset?.Cells ?? [];

    private BoardCell Standing => CurrentCell ?? throw new InvalidOperationException("The board has not been built.");

    public async Task BuildBoardAsync()
    {
        using var block = blocker.Hold(new object());
        if (Me.Progress.CurrentLayer is not { } layer)
        {
            Debug.LogError("Trying to init board without layer");
            return;
        }

        // The old board stays until the new one can be shown whole.
        var config = await BoardConfigRequest.Send(layer.Config.Level).WhileAlive(this);
        await layer.LoadBundle(Node).WhileAlive(this);
        InstantiatePreset(layer);
        if (config is not { Cells.Count: > 0 })
        {
            // This block lasts until the error's confirmation has reloaded the scene.
            blocker.Block(this);
            Debug.LogWarning("Board config not loaded!");
            ReinitController.ShowErrorAndReload();
            return;
        }

        _config = config;
        RefreshVisuals(_preset);
    }

    /// <summary>Puts the figure, without a walk, where the player's state has it.</summary>
    public void PlaceFigure()
    {
        CurrentCell?.StepOff();
        CurrentCell = Cells.ElementAtOrDefault(Me.Progress.CurrentCell) ?? GetCell(0);
        figure.PlaceToCell(CurrentCell);
    }

    public BoardCell GetCell(int index) => Cells[index];

    /// <summary>The steps from the current cell to another; 0 for the current cell itself.</summary>
    public int GetDistanceToCell(int to)
    {
        var distance = to - IndexOfStanding();
        return distance < 0 ? distance + Cells.Count : distance;
    }

    // A loop: the first throw of a run would otherwise compile the framework's generic search on its frame.
    private int IndexOfStanding()
    {
        var standing = Standing;
        for (var i = 0; i < Cells.Count; i++)
        {
            if (Cells[i] == standing)
            {
                return i;
            }
        }

        throw new InvalidOperationException("The figure stands on no cell of the board.");
    }

    public (int Min, int Max) GetCoinsRange() => _config.CoinsRange();

    public void ShowEmotionOnCoins(bool areManyCoins) => figure.ShowEmotionOnCoins(areManyCoins);

    public void SetGameVersion(bool isGameWithBoard) => _isGameWithBoard = isGameWithBoard;

    public void ApplyCellEffects(int index)
    {
        if (Cells.ElementAtOrDefault(index) is { } cell)
        {
            _preset?.ApplyCellTargetEffects(cell);
        }
        else
        {
            Debug.LogError("Wrong cell index!");
        }
    }

    public async Task<BoardCell> MakeMoveAsync(int index)
    {
        var cell = GetCell(index);
        cell.ApplyParticleEffects();
        await figure.MoveToCellAsync(Standing, cell);
        return CurrentCell = cell;
    }

    protected override void OnCreate() => Own(signals.Subscribe<GameScreenEnabledSignal>(signal =>
    {
        if (signal.GameScreenType == GameScreenType.Action)
        {
            CurrentCell?.HidePickable();
        }
    }));

    [MemberNotNull(nameof(_preset))]
    private void InstantiatePreset(ProgressLayer layer)
    {
        _preset?.Node.Destroy();
        CurrentCell = null;
        _preset = container.AddChild(layer.BoardPreset.Instantiate<BoardPreset>(), 0);
    }

    private void RefreshVisuals(BoardPreset preset)
    {
        visuals.Init(preset, _config);
        figure.Node.Active = _isGameWithBoard;
        PlaceFigure();
        preset.SetActive(_isGameWithBoard);
    }
}
