/*
 * Tests for null or no elements; a false result tells the compiler the collection is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gildmoor;

public static class CollectionExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count == 0;
}
