using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The board's page: a deck at its foot and a column on either side, to which features add their controls.</summary>
public sealed class ActionScreenLayout
{
    private const float ColumnX = 450;
    private const float ColumnTop = 800;

    public ActionScreenLayout(ScreenStackLayout stack, SignalBus signals)
    {
        var page = stack.AddPage(GameScreenType.Action);
        var toVillage = new ShowScreenButton(signals, GameScreenType.Progress);
        VillageButton = Kit.TileButton("VillageButton", Tint.Blue, "Village", "board_village", toVillage).At(-415, -825);
        Root = page.Root.With(Kit.Image("Board/Deck").At(0, -960), LeftColumn, RightColumn, VillageButton);
        Screen = new ActionScreen(page);
    }

    public Node Root { get; }
    public ActionScreen Screen { get; }
    public Button VillageButton { get; }

    /// <summary>Stacks its active children from the top down. Two fit; a third would cover a tile.</summary>
    public Node LeftColumn { get; } = Column("LeftColumn", -ColumnX);

    /// <inheritdoc cref="LeftColumn"/>
    public Node RightColumn { get; } = Column("RightColumn", ColumnX);

    private static Node Column(string name, float x) =>
        new Node(name, new StackLayout(Axis.Vertical, 12)).Pivoted(0.5f, 1).At(x, ColumnTop);
}
