using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Gildmoor.Engine;

/// <summary>A box in a <see cref="PhysicsWorld"/>, of density 1.</summary>
public sealed class RigidBody(Vector3 size, Pose pose)
{
    private const float SleepSeconds = 0.05f;
    private const float SleepSpeed = 0.25f;

    private Jitter2.Dynamics.RigidBody? _simulated;
    private Pose _pose = pose;
    private Pose _previousPose = pose;
    private Vector3 _force;
    private Vector3 _torque;
    private bool _hasCollided;

    /// <summary>Raised after each step in which the body began to touch another.</summary>
    public event Action? Collided;

    public float Friction { get; init; } = 0.5f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; init; }

    /// <summary>The share of its spin that it loses in each step.</summary>
    public float SpinDamping { get; init; }

    /// <summary>Setting it puts the body there at rest.</summary>
    public Pose Pose
    {
        get => _pose;
        set
        {
            _pose = _previousPose = value;
            _force = _torque = Vector3.Zero;
            _simulated = null;
        }
    }

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Pose = _pose;
        }
    }

    public bool IsSleeping => _simulated is { IsActive: false };

    /// <summary>Whether the body has been set by hand since the last step.</summary>
    internal bool IsDisturbed => _simulated is null;

    /// <summary>A body of the same size and make, at rest where this one is, for a world of its own.</summary>
    public RigidBody Copy() =>
        new(size, _pose) { Friction = Friction, Bounciness = Bounciness, SpinDamping = SpinDamping, IsKinematic = IsKinematic };

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>Twists for the length of the next step.</summary>
    public void AddTorque(Vector3 torque) => _torque += torque;

    internal Pose PoseBetweenSteps(float amount) => Pose.Lerp(_previousPose, _pose, amount);

    internal void Join(World world)
    {
        _simulated = world.CreateRigidBody();
        _simulated.Position = _pose.Position;
        _simulated.Orientation = _pose.Rotation;
        _simulated.AddShape(new BoxShape(size));
        _simulated.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        _simulated.Friction = Friction;
        _simulated.Restitution = Bounciness;
        _simulated.Damping = (0, SpinDamping);
        _simulated.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        _simulated.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        _simulated.BeginCollide += _ => _hasCollided = true;
    }

    internal void BeforeStep(float seconds)
    {
        if (!IsKinematic && (_force != Vector3.Zero || _torque != Vector3.Zero))
        {
            _simulated!.Velocity += _force * (seconds / _simulated.Mass);
            _simulated.AngularVelocity += Jitter2.LinearMath.JVector.Transform(_torque * seconds, _simulated.InverseInertia);
        }

        _force = _torque = Vector3.Zero;
    }

    internal void AfterStep()
    {
        _previousPose = _pose;
        if (!IsKinematic && _simulated is not null)
        {
            _pose = new Pose(_simulated.Position, _simulated.Orientation);
        }

        if (_hasCollided)
        {
            _hasCollided = false;
            Collided?.Invoke();
        }
    }
}
