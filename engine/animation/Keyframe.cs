namespace Gildmoor.Engine;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(0.2f, 1)</c>, <c>(0.2f, x, y)</c> or <c>(0.2f, color)</c>. An ease as
/// the last item shapes the way to this key; without one it is <see cref="Ease.InOutSine"/>.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y) key) =>
        new(key.Time, new Vector4(key.X, key.Y, 0, 0));

    public static implicit operator Keyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, 0, 0), key.Ease);

    public static implicit operator Keyframe((float Time, Color Color) key) => new(key.Time, Pack(key.Color));

    internal static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
}
