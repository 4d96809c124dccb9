/*
 * Supplies the Island base class with the composed sceneries, house positions and looks, and dig
 * spots of one island. The properties are expressions, not stored values, so each read of Village
 * or Board composes the scenery again.
 */
namespace Gildmoor.Assets;

/// <summary>The fifth island: mossy hummocks in still water at dusk, under caps and crooked stems.</summary>
public sealed class MushroomMarsh : Island
{
    /// <summary>
    /// Levels count from zero, so the fifth island has 4.
    /// </summary>
    public override int Level => 4;

    protected override Scenery Village => MarshVillage.Compose();

    protected override Scenery Board => MarshBoard.Compose();

    protected override IReadOnlyList<House> Houses =>
    [
        new((190, 716), MarshSpire.Look) { Scale = 1.04, FootDrop = 66 },
        new((872, 730), MarshMill.Look) { Scale = 1.04, FootDrop = 70 },
        new((540, 1030), MarshInn.Look) { Scale = 1.06, FootDrop = 76 },
        new((214, 1410), MarshBrewery.Look) { Scale = 1.06, FootDrop = 72 },
        new((852, 1424), MarshSnailPost.Look) { Scale = 1.06, FootDrop = 66 },
    ];

    protected override IReadOnlyList<Point> DigSpots => [(606, 596), (124, 1006), (956, 1030), (546, 1370)];
}
