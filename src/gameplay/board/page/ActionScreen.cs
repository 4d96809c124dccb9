namespace Gildmoor;

/// <summary>The page on which the board is played.</summary>
public sealed class ActionScreen(ScreenPage page) : GameScreen(page)
{
    public override Task InitAsync() => NextFrame();
}
