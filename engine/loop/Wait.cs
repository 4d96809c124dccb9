namespace Gildmoor.Engine;

/// <summary>
/// Waits on the frame loop. A wait that has an owner is cancelled when the owner is destroyed: the awaiting method's
/// <c>finally</c> blocks run, and nothing else of it does.
/// </summary>
public static class Wait
{
    public static Task NextFrame(Node? owner = null) => Stage.Current.Waits.Add(owner, 0, null);

    public static Task Seconds(float seconds, Node? owner = null) => Stage.Current.Waits.Add(owner, seconds, null);

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static Task Until(Func<bool> condition, Node? owner = null) =>
        owner is not { IsDestroyed: true } && condition() ? Task.CompletedTask : Stage.Current.Waits.Add(owner, 0, condition);
}
