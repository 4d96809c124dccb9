namespace Gildmoor.Engine;

/// <summary>A place and a turn in three dimensions: x to the right, y up, z towards the viewer.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position)
        : this(position, Quaternion.Identity)
    {
    }

    public static Pose Lerp(Pose from, Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));
}
