namespace Gildmoor.Assets;

/// <summary>The colours of an island's land and water.</summary>
public sealed record Biome(Colour Ground, Colour Cliff, Colour Shore, Colour Water, Colour Shallows)
{
    public static Biome Temperate { get; } = new(Grass, Rock, Sand, Sea, Lagoon);
}
