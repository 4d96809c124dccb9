/*
 * Picks percentiles by nearest rank, so a result is one of the samples and not an interpolation.
 */
namespace Gildmoor.Bench;

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Adding 99 rounds the rank up: 600 samples at 99 percent give rank 594, index 593. An
        // empty sequence gives index -1 and throws.
        return sorted[(sorted.Count * percent + 99) / 100 - 1];
    }
}
