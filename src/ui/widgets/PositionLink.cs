using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps its node at an offset from another, wherever in the tree the two are.</summary>
public sealed class PositionLink(Node linked, Vector2 offset = default) : Component
{
    /// <summary>Whether the node also keeps <see cref="Rotation"/> on the stage, however its parents turn.</summary>
    public bool ZeroRotation { get; init; }

    /// <summary>The angle on the stage, in degrees, that <see cref="ZeroRotation"/> keeps.</summary>
    public float Rotation { get; init; }

    protected override void OnLateUpdate()
    {
        if (linked.IsDestroyed)
        {
            return;
        }

        Node.WorldPosition = linked.WorldPosition + offset;
        if (ZeroRotation && Node.Parent?.LocalToWorld is { } parent)
        {
            Node.Rotation = Rotation - float.RadiansToDegrees(MathF.Atan2(parent.M12, parent.M11));
        }
    }
}
