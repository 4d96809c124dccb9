namespace Gildmoor.Assets;

/// <summary>An island in miniature, drawn round its middle, with some of its village's finished houses on it.</summary>
/// <param name="Land">What stands on the beach, behind the houses.</param>
/// <param name="Landmarks">Houses by their place in the village, back to front.</param>
/// <param name="Foreground">What stands in front of the houses.</param>
internal sealed record MapIsland(
    Biome Biome,
    Shape Coast,
    Drawing Land,
    (int House, double X, double Y, double Scale)[] Landmarks,
    Drawing Foreground)
{
    public Drawing Draw(int level)
    {
        var island = Island.Of(level);
        return Group(
            Group(Coast.Stroke(White, 30), Coast.Stroke(White, 38).Dashed(5, 44), Coast.Stroke(Biome.Shallows.Light(0.5), 16))
                .At(0, 7),
            Coast.Fill(Biome.Shore.Shade(0.25)).At(0, 9),
            Coast.Fill(Fade(Biome.Shore.Light(0.3), Biome.Shore)),
            Land,
            Group(Landmarks.Select(mark => island.Finished(mark.House).At(mark.X, mark.Y, mark.Scale))),
            Foreground);
    }
}
