namespace Gildmoor.Server;

/// <summary>Keeps the lists inside a document from growing for ever.</summary>
internal static class Histories
{
    public static void AddKeepingLast<T>(this List<T> history, T item, int count)
    {
        history.Add(item);
        history.RemoveRange(0, Math.Max(0, history.Count - count));
    }
}
