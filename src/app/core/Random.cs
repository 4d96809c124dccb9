using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The game's one source of chance. It is the stage's generator, so a seeded run repeats.</summary>
public static class Random
{
    private static System.Random R => Stage.Current.Random;

    public static float Float(float min, float max) => min + (float)((max - min) * R.NextDouble());

    /// <summary>Both bounds are inclusive.</summary>
    public static int Int(int min, int max) => R.Next(min, max + 1);

    public static T PickRandom<T>(IReadOnlyList<T> source) => source[R.Next(source.Count)];

    public static void Shuffle<T>(Span<T> items) => R.Shuffle(items);
}
