/*
 * Copies, searches, draws from and shuffles lists; chance comes from Random, so a seeded run
 * repeats its draws.
 */
using System.Runtime.InteropServices;

namespace Gildmoor;

public static class ListExtension
{
    /// <summary>
    /// How deep the copy goes depends on each item's own Clone.
    /// </summary>
    public static List<T> Clone<T>(this IEnumerable<T> listToClone)
        where T : ICloneable => [.. listToClone.Select(item => (T)item.Clone())];

    /// <summary>
    /// Null or empty gives default, which for an int looks like a drawn 0.
    /// </summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T>? list) => list.IsNullOrEmpty() ? default : Random.PickRandom(list);

    public static T? RemoveRandomItem<T>(this List<T>? list)
    {
        if (list.IsNullOrEmpty())
        {
            return default;
        }

        var item = Random.PickRandom(list);
        list.Remove(item);
        return item;
    }

    public static bool RemoveFirst<T>(this List<T> list, Predicate<T> predicate)
    {
        var index = list.FindIndex(predicate);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }

        return index >= 0;
    }

    /// <summary>
    /// The span is the list's own storage, so the shuffle happens in place.
    /// </summary>
    public static void Shuffle<T>(this List<T> list) => Random.Shuffle(CollectionsMarshal.AsSpan(list));
}
