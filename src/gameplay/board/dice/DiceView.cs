using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps a die's picture and its shadow where its body is, and the nearer die in front.</summary>
public sealed class DiceView(OldDice dice, OldDice other, PhysicsWorld physics, MeshGraphic mesh, Node shadow) : Component
{
    private const float RestingHeight = 0.5f;

    /// <summary>Where on the ground the sun puts the shadow of a point one unit up.</summary>
    private static readonly Vector3 ShadowFall = new(0.3f, 0, 0.16f);

    protected override void OnLateUpdate()
    {
        var (position, rotation) = physics.SmoothPose(dice.Rigidbody);
        var seen = DiceArena.Project(position);
        Node.Position = new Vector2(seen.X, seen.Y);
        mesh.Orientation = DiceArena.View * rotation * dice.MeshRotation;

        var lift = position.Y - RestingHeight;
        var ground = DiceArena.Project(position with { Y = 0 } + ShadowFall * position.Y);
        shadow.Position = new Vector2(ground.X, ground.Y);
        shadow.Scale = Node.Scale * (1 + lift * 0.08f);
        shadow.Opacity = 1 / (1 + lift * 0.7f);

        if (Node.Parent!.Children[^1] != Node && seen.Z > DiceArena.Project(physics.SmoothPose(other.Rigidbody).Position).Z)
        {
            Node.BringToFront();
        }
    }
}
