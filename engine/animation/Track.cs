namespace Gildmoor.Engine;

internal enum AnimatedProperty
{
    Move,
    Scale,
    Rotate,
    Opacity,
    Active,
    Sprite,
}

/// <summary>The keys of one property of one node, in order of time.</summary>
internal sealed record Track(AnimationTarget Target, AnimatedProperty Property, Keyframe[] Keys)
{
    /// <summary>The pictures that the keys of a sprite track count through.</summary>
    public Sprite[] Sprites { get; init; } = [];

    public Vector2 At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector2.Lerp(from.Value, to.Value, (to.Ease ?? Ease.InOutSine).At((time - from.Time) / (to.Time - from.Time)));
    }
}
