/*
 * Gathers the village, the board and the houses of one island, with their places on the page. Each
 * house is handed its Look method itself, to be called with a star count, and each read of a
 * property builds its value afresh.
 */
namespace Gildmoor.Assets;

/// <summary>The fourth island: squat forges on basalt columns, between rivers of lava.</summary>
public sealed class EmberIsle : Island
{
    public override int Level => 3;

    protected override Scenery Village => EmberVillage.Compose();

    protected override Scenery Board => EmberBoard.Compose();

    protected override IReadOnlyList<House> Houses =>
    [
        new((540, 770), EmberKeep.Look) { Scale = 1.04, FootDrop = 72 },
        new((180, 960), EmberMine.Look) { Scale = 1.04, FootDrop = 74 },
        new((900, 970), EmberKilns.Look) { Scale = 1.04, FootDrop = 74 },
        new((300, 1420), EmberForge.Look) { Scale = 1.1, FootDrop = 96 },
        new((800, 1460), EmberSkyport.Look) { FootDrop = 66 },
    ];

    protected override IReadOnlyList<Point> DigSpots => [(540, 1040), (150, 1230), (560, 1268), (556, 1490)];
}
