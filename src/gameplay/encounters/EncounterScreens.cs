/*
 * Gives the attack page and the steal page screens whose start only waits for NextFrame.
 */
namespace Gildmoor;

public sealed class AttackScreen(ScreenPage page) : GameScreen(page)
{
    public override Task InitAsync() => NextFrame();
}

public sealed class StealScreen(ScreenPage page) : GameScreen(page)
{
    public override Task InitAsync() => NextFrame();
}
