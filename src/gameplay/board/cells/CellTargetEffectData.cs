using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>How the cell that the figure is heading for blinks. Times are in seconds.</summary>
public sealed record CellTargetEffectData(
    Color ColorEnd,
    float PulseTime,
    int TotalRepeats,
    float TimeBetweenBlinks = 0.25f,
    float TimeBetweenRepeats = 0)
{
    public float FadeSeconds => PulseTime * 0.5f + 0.1f;
}

public sealed record CellsEffectModifier(CellsEffectModifier.EffectType Type)
{
    public enum EffectType
    {
        Color,
        Scale,
    }
}
