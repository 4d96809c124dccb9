namespace Gildmoor.Engine;

/// <summary>
/// A way into an animator's state: <c>new Transition("Run") { Trigger = "Start_Run", When = { ["Pose"] = 1 } }</c>. Without
/// a trigger it is taken as soon as its conditions hold. Of several that fit, the first listed wins.
/// </summary>
public sealed class Transition(string to)
{
    public string To => to;

    /// <summary>The states it may leave; any when empty.</summary>
    public string[] From { get; init; } = [];

    public string? Trigger { get; init; }

    /// <summary>The values that parameters must have. A flag is 1 or 0.</summary>
    public Dictionary<string, float> When { get; init; } = [];

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; }

    internal bool Fits(Animator animator, string? trigger)
    {
        if (trigger != Trigger || trigger is null && animator.State == to)
        {
            return false;
        }

        foreach (var (parameter, value) in When)
        {
            if (animator.Get(parameter) != value)
            {
                return false;
            }
        }

        return From.Length == 0 || Array.IndexOf(From, animator.State) >= 0;
    }
}
