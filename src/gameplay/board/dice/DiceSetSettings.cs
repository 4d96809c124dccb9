namespace Gildmoor;

/// <param name="SimulationTime">How far ahead a throw is tried out, and so the longest that one may roll.</param>
public sealed record DiceSetSettings(
    Vector3 Force, float Torque, float DelayBeforeHiding, float DelayBeforeEnd, float SimulationTime);
