namespace Gildmoor.Server;

/// <summary>
/// A random stream (SplitMix64) small enough to be saved with its owner. Everybody has their own, so one player's throws
/// depend on the seed alone and not on what others do meanwhile.
/// </summary>
internal sealed class Luck
{
    public ulong State { get; set; }

    public static Luck For(World world, long ownerId) =>
        new() { State = ((ulong)(world.Options.Seed ?? Random.Shared.Next()) << 32) + (ulong)ownerId };

    public int Below(int limit)
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (int)((bits ^ (bits >> 31)) % (ulong)limit);
    }

    public int Between(int min, int max) => min + Below(max - min + 1);

    public bool Chance(int percent) => Below(100) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
