/*
 * Ties the harbour's scenes and houses into one island: each house pairs a scene position with a
 * Look method, passed uncalled so that a picture is built only when a star count is supplied. The
 * properties build their values anew on each read.
 */
namespace Gildmoor.Assets;

/// <summary>The first island: green terraces, red gables and stripes.</summary>
public sealed class PebbleHarbour : Island
{
    public override int Level => 0;

    protected override Scenery Village => HarbourVillage.Compose();

    protected override Scenery Board => HarbourBoard.Compose();

    protected override IReadOnlyList<House> Houses =>
    [
        new((206, 706), HarbourLighthouse.Look) { Scale = 1.04, FootDrop = 72 },
        new((800, 716), HarbourMill.Look) { Scale = 1.08, FootDrop = 72 },
        new((262, 1176), HarbourCottage.Look) { Scale = 1.16, FootDrop = 100 },
        new((816, 1150), HarbourMarket.Look) { Scale = 1.06, FootDrop = 92 },
        new((760, 1510), HarbourQuay.Look) { FootDrop = 44 },
    ];

    protected override IReadOnlyList<Point> DigSpots => [(520, 720), (540, 1020), (560, 1250), (270, 1520)];
}
