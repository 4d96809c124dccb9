/*
 * Maps a random draw linearly onto a range starting at least.
 */
namespace Gildmoor.Assets;

public static class Chance
{
    public static double Between(this Random random, double least, double most) => double.Lerp(least, most, random.NextDouble());
}
