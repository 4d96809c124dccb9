namespace Gildmoor.Engine;

/// <summary>
/// Waits on the frame loop. A wait that has an owner is cancelled when the owner is destroyed: the awaiting method's
/// <c>finally</c> blocks run, and nothing else of it does.
/// </summary>
public static class Wait
{
    public static Task NextFrame(Node? owner = null) => Stage.Current.Waits.Add(owner, 0, null);

    public static Task Seconds(float seconds, Node? owner = null) => Stage.Current.Waits.Add(owner, seconds, null);

    /// <summary>
    /// Lets long work share the frame thread: at once while this frame's work has taken less than the share, otherwise on the
    /// next frame, so that the frame can be drawn.
    /// </summary>
    public static Task ForRoom(TimeSpan share, Node? owner = null) =>
        Stage.Current.FrameWork < share ? Task.CompletedTask : NextFrame(owner);

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static Task Until(Func<bool> condition, Node? owner = null) =>
        owner is not { IsDestroyed: true } && condition() ? Task.CompletedTask : Stage.Current.Waits.Add(owner, 0, condition);
}
