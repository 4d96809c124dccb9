/*
 * Looks a sprite up by id under GraphicsBase/, without logging a miss.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public static class GraphicsLoader
{
    public static Sprite? LoadSpriteById(string? id) => Resources.FindSprite($"GraphicsBase/{id}");
}
