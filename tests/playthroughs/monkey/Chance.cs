/*
 * Draws repeatable yes-or-no, range and weighted choices from one seeded generator.
 */
namespace Gildmoor.Playthroughs;

/// <summary>Seeded decisions, apart from the game's own luck.</summary>
internal sealed class Chance(int seed)
{
    private readonly System.Random _random = new(seed);

    public bool OneIn(int cases) => _random.Next(cases) == 0;

    public float Between(float least, float most) => least + ((most - least) * _random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    public T Pick<T>(IReadOnlyList<T> items, Func<T, double> weigh)
    {
        var weights = items.Select(weigh).ToList();
        // With weights 4, 8 and 1, a draw of 5 leaves 1, then -7, so the second item wins. If
        // rounding leaves no match, the first is taken.
        var left = _random.NextDouble() * weights.Sum();
        return items[Math.Max(0, weights.FindIndex(weight => (left -= weight) <= 0))];
    }
}
