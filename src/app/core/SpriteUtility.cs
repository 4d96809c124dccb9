using Gildmoor.Engine;

namespace Gildmoor;

public static class SpriteUtility
{
    public static Sprite? Load(string path, bool noDebug = false)
    {
        var sprite = Resources.FindSprite($"Sprites/{path}");
        if (sprite is null && !noDebug)
        {
            Debug.LogWarning($"Couldn't find sprite \"{path}\".");
        }

        return sprite;
    }

    /// <summary>A sprite of a whole PNG or JPEG file, pivoted on its lower left corner; none when it cannot be read.</summary>
    /// <param name="ppu">How many of the picture's pixels make one world unit.</param>
    public static Sprite? FromFile(string filePath, float ppu = Camera.PixelsPerUnit)
    {
        if (LoadTexture(filePath) is not { } texture)
        {
            return null;
        }

        var size = new Vector2(texture.Width, texture.Height) * Camera.PixelsPerUnit / ppu;
        return new Sprite(Path.GetFileNameWithoutExtension(filePath), texture, size) { Pivot = Vector2.Zero };
    }

    public static Texture? LoadTexture(string filePath) =>
        File.Exists(filePath) ? Texture.FromEncoded(File.ReadAllBytes(filePath)) : null;
}
