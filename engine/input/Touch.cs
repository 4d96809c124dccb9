namespace Gildmoor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger, or the mouse while its button is down, in one frame.</summary>
/// <param name="Position">On the stage.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
