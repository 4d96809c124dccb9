namespace Gildmoor.Engine;

/// <summary>
/// A smooth line through keys, which never swings past them: <c>new Curve((0, 0), (0.3f, 1.2f), (1, 1))</c>.
/// It is level before the first key and after the last. A curve from (0, 0) to (1, 1) serves as an <see cref="Ease"/>.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static implicit operator Ease(Curve curve) => new(curve.At);

    public float At(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 0; i < keys.Length - 1; i++)
        {
            if (time < keys[i + 1].Time)
            {
                return Between(i, time);
            }
        }

        return keys[^1].Value;
    }

    private float Between(int key, float time)
    {
        var span = keys[key + 1].Time - keys[key].Time;
        var t = (time - keys[key].Time) / span;
        var level = float.Lerp(keys[key].Value, keys[key + 1].Value, t * t * (3 - 2 * t));
        return level + span * t * (1 - t) * (Tangent(key) * (1 - t) - Tangent(key + 1) * t);
    }

    // The harmonic mean of the two slopes, and flat at a peak, is what keeps the line between its keys.
    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
