using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps its node at an offset from another, wherever in the tree the two are.</summary>
public sealed class PositionLink(Node linked, Vector2 offset = default) : Component
{
    /// <summary>An angle on the stage that the node keeps however its parents turn; none leaves its rotation alone.</summary>
    public float? Rotation { get; init; }

    protected override void OnLateUpdate()
    {
        if (linked.IsDestroyed)
        {
            return;
        }

        Node.WorldPosition = linked.WorldPosition + offset;
        if (Rotation is { } rotation && Node.Parent?.LocalToWorld is { } parent)
        {
            Node.Rotation = rotation - float.RadiansToDegrees(MathF.Atan2(parent.M12, parent.M11));
        }
    }
}
