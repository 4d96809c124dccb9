using Gildmoor.Engine;

namespace Gildmoor;

/// <param name="Duration">Seconds for a fill from empty to full.</param>
/// <param name="MinMaxDuration">The shortest and the longest fill, in seconds.</param>
public sealed record CCProgressBarAnimationSettings(Ease AnimationCurve, float Duration, (float Min, float Max) MinMaxDuration)
{
    public float SecondsFor(float rise) => Math.Clamp(MathF.Round(rise * Duration, 1), MinMaxDuration.Min, MinMaxDuration.Max);
}
