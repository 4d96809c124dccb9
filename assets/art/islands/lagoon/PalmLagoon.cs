/*
 * Plugs the lagoon into the Island base class: the scenes come from the two Compose methods, and
 * each house pairs a fixed spot with a Look method, handed over uncalled so it can be run for
 * whichever star count is needed.
 */
namespace Gildmoor.Assets;

/// <summary>The second island: an atoll of stilts, wide thatch and palms.</summary>
public sealed class PalmLagoon : Island
{
    public override int Level => 1;

    protected override Scenery Village => LagoonVillage.Compose();

    protected override Scenery Board => LagoonBoard.Compose();

    protected override IReadOnlyList<House> Houses =>
    [
        new((200, 730), LagoonTreehouse.Look) { Scale = 1.06, FootDrop = 66 },
        new((850, 720), LagoonTemple.Look) { Scale = 1.04, FootDrop = 92 },
        new((530, 1080), LagoonBungalow.Look) { Scale = 1.1, FootDrop = 92 },
        new((226, 1440), LagoonFruitBar.Look) { Scale = 1.08, FootDrop = 74 },
        new((850, 1440), LagoonShellHouse.Look) { Scale = 1.08, FootDrop = 74 },
    ];

    protected override IReadOnlyList<Point> DigSpots => [(440, 690), (150, 990), (930, 970), (520, 1500)];
}
