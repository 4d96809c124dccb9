namespace Gildmoor.Assets;

/// <summary>The last island: three rings of marble walls in a royal blue sea, under domes, arches and banners.</summary>
public sealed class GildedCitadel : Island
{
    public override int Level => 5;

    protected override Scenery Village => CitadelVillage.Compose();

    protected override Scenery Board => CitadelBoard.Compose();

    protected override IReadOnlyList<House> Houses =>
    [
        new((540, 730), CitadelPalace.Look) { FootDrop = 92 },
        new((176, 990), CitadelObservatory.Look) { FootDrop = 68 },
        new((904, 990), CitadelSkyport.Look) { FootDrop = 68 },
        new((286, 1426), CitadelTreasury.Look) { FootDrop = 76 },
        new((794, 1426), CitadelFountain.Look) { FootDrop = 76 },
    ];

    protected override IReadOnlyList<Point> DigSpots => [(416, 1040), (664, 1040), (540, 1270), (540, 1496)];
}
