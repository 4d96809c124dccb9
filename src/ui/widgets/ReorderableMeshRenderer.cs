using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Sorts a moving thing of the fight layer by its height, so that what is lower is drawn in front.</summary>
public sealed class ReorderableMeshRenderer : Component
{
    /// <summary>An order below that of anything sorted here, wherever on the stage it stands.</summary>
    public const int Behind = -100_000;

    private SortingGroup Group => field ??= Node.Get<SortingGroup>() ?? Node.Add(new SortingGroup());

    protected override void OnCreate() => Group.Layer = Layer.Fight;

    protected override void OnUpdate() => Group.Order = -(int)MathF.Floor(Node.WorldPosition.Y);
}
