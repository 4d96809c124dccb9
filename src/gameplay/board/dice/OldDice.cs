using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One die: a body that the physics throws, and a mesh that can be turned inside it to choose the outcome.</summary>
public sealed class OldDice(RigidBody rigidbody, DiceSoundController soundController, Animator? animator) : Component
{
    public const string HideTrigger = "Hide";

    /// <summary>The height of the centre of a die that lies on the ground.</summary>
    public const float RestingHeight = 0.5f;

    /// <summary>How nearly straight up the top face of a die that lies flat points.</summary>
    private const float FlatEnough = 0.999f;

    private readonly Pose _defaultPose = rigidbody.Pose;

    public static IReadOnlyList<Side> Sides { get; } =
    [
        new(1, Vector3.UnitY),
        new(2, Vector3.UnitZ),
        new(3, Vector3.UnitX),
        new(4, -Vector3.UnitX),
        new(5, -Vector3.UnitZ),
        new(6, -Vector3.UnitY),
    ];

    public RigidBody Rigidbody => rigidbody;

    /// <summary>The mesh's turn inside the body.</summary>
    public Quaternion MeshRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Whether it lies flat on the ground: neither cocked nor on top of the other die.</summary>
    public bool LiesFlat => LiesFlatAt(rigidbody.Pose);

    /// <summary>Where the die starts a throw from.</summary>
    public Pose StartPose => _defaultPose;

    public void TogglePhysics(bool state) => rigidbody.IsKinematic = !state;

    public void ToggleSound(bool state) => soundController.Toggle(state);

    public void ResetTransform() => rigidbody.Pose = _defaultPose;

    public void ResetMesh() => MeshRotation = Quaternion.Identity;

    public void Throw(DiceThrowSettings settings) => Throw(rigidbody, settings);

    /// <summary>Throws a body from where it lies: this die's, or a copy of it.</summary>
    public static void Throw(RigidBody body, DiceThrowSettings settings)
    {
        body.Pose = body.Pose with { Rotation = settings.Rotation };
        body.AddForce(settings.Force);
        body.AddTorque(settings.Torque);
    }

    /// <summary>The number on top.</summary>
    public int GetValue() => ValueAt(rigidbody.Pose);

    /// <summary>The number that would be on top if the die's body lay so.</summary>
    public int ValueAt(Pose pose) => Sides[TopAt(pose)].Number;

    /// <summary>Whether the die would lie flat if its body lay so.</summary>
    public bool LiesFlatAt(Pose pose) => HeightOf(Sides[TopAt(pose)], pose) > FlatEnough && pose.Position.Y < 1;

    /// <summary>Turns the mesh so that the face <paramref name="from"/> lies where the face <paramref name="to"/> was.</summary>
    public void SwapValues(int from, int to) => MeshRotation *= Sides[from - 1].TurnOnto(Sides[to - 1]);

    /// <summary>Lays the die still and square at a spot, with a face on top.</summary>
    public void SetDown(Vector3 position, int value)
    {
        rigidbody.Pose = new Pose(position, Quaternion.Identity);
        MeshRotation = Sides[value - 1].TurnOnto(Sides[0]);
    }

    public void Hide() => animator?.Trigger(HideTrigger);

    protected override void OnCreate() => TogglePhysics(false);

    // The first of the highest sides. A loop, for this runs on the frame of the first throw, and a query compiles there.
    private int TopAt(Pose pose)
    {
        var (top, height) = (0, HeightOf(Sides[0], pose));
        for (var i = 1; i < Sides.Count; i++)
        {
            if (HeightOf(Sides[i], pose).CompareTo(height) > 0)
            {
                (top, height) = (i, HeightOf(Sides[i], pose));
            }
        }

        return top;
    }

    private float HeightOf(Side side, Pose pose) => Vector3.Transform(side.Direction, pose.Rotation * MeshRotation).Y;

    /// <param name="Direction">From the mesh's centre through the face.</param>
    public readonly record struct Side(int Number, Vector3 Direction)
    {
        /// <summary>Another of the cube's axes, which lies along this face.</summary>
        public Vector3 Across => new(Direction.Y, Direction.Z, Direction.X);

        // Opposite faces trade places about one of the cube's own axes, or the mesh would no longer fill its body.
        public Quaternion TurnOnto(Side other) => Vector3.Dot(Direction, other.Direction) switch
        {
            > 0 => Quaternion.Identity,
            < 0 => Quaternion.CreateFromAxisAngle(Across, MathF.PI),
            _ => Quaternion.CreateFromAxisAngle(Vector3.Cross(Direction, other.Direction), MathF.PI / 2),
        };
    }
}
