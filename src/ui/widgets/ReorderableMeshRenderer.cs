using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Sorts a moving thing of the fight layer by its height, so that what is lower is drawn in front.</summary>
public sealed class ReorderableMeshRenderer : Component
{
    private SortingGroup Group => field ??= Node.Get<SortingGroup>() ?? Node.Add(new SortingGroup());

    protected override void OnCreate() => Group.Layer = Layer.Fight;

    protected override void OnUpdate() => Group.Order = -(int)MathF.Floor(Node.WorldPosition.Y);
}
