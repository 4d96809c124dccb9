namespace Gildmoor.Engine;

/// <summary>The current stage's clocks.</summary>
public static class Time
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float DeltaTime => Stage.Current.DeltaTime;

    /// <summary>Seconds of frames since the stage began.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    public static long Frame => Stage.Current.Frame;

    public static DateTime UtcNow => Stage.Current.Settings.Clock.GetUtcNow().UtcDateTime;
}
