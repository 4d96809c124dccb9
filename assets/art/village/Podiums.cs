/*
 * Builds five islets and puts each in the asset bundle of its level. Each islet is a basin of
 * water with land on top, outlined by one of two rings of points, and AddTo pairs islets with
 * levels by array position.
 */
namespace Gildmoor.Assets;

/// <summary>For each level that leads to another, the islet on which its finished houses are paraded.</summary>
public sealed class Podiums : IAssetSource
{
    private static readonly Point[] Oval =
        [(0, -230), (330, -210), (500, -10), (440, 170), (0, 250), (-440, 170), (-500, -10), (-330, -210)];

    /// <summary>
    /// Swaps the front point (0, 250) for three that cut a bay back to y = 40. Oval must be
    /// declared first, as static fields initialise in textual order.
    /// </summary>
    private static readonly Point[] WithBay = [.. Oval[..4], (230, 160), (0, 40), (-230, 160), .. Oval[5..]];

    public void AddTo(Content content)
    {
        // The index becomes the level number in the bundle name, starting at 0, so reordering
        // moves islets between levels.
        Drawing[] podiums =
        [
            Group(Basin(Biome.Temperate), Terrain.Plateau(Biome.Temperate, 56, WithBay)),
            Group(Basin(Tropics.Atoll), Terrain.Plateau(Tropics.Jungle, 56, Oval)),
            Group(Basin(Winter.Fjord), Winter.Shelf(Winter.Ice, 56, WithBay)),
            Group(
                Basin(Volcanic.Isle),
                Volcanic.Causeway(50, [.. Oval.Select(point => point + Page.Centre)]).At(Page.Centre * -1)),
            Group(Basin(Wetland.Bog), Wetland.Hummock(Oval)),
        ];
        foreach (var (level, podium) in podiums.Index())
        {
            content.Bundle($"{level}_progress_layer").Add(new Picture("Podium", Page.Width, 820, podium) { Density = 0.8 });
        }
    }

    private static Drawing Basin(Biome biome)
    {
        // Fill and Stroke return copies, so one ellipse serves for both the dark rim, 22 lower,
        // and the water.
        var sea = Ellipse(0, 80, 525, 295);
        return Group(
            sea.Fill(biome.Water.Shade(0.4)).Stroke(Ink, 8).At(0, 22),
            sea.Fill(Fade(biome.Water, biome.Shallows)).Stroke(White, 10),
            Waters.Wave.At(-130, 330),
            Waters.Wave.At(150, 318, 0.8));
    }
}
