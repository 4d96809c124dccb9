namespace Gildmoor.Assets.Audio;

/// <summary>How loud an effect is at its loudest, in decibels below full scale: the more often it plays, the softer.</summary>
internal static class Levels
{
    public const double Faint = -25;
    public const double Soft = -21;
    public const double Clear = -18;
    public const double Grand = -15;
}
