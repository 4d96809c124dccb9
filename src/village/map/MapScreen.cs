namespace Gildmoor;

/// <summary>The page that the map of levels is shown on.</summary>
public sealed class MapScreen(ScreenPage page) : GameScreen(page)
{
    public override Task InitAsync() => NextFrame();
}
