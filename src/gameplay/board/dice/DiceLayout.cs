/*
 * Assembles the two dice, their physics world, shadows and score into one controller, and holds
 * the numbers that shape a throw. Build creates the dice first, because the world needs their
 * bodies and each shadow's view needs both dice. Rehearse repeats the physics alone, with the same
 * bodies, walls, gravity and settings, so that the code has already run before a real throw.
 * ChangeLabel stands apart and serves the spins counter.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The dice, their score and their tuning.</summary>
public static class DiceLayout
{
    private const float Gravity = 85;
    private const float Rounding = 0.27f;
    private const float PipsReach = 0.36f;
    private const float ScoreSeconds = 0.6f;
    private const float ScoreWait = 0.12f;

    /// <summary>
    /// One mesh serves both dice.
    /// </summary>
    private static readonly ConvexMesh Cube = ConvexMesh.RoundedCube(Rounding);

    /// <summary>
    /// Force and torque are divided by the step's length, so that a force acting for one step gives
    /// an impulse of (0, 15, -7.8) whatever that length is. Negative z points away from the viewer,
    /// into the arena.
    /// </summary>
    internal static readonly DiceSetSettings Settings = new(
        Force: new Vector3(0, 15, -7.8f) / PhysicsWorld.StepSeconds,
        Torque: 3 / PhysicsWorld.StepSeconds,
        DelayBeforeHiding: 0.25f,
        DelayBeforeEnd: 0.12f,
        SimulationTime: 1.45f);

    /// <summary>Everything that a throw shows, placed over the plaza of a board that is centred on its parent.</summary>
    public static OldDiceController Build()
    {
        // Both dice start outside the near wall, which stands about 1.9 units from the middle and
        // is 0.9 high. At y = 1.6 the lower edge of a level die is at 1.1, so it clears the wall.
        // The x positions leave 0.7 between two unit cubes.
        var first = Die("Dice1", new Vector3(-0.85f, 1.6f, 3.4f));
        var second = Die("Dice2", new Vector3(0.85f, 2.1f, 3.6f));
        var physics = new PhysicsWorld([first.Rigidbody, second.Rigidbody, .. DiceArena.Bounds()]) { Gravity = Gravity };
        var root = new Node("Throw", physics).With(
            Shadow(first, second, physics),
            Shadow(second, first, physics),
            new Node("Pair").With(first, second));

        var set = new OldDiceSet(Settings, root, physics, first, second, Sounds.DiceThrow);
        var score = Score();
        return new Node("Dice", set).At(DiceArena.Centre).With(root, score).Add(new OldDiceController(set, score));
    }

    /// <summary>
    /// Builds the cube and plays a level throw out in a world of its own, which compiles what the first scene's dice need.
    /// Nothing of it is shown, so it runs on any thread.
    /// </summary>
    public static void Rehearse()
    {
        var level = OldDiceThrowResult.Level(Settings.Force);
        // The same starts as in Build; change them in both places, or the rehearsal plays out a
        // different throw.
        RigidBody[] dice = [Body(new Vector3(-0.85f, 1.6f, 3.4f)), Body(new Vector3(0.85f, 2.1f, 3.6f))];
        // This world belongs to no node, so the loop below steps it by hand, running through 1.45
        // simulated seconds without waiting.
        var world = new PhysicsWorld([.. dice, .. DiceArena.Bounds()]) { Gravity = Gravity, StepsAutomatically = false };
        OldDice.Throw(dice[0], level.FirstDiceSettings);
        OldDice.Throw(dice[1], level.SecondDiceSettings);
        for (var elapsed = 0f; elapsed < Settings.SimulationTime; elapsed += PhysicsWorld.StepSeconds)
        {
            world.Step();
        }
    }

    /// <summary>The rising "+N" of the spins counter.</summary>
    public static DiceChangeLabel ChangeLabel()
    {
        var text = new Label("", Theme.Outlined(56));
        // Rises 90 over 1.1 seconds and fades from 0.75 on. The text also starts faded out, so
        // nothing shows before the first trigger.
        var rise = new AnimationClip("Show", 1.1f)
            .Move("Text", (0, 0, 0), (1.1f, 0, 90, Ease.OutCubic))
            .Scale("Text", (0, 0.4f), (0.25f, 1, Ease.OutBack))
            .Opacity("Text", (0.75f, 1), (1.1f, 0));
        var animator = new Animator(rise) { Transitions = [new(rise.Name) { Trigger = DiceChangeLabel.ShowTrigger }] };
        return new Node("DiceChange", animator).With(new Node("Text", text).Faded(0)).Add(new DiceChangeLabel(animator, text));
    }

    private static OldDice Die(string name, Vector3 start)
    {
        // The sound controller and OldDice share this body, which Build also puts into the physics
        // world.
        var body = Body(start);
        var sound = new DiceSoundController(body, Sounds.DiceHit);
        var mesh = new MeshGraphic(Cube, DiceArena.PixelsPerUnit)
        {
            Lit = Color.Hex("#FFFEFB"),
            Shaded = Color.Hex("#9195D2"),
            Outline = Theme.Ink,
            OutlineWidth = 5,
            Decals = [.. OldDice.Sides.Select(Pips)],
        };
        // Show is the default state, so a die pops in without a trigger. Hide lasts exactly
        // DelayBeforeEnd; changing that setting changes the clip too.
        var animator = new Animator(
            new AnimationClip("Show", 0.2f).Scale("", (0, 0.3f), (0.2f, 1, Ease.OutBack)),
            new AnimationClip("Hide", Settings.DelayBeforeEnd).Scale("", (0, 1), (Settings.DelayBeforeEnd, 0, Ease.InBack)))
        {
            DefaultState = "Show",
            Transitions = [new("Hide") { Trigger = OldDice.HideTrigger }],
        };
        return new Node(name, mesh, sound, animator).Add(new OldDice(body, sound, animator));
    }

    /// <summary>
    /// A cube with edges of one arena unit. Build and Rehearse both take it from here, so tuning
    /// reaches both.
    /// </summary>
    private static RigidBody Body(Vector3 start) =>
        new(Vector3.One, new Pose(start)) { Friction = 0.3f, SpinDamping = 0.022f, Bounciness = 0.62f };

    /// <summary>
    /// Lays the pips on a face of the unit cube: half the direction is the face's centre, and two
    /// perpendicular axes reach 0.36 from it. Direction (0, 1, 0) with across (1, 0, 0) gives
    /// centre (0, 0.5, 0) and axes (0.36, 0, 0) and (0, 0, -0.36).
    /// </summary>
    private static Decal Pips(OldDice.Side side) => new(
        Resources.Sprite($"Dice/Pips{side.Number}"),
        side.Direction / 2,
        side.Across * PipsReach,
        Vector3.Cross(side.Direction, side.Across) * PipsReach);

    /// <summary>
    /// The view goes on the die's node, but the shadow is returned for the caller to place beside
    /// the pair, so the die's scaling clips don't touch it.
    /// </summary>
    private static Node Shadow(OldDice dice, OldDice other, PhysicsWorld physics)
    {
        var shadow = new Node("Shadow", new Image("Dice/Shadow"));
        dice.Node.Add(new DiceView(dice, other, physics, dice.Node.Require<MeshGraphic>(), shadow));
        return shadow;
    }

    private static DiceScoreView Score()
    {
        var label = new Label("", Theme.Outlined(132));
        // Pops to full size by 0.18 seconds, swells slightly until 0.52, then shrinks and fades in
        // the last 0.08.
        var pop = new AnimationClip("Show", ScoreSeconds)
            .Scale("", (0, 0.2f), (0.18f, 1, Ease.OutBack), (ScoreSeconds - 0.08f, 1.04f), (ScoreSeconds, 0.6f, Ease.InQuad))
            .Opacity("", (ScoreSeconds - 0.08f, 1), (ScoreSeconds, 0))
            .Rotate("Burst", (0, 24), (ScoreSeconds, 0, Ease.OutCubic));
        var root = new Node("Total", Animator.Playing(pop)).At(0, 30).With(
            new Node("Burst", new Image("Dice/ScoreBurst")),
            new Node("Number", label).At(0, 4));
        // The wait of 0.12 and the remaining 0.48 add up to the clip's 0.6 seconds, so changing
        // ScoreSeconds keeps the view and the animation in step.
        return new Node("Score").With(root)
            .Add(new DiceScoreView(root, label, ScoreWait, ScoreSeconds - ScoreWait, Sounds.DiceScore));
    }
}
