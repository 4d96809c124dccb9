namespace Gildmoor.Assets;

/// <summary>The map of levels: the chart in a scroll view, an entry for each island, and the submarine.</summary>
public sealed class MapBundle : IAssetSource
{
    private const double EntryHeight = 600;
    private const double PlaqueDrop = 232;

    // Keeps the chart within the 4096 pixels that every graphics driver takes.
    private const double ChartDensity = 0.78;

    // The chart comes in bands, each a texture of its own, so that the map's first frame makes only those it shows, a few
    // milliseconds each, rather than one of 13 MB. A band is a whole number of pixels tall, so that they meet without a seam.
    private const double BandHeight = 1300;

    public void AddTo(Content content)
    {
        var bundle = content.Bundle("map");
        var shelf = new SpriteShelf(bundle);
        var bands = Bands().ToList();
        bundle.Add(bands.Select(band => band.Picture with { Opaque = true, Density = ChartDensity }));
        bundle.Add(Picture.Fitted("Plaque", Plaque()));
        bundle.Add(MapIslands.All.Select((island, level) => Picture.Fitted($"Island{level}", island.Draw(level))));

        var life = new Ornament("Life") { Parts = [.. SeaChart.Life.Select(each => each.At(each.Position - SeaChart.Centre))] };
        var chart = new TemplateNode("Content") { Size = (Page.Width, SeaChart.Height) }
            .Holding(bands.Select(band => TemplateNode.Image(band.Picture.Name, band.Picture.Name, (0, band.Middle))))
            .Holding(life.ToNode(shelf))
            .Holding(Enumerable.Range(0, MapIslands.All.Count).Select(Entry))
            .Holding(MapSubmarine.Pack(bundle));
        var scroll = new TemplateNode("Scroll") { Size = (Page.Width, Page.Height) }.With("Clip").With("ScrollView");
        bundle.AddTemplate(new TemplateNode("Map").With("MapVisualsPreset").Holding(scroll.Holding(chart)));
    }

    // Each band's picture, and the height of its middle above the chart's.
    private static IEnumerable<(Picture Picture, double Middle)> Bands()
    {
        var drawing = SeaChart.Draw();
        for (var (top, index) = (0.0, 0); top < SeaChart.Height; (top, index) = (top + BandHeight, index + 1))
        {
            var height = Math.Min(BandHeight, SeaChart.Height - top);
            yield return (Picture.FromCorner($"Chart{index}", Page.Width, height, drawing.At(0, -top)),
                SeaChart.Height / 2 - top - height / 2);
        }
    }

    /// <summary>Pivoted on its top edge, so its parts hang below its origin.</summary>
    private static TemplateNode Entry(int level)
    {
        var (island, berth) = (SeaChart.IslandAt(level), SeaChart.BerthAt(level));
        var middle = -EntryHeight / 2;
        var name = new TemplateNode("Name") { Size = (450, 64), Position = (0, 3) }.With("Label", new { size = 44 });
        var entry = new TemplateNode($"Level{level}")
        {
            Position = (island.X - SeaChart.Centre.X, SeaChart.Centre.Y - island.Y - middle),
            Size = (Page.Width, EntryHeight),
            Pivot = (0.5, 1),
        };
        return entry.With("GeneratedMapEntityView", new { index = level }).Holding(
            TemplateNode.Image("Island", $"Island{level}", (0, middle)),
            TemplateNode.Image("Plaque", "Plaque", (0, middle - PlaqueDrop)).Holding(name),
            TemplateNode.Image("Padlock", "Icons/Lock", (0, middle - PlaqueDrop + 96)) with { Scale = (1.25, 1.25) },
            new TemplateNode("SubmarinePoint") { Position = (berth.X - island.X, middle - (berth.Y - island.Y)) });
    }

    private static Drawing Plaque() => Group(
        Group(
            Outline("M-250-42Q0-52 250-42V40Q0 50-250 40Z").Solid(Cream),
            BothSides(Group(
                Rect(252, -62, 14, 122, 7).Solid(Wood, Round),
                Rect(240, -50, 38, 98, 12).Solid(Sand, Round)))).Inked(7).Shadowed(),
        Line("M-226 31Q0 40 226 31", Sand.Shade(0.15), 4));
}
