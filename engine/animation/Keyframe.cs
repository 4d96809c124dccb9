namespace Gildmoor.Engine;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(0.2f, 1)</c> or <c>(0.2f, x, y)</c>. An ease as the last item
/// shapes the way to this key; without one it is <see cref="Ease.InOutSine"/>.
/// </summary>
public readonly record struct Keyframe(float Time, Vector2 Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector2(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector2(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y) key) =>
        new(key.Time, new Vector2(key.X, key.Y));

    public static implicit operator Keyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new Vector2(key.X, key.Y), key.Ease);
}
