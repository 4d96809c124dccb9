using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Gives its node's image the current language's version of a picture, once, when it starts.</summary>
public sealed class LocalizedImage(string fileName) : Component
{
    protected override void OnStart() => Node.Require<Image>().Sprite =
        SpriteUtility.Load($"{fileName}_{Localization.CurrentLanguage}", noDebug: true)
        ?? SpriteUtility.Load($"{fileName}_{Language.English}");
}
