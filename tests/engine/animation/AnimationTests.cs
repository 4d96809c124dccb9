/*
 * Checks how clips, skeletons, oscillators, tweens and particles move nodes over time. A test
 * builds a node, starts the motion, advances the stage by a chosen number of seconds and compares
 * the pose with a value worked out by hand. Clip movement and rotation add to the node's rest
 * pose, so the expected numbers include it. The base class owns the stage and, on disposal, fails
 * the test if anything was logged.
 */
using System.Text.Json;

namespace Gildmoor.Engine.Tests;

public sealed class AnimationTests : StageTest
{
    [Fact]
    public void A_handler_that_pauses_the_animator_holds_the_pose_of_its_event()
    {
        var close = new AnimationClip("Close", 2) { Next = "Empty" }
            .Move("", (0, 0, 0), (2, 200, 0, Ease.Linear))
            .Event(1, "Shut");
        var animator = Show(new Node("Curtain").At(10, 0)).Add(new Animator(close, new AnimationClip("Empty")));
        animator.On("Shut", () => animator.Speed = 0);

        animator.Play("Close");
        // Five seconds overshoot the clip, yet the handler has to stop it at the event: at 1 of 2
        // seconds the move is 100 of 200, and the resting 10 makes it 110.
        Stage.Step(5);
        Assert.Equal(110, animator.Node.Position.X);

        animator.Speed = 1;
        // The rest of the clip plays out and Next takes over; Empty has no tracks, so the position
        // stays at 10 + 200.
        Stage.Step(5);
        Assert.Equal(("Empty", 210), (animator.State, animator.Node.Position.X));
    }

    [Theory]
    [InlineData(true, "Run")]
    [InlineData(false, "Idle")]
    public void Being_disabled_forgets_the_state_unless_it_is_kept(bool keeps, string expected)
    {
        var animator = new Animator(new("Idle"), new("Run")) { DefaultState = "Idle", KeepsStateWhileDisabled = keeps };
        var node = Show(new Node("Figure", animator));
        animator.Play("Run");

        node.Active = false;
        node.Active = true;
        Assert.Equal(expected, animator.State);
    }

    [Fact]
    public void A_clip_from_a_template_poses_its_nodes_and_raises_its_events()
    {
        // A key is a time, then one number for both axes or two, then an optional easing. At 0.5
        // the scale is halfway from (1, 1) to (2, 3), and the leg adds 40 to its resting 5.
        var node = Show(Load("""
            {"name": "Figure", "children": [{"name": "Leg", "rotation": 5}], "components": [{"type": "Animator", "clips": [{
              "name": "Run", "seconds": 1, "events": [{"time": 0.25, "name": "Step"}],
              "tracks": [{"scale": [[0, 1], [1, 2, 3, "Linear"]]}, {"node": "Leg", "rotate": [[0, 40]]}]}]}]}
            """));
        var steps = 0;
        node.Require<Animator>().On("Step", () => steps++);

        node.Require<Animator>().Play("Run");
        Stage.Step(0.5f);
        Assert.Equal((new Vector2(1.5f, 2), 45, 1), (node.Scale, node.Child("Leg").Rotation, steps));
    }

    [Fact]
    public void An_animator_follows_its_transitions_and_fades_back_to_rest()
    {
        var node = Show(new Node("Figure").With(new Node("Leg").Rotated(5)));
        var animator = node.Add(new Animator(
            new AnimationClip("Idle", 1) { Loops = true }.Scale("", (0, 1), (1, 2, 3, Ease.Linear)),
            new AnimationClip("Run", 1) { Loops = true }.Rotate("Leg", (0, 40)))
        {
            DefaultState = "Idle",
            Transitions =
            [
                new("Run") { Trigger = "Go", When = { ["Ready"] = 1 } },
                new("Idle") { From = ["Run"], When = { ["Ready"] = 0 }, Fade = 1 },
            ],
        });

        // Ready isn't set yet, so the trigger alone must not leave Idle.
        animator.Trigger("Go");
        Stage.Step(0.5f);
        Assert.Equal(("Idle", new Vector2(1.5f, 2)), (animator.State, node.Scale));

        animator.Set("Ready", true);
        animator.Trigger("Go");
        Step();
        Assert.Equal((45, Vector2.One), (node.Child("Leg").Rotation, node.Scale));

        animator.Set("Ready", false);
        // Halfway through the fade of 1 second the leg is midway between Run's 45 and its resting
        // 5, as Idle has no track for it.
        Stage.Step(0.5f);
        Assert.Equal(25, node.Child("Leg").Rotation);
    }

    [Fact]
    public void A_skeleton_reports_each_round_however_long_the_frame()
    {
        var skeleton = Show(new Node("Crab")).Add(new Skeleton(new AnimationClip("idle", 1)));
        var rounds = 0;
        skeleton.Completed += () => rounds++;
        skeleton.Play("idle", loop: true);

        Stage.Step(3.5f);
        Assert.Equal(3, rounds);
    }

    [Fact]
    public void A_drifting_node_comes_round_again()
    {
        var cloud = Show(Load("""
            {"name": "Cloud", "position": [600, 900], "components": [{"type": "Oscillator", "drift": [100, 0], "wrap": 1400}]}
            """));

        // 600 + 2 * 100 = 800 goes past the edge and comes back a whole wrap of 1400 lower, at
        // -600.
        Stage.Step(2);
        Assert.Equal(new Vector2(-600, 900), cloud.Position);
    }

    [Fact]
    public void Warm_motion_allocates_nothing()
    {
        var rock = new AnimationClip("Rock", 0.3f) { Loops = true }.Rotate("", (0, 0), (0.3f, 9)).Event(0.1f, "Tick");
        var sparks = new ParticleEffect { Sprites = [Sprite.White], Rate = 60, Loops = true, MaxParticles = 20 };
        var mesh = new MeshGraphic(ConvexMesh.RoundedCube(0.2f), 100);
        var node = Show(new Node("Busy", new Animator(rock) { DefaultState = "Rock" }, new Oscillator { Fade = 0.5f }, mesh));
        node.With(new ParticleSystem(sparks) { PlaysOnEnable = true }, new Trail());
        node.TweenPosition(new Vector2(300), 0.4f).Yoyo();

        // The uncounted first hundred frames last about 1.7 seconds, enough for the 0.3-second
        // clip to loop and the 0.4-second tween to turn back, so their first-time allocations are
        // over before counting starts.
        Assert.Equal(0, AllocatedWhenWarm(frame => mesh.Orientation = Quaternion.CreateFromYawPitchRoll(frame, frame, 0)));
    }

    // These templates name no sprites, so they need no bundle.
    private static Node Load(string json) => new Template(null!, JsonDocument.Parse(json).RootElement).Instantiate();
}
