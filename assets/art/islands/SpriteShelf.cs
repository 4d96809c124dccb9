namespace Gildmoor.Assets;

/// <summary>Packs a bundle's small sprites, each distinct drawing once.</summary>
public sealed class SpriteShelf(Bundle bundle)
{
    private readonly Dictionary<string, string> _namesBySvg = [];

    /// <summary>Returns the name of the sprite, which is pivoted on the drawing's origin.</summary>
    public string Put(string kind, Drawing art)
    {
        var picture = Picture.Fitted($"Decor/{kind}_{_namesBySvg.Count}", art);
        var svg = picture.ToSvg();
        if (_namesBySvg.TryAdd(svg, picture.Name))
        {
            bundle.Add(picture);
        }

        return _namesBySvg[svg];
    }
}
