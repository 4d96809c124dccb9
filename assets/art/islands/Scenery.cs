namespace Gildmoor.Assets;

/// <summary>One screen of an island, measured on the <see cref="Page"/>: a baked picture, and what moves over it.</summary>
public sealed record Scenery(Drawing Background, IReadOnlyList<Ornament> Decor)
{
    public Drawing AtRest => Group([Background, .. Decor.Select(ornament => ornament.AtRest)]);

    /// <summary>Packs the screen's pictures and returns the root of its template.</summary>
    public TemplateNode Pack(string name, Bundle bundle, SpriteShelf shelf)
    {
        var background = Picture.FromCorner($"{name}/Background", Page.Width, Page.Height, Background) with { Opaque = true };
        bundle.Add(background);
        var decor = new Ornament("Decor") { Parts = [.. Decor.Select(ornament => ornament.At(ornament.Position - Page.Centre))] };

        // Clouds drift past the page's edge, where they would show on the screen beside this one.
        var clipped = decor.ToNode(shelf).With("Clip") with { Size = (Page.Width, Page.Height) };
        return new TemplateNode(name).Holding(TemplateNode.Image("Background", background.Name), clipped);
    }
}
