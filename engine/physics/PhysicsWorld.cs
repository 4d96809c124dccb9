using Jitter2;

namespace Gildmoor.Engine;

/// <summary>
/// Rigid bodies that move in fixed steps. Setting any body by hand restarts the simulation with every body at rest and no
/// memory of earlier contacts, so that equal starts always play out equally.
/// </summary>
public sealed class PhysicsWorld(params RigidBody[] bodies) : Component
{
    public const float StepSeconds = 1 / 120f;

    private World? _world;
    private float _unspentSeconds;

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; init; } = 9.81f;

    /// <summary>Whether steps keep up with the frames. Otherwise only <see cref="Step"/> moves anything.</summary>
    public bool StepsAutomatically { get; set; } = true;

    public IReadOnlyList<RigidBody> Bodies => bodies;

    /// <summary>
    /// The same world with copies of its bodies, in the same order, that only <see cref="Step"/> moves. It shares nothing with
    /// this one, so that another thread may try a throw out on it.
    /// </summary>
    public PhysicsWorld Copy() => new([.. bodies.Select(static body => body.Copy())]) { Gravity = Gravity, StepsAutomatically = false };

    /// <summary>Where to draw a body, given that frames fall between steps.</summary>
    public Pose SmoothPose(RigidBody body) => body.PoseBetweenSteps(_unspentSeconds / StepSeconds);

    public void Step()
    {
        if (_world is null || Array.Exists(bodies, static body => body.IsDisturbed))
        {
            _world?.Dispose();
            _world = NewWorld();
        }

        foreach (var body in bodies)
        {
            body.BeforeStep(StepSeconds);
        }

        _world.Step(StepSeconds, multiThread: false);
        foreach (var body in bodies)
        {
            body.AfterStep();
        }
    }

    protected override void OnUpdate()
    {
        if (!StepsAutomatically || Array.TrueForAll(bodies, static body => body.IsKinematic))
        {
            return;
        }

        for (_unspentSeconds += Time.DeltaTime; _unspentSeconds >= StepSeconds; _unspentSeconds -= StepSeconds)
        {
            Step();
        }
    }

    /// <summary>Frees the simulation; the next step starts a new one.</summary>
    public void Reset()
    {
        _world?.Dispose();
        _world = null;
    }

    protected override void OnDestroy() => Reset();

    private World NewWorld()
    {
        var world = new World { Gravity = new Vector3(0, -Gravity, 0), SolveMode = SolveMode.Deterministic };
        foreach (var body in bodies)
        {
            body.Join(world);
        }

        return world;
    }
}
