namespace Gildmoor.Assets;

/// <summary>One of a village's five buildings: the centre of its plot on the page, and its look at each star level.</summary>
public sealed record House(Point Plot, Func<int, HouseLook> Look)
{
    public const int MaxStars = 5;

    private const double CardSize = 320;
    private const double CardMargin = 8;
    private const double LargestCardScale = 1.2;

    public double Scale { get; init; } = 1;

    /// <summary>How far below the plot's centre the house's foot lies on the page. Its stars are shown under the foot.</summary>
    public double FootDrop { get; init; } = 90;

    /// <summary>Packs the house's pictures and returns its node.</summary>
    public TemplateNode Pack(int index, Bundle bundle, SpriteShelf shelf)
    {
        var house = new TemplateNode($"House{index}") { Position = Page.ToStage(Plot + (0, FootDrop)) }
            .With("ProgressEntityView");
        for (var stars = 0; stars <= MaxStars; stars++)
        {
            var look = Look(stars);
            bundle.Add(Card($"House_{index}_{stars}", look.AtRest));
            house = house.Holding(new TemplateNode($"Level{stars}").With("ProgressEntityLevelView").Holding(
                LookNode("Normal", stars, look) with { Active = stars == 0 },
                LookNode("Damaged", stars, look.Damaged()) with { Active = false }));
        }

        return house;

        TemplateNode LookNode(string state, int stars, HouseLook look)
        {
            var picture = Picture.Fitted($"Village/House{index}_{stars}_{state}", look.Still.At(0, -FootDrop, Scale));
            bundle.Add(picture);
            var moving = new Ornament("Moving") { Parts = look.Ornaments }.At(0, -FootDrop, Scale);
            return TemplateNode.Image(state, picture.Name).Holding(moving.ToNode(shelf));
        }
    }

    private static Picture Card(string name, Drawing look)
    {
        var box = look.Bounds;
        var scale = Math.Min(LargestCardScale, (CardSize - 2 * CardMargin) / Math.Max(box.Width, box.Height));
        return new(name, CardSize, CardSize, look.At(-box.MidX * scale, -box.MidY * scale, scale));
    }
}
