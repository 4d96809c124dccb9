using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What outlasts any one board: the figure and the dice, in front of whichever template is shown.</summary>
public sealed class BoardLayout
{
    public BoardLayout(ScreenStackLayout stack, SignalBus signals, UIBlocker blocker, BoardVisualsController visuals)
    {
        Templates.Register(BoardCellLayout.Cell);
        Templates.Register(data => new BoardPreset(
            data.Node.Child("Cells"), BoardCellLayout.Blink, [new(CellsEffectModifier.EffectType.Color)]));

        var figure = FigureLayout.Build().Hidden();
        Dice = DiceLayout.Build().With(new SortingGroup(order: BoardDepth.Dice));
        Board = new BoardController(signals, blocker, stack.BoardContainer.With(figure, Dice), visuals, figure);
    }

    public BoardController Board { get; }
    public OldDiceController Dice { get; }
}
