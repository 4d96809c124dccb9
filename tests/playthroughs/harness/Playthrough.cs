namespace Gildmoor.Playthroughs;

public static class Playthrough
{
    /// <summary>Plays a freshly installed game on a server of its own. For restarts or company: <see cref="World"/>.</summary>
    public static void Run(Action<RunningGame> play, int seed = World.DefaultSeed)
    {
        using var world = new World(seed);
        world.NewDevice().Play(play);
    }
}
