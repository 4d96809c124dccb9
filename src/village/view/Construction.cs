/*
 * Times a house's rebuilding as two halves that share one set of constants. HouseStates gives the
 * clips that squash and stretch the house and call back into its view to change its looks. Effect
 * builds the dust, hammers, flash and sparkles that play over it. Nothing else ties the halves
 * together, so both must start at the same moment for the change to stay covered.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>How a house changes: it ducks into a cloud of dust, hammers ring, and it springs up anew.</summary>
public static class Construction
{
    public const string State = "Construction";
    public const string MaxLevelState = "Construction_MaxLevel";

    /// <summary>The child of a house that holds its looks.</summary>
    public const string Building = "Building";

    /// <summary>
    /// Seconds from the start: the house is down at 0.3, changes its looks at 0.7 and stands still
    /// again at 1.2.
    /// </summary>
    private const float Ducked = 0.3f;
    private const float Reveal = 0.7f;
    private const float Settled = Reveal + 0.5f;

    /// <summary>
    /// Full opacity until 60% of a particle's life, then down to nothing at its end.
    /// </summary>
    private static readonly Curve FadeAway = new((0.6f, 1), (1, 0));

    /// <summary>
    /// Each read makes a new clip. It ends on the angle it began with, -32, so the loop has no
    /// jump.
    /// </summary>
    private static AnimationClip Swing => new AnimationClip("Swing", 0.22f) { Loops = true }
        .Rotate("", (0, -32), (0.14f, 32), (0.22f, -32, Ease.InQuad));

    /// <summary>
    /// The two clips move alike and differ in the method their event names, so renaming a state
    /// here must be matched wherever it is played.
    /// </summary>
    public static AnimationClip[] HouseStates() =>
    [
        Spring(State, nameof(ProgressEntityView.RefreshState)),
        Spring(MaxLevelState, nameof(ProgressEntityView.RefreshStateToMaxLevel)),
    ];

    /// <summary>Plays once, from the moment it joins a house.</summary>
    public static Node Effect() => new Node("ConstructionEffect", new SortingGroup(Layer.World, 2)).At(0, 130).With(
        Flash(),
        Kit.Emitter("Dust", Dust()),
        Kit.Emitter("Chips", Chips()),
        Hammer(side: -1, out var left),
        Hammer(side: 1, out var right),
        new ConstructionVFX(left, right, Swing.Name) { SecondOffset = 0.5f },
        Kit.Emitter("Sparkles", Sparkles()).At(0, 60));

    /// <summary>
    /// The event comes at the lowest point, 0.7 wide and 0.3 high, so the swap happens while the
    /// house is smallest. Ease.OutBack then overshoots full size slightly before settling.
    /// </summary>
    private static AnimationClip Spring(string name, string onChange) => new AnimationClip(name, Settled)
        .Scale(Building, (0, 1), (0.1f, 0.95f, 1.08f), (Ducked, 0.8f, 0.4f), (Reveal, 0.7f, 0.3f), (Settled, 1, Ease.OutBack))
        .Event(Reveal, onChange);

    /// <summary>
    /// The step keeps the ring invisible until the reveal; it then grows from 0.3 to 1.1 while
    /// fading out.
    /// </summary>
    private static Node Flash() => Kit.Image("Fx/Ring", Theme.Cream).Sized(560, 300).At(0, -60).Node.With(Animator.Playing(
        new AnimationClip("Flash", Settled)
            .Scale("", (Reveal, 0.3f), (Settled, 1.1f, Ease.OutCubic))
            .Opacity("", (0, 0), (Reveal, 1, Ease.Step), (Settled, 0))));

    /// <summary>
    /// The side, -1 or 1, sets both place and mirroring: the left hammer is at (-170, 5), the right
    /// one at (170, 55) and flipped. They shrink away from 0.6 to 0.75, around the reveal.
    /// </summary>
    private static Node Hammer(int side, out Animator swing) => new Node("Hammer").At(side * 170, 30 + side * 25).Scaled(-side, 1)
        .With(
            Kit.Icon("Hammer", 140).Pivoted(0.2f, 0.15f).With(swing = new Animator(Swing)),
            Animator.Playing(new AnimationClip("Work", Settled)
                .Scale("", (0, 0), (0.15f, 1, Ease.OutBack), (Reveal - 0.1f, 1), (Reveal + 0.05f, 0))));

    /// <summary>
    /// The second burst comes 0.1 before the reveal, and its puffs live at least 0.45, so they are
    /// still there when the looks change.
    /// </summary>
    private static ParticleEffect Dust() => new()
    {
        Sprites = [Resources.Sprite("Fx/Puff")],
        Bursts = [new(0, 10), new(Reveal - 0.1f, 6)],
        Rate = 26,
        Duration = Reveal,
        Area = new Vector2(280, 170),
        Lifetime = (0.45f, 0.65f),
        Speed = (60, 200),
        Gravity = -120,
        Drag = 2,
        Scale = (1, 1.6f),
        Spin = (-70, 70),
        Colors = [Color.White, Theme.Cream, Color.Hex("#F3DDB4")],
        ScaleOverLife = new((0, 0.3f), (0.25f, 1), (1, 0.7f)),
        OpacityOverLife = FadeAway,
    };

    /// <summary>
    /// Chips fly upwards, within 45 degrees of vertical, and the strong gravity pulls them back
    /// down: one shot straight up at 820 turns after 0.41 seconds.
    /// </summary>
    private static ParticleEffect Chips() => new()
    {
        Sprites = [Resources.Sprite("Fx/Confetti")],
        Rate = 24,
        Duration = Reveal,
        Area = new Vector2(160, 60),
        Lifetime = (0.6f, 0.8f),
        Speed = (520, 820),
        Direction = (45, 135),
        Gravity = 2000,
        Spin = (-600, 600),
        Scale = (0.6f, 1),
        Colors = [Color.Hex("#CF8A45"), Theme.Brown, Theme.Coral],
        OpacityOverLife = FadeAway,
    };

    /// <summary>
    /// One burst at the reveal; the longest-lived sparkles last until 1.8, after the house has
    /// settled.
    /// </summary>
    private static ParticleEffect Sparkles() => new()
    {
        Sprites = [Resources.Sprite("Fx/Sparkle")],
        Bursts = [new(Reveal, 18)],
        Shape = EmitterShape.Ring,
        Area = new Vector2(160),
        Lifetime = (0.6f, 1.1f),
        Speed = (250, 620),
        Drag = 3,
        Scale = (0.6f, 1.3f),
        Colors = [Color.White, Theme.Gold],
        ScaleOverLife = new((0, 0.4f), (0.2f, 1), (1, 0)),
    };
}
