using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Sets two tools to the same work, out of step with each other.</summary>
public sealed class ConstructionVFX(Animator first, Animator second, string stateName) : Component
{
    public float FirstOffset { get; init; }
    public float SecondOffset { get; init; }

    protected override void OnStart()
    {
        first.Play(stateName, FirstOffset);
        second.Play(stateName, SecondOffset);
    }
}
