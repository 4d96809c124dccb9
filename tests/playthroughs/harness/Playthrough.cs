namespace Gildmoor.Playthroughs;

public static class Playthrough
{
    /// <summary>Plays one freshly installed game against a server of its own. For restarts and company see <see cref="World"/>.</summary>
    public static void Run(Action<RunningGame> play, int seed = World.DefaultSeed)
    {
        using var world = new World(seed);
        world.NewDevice().Play(play);
    }
}
