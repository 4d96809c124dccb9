namespace Gildmoor.Assets;

/// <summary>One level's art. A subclass describes the two screens and five houses; this packs them as a bundle.</summary>
public abstract class Island : IAssetSource
{
    public abstract int Level { get; }

    protected abstract Scenery Village { get; }

    /// <summary>The board without its tiles, painted round <see cref="BoardRing"/> and <see cref="Arena"/>.</summary>
    protected abstract Scenery Board { get; }

    /// <summary>In house order, which is also the order they are drawn in.</summary>
    protected abstract IReadOnlyList<House> Houses { get; }

    /// <summary>Four places on open ground, far enough apart for a thief's markers.</summary>
    protected abstract IReadOnlyList<Point> DigSpots { get; }

    public void AddTo(Content content)
    {
        var bundle = content.Bundle($"{Level}_progress_layer");
        var shelf = new SpriteShelf(bundle);

        bundle.AddTemplate(Village.Pack("Village", bundle, shelf).With("VillageVisualsPreset").Holding(
            new TemplateNode("Houses").Holding(Houses.Select((house, i) => house.Pack(i, bundle, shelf))),
            new TemplateNode("DigSpots").Holding(DigSpots.Select((spot, i) => Anchor($"Spot{i}", spot)))));

        var cells = Enumerable.Range(0, BoardRing.CellCount)
            .Select(i => Anchor($"Cell{i}", BoardRing.CellCentre(i)).With("BoardCell", new { shape = i }));
        bundle.AddTemplate(Board.Pack("Action", bundle, shelf).With("BoardPreset").Holding(
            new TemplateNode("Cells").Holding(cells)));
    }

    internal static Island Of(int level) => Content.Sources().OfType<Island>().Single(island => island.Level == level);

    /// <summary>A house with all its stars, round the centre of its plot.</summary>
    internal Drawing Finished(int house) => Houses[house].Look(House.MaxStars).AtRest;

    /// <summary>Views side by side for the artist: "board", the village at some stars ("3"), or that damaged ("3d").</summary>
    internal Picture Proof(string[] views)
    {
        var pages = views.Select((view, i) =>
            ProofPage(view).ClippedTo(Rect(0, 0, Page.Width, Page.Height)).At(i * Page.Width, 0));
        return Picture.FromCorner("Proof", Page.Width * views.Length, Page.Height, Group(pages));
    }

    private static TemplateNode Anchor(string name, Point place) => new(name) { Position = Page.ToStage(place) };

    private Drawing ProofPage(string view)
    {
        if (view == "board")
        {
            return Group(Board.AtRest, BoardTiles.SampleRing());
        }

        var houses = Houses.Select(house =>
        {
            var look = house.Look(int.Parse(view.TrimEnd('d')));
            return Group(
                (view.EndsWith('d') ? look.Damaged() : look).AtRest.Scaled(house.Scale),
                Rect(-110, house.FootDrop, 220, 48, 24).Fill(Navy.Alpha(0.5))).At(house.Plot);
        });
        var spots = DigSpots.Select(spot => Circle(spot.X, spot.Y, 12).Stroke(Coral, 4));
        return Group([Village.AtRest, .. houses, .. spots]);
    }
}
