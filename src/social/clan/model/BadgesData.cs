using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The clans' badges. A clan stores an index into this list, so its order never changes.</summary>
public sealed class BadgesData(IReadOnlyList<string> sprites)
{
    public int GetBadgesCount() => sprites.Count;

    public int GetRandomIndex() => Random.Int(0, sprites.Count - 1);

    /// <summary>A badge that this version does not have shows as the first.</summary>
    public Sprite? GetSprite(int index) => Resources.FindSprite(sprites.ElementAtOrDefault(index) ?? sprites[0]);
}
