/*
 * Describes one island to its base class by handing over scenery, houses and digging spots, each
 * composed by its own class.
 */
namespace Gildmoor.Assets;

/// <summary>The third island: two snowy shores of A-frames and ice spires, under the northern lights.</summary>
public sealed class FrostFjord : Island
{
    public override int Level => 2;

    protected override Scenery Village => FjordVillage.Compose();

    protected override Scenery Board => FjordBoard.Compose();

    /// <summary>
    /// Each house is given as a method that draws it for a star count. The longship alone sets no
    /// scale, and its spot lies in open water.
    /// </summary>
    protected override IReadOnlyList<House> Houses =>
    [
        new((206, 660), FjordHall.Look) { Scale = 1.06, FootDrop = 82 },
        new((850, 810), FjordPalace.Look) { Scale = 1.1, FootDrop = 76 },
        new((240, 1130), FjordLodge.Look) { Scale = 1.06, FootDrop = 92 },
        new((856, 1300), FjordIgloo.Look) { Scale = 1.1, FootDrop = 76 },
        new((450, 1500), FjordLongship.Look) { FootDrop = 52 },
    ];

    protected override IReadOnlyList<Point> DigSpots => [(716, 700), (720, 1010), (120, 1480), (850, 1510)];
}
