/*
 * Builds the marker as a tree of nodes: the cross with its ring and sparkle, and beside it the
 * shovel, hidden at first. One animator beats the cross and ring, while another on the shovel's
 * node digs in a loop until it is triggered. The component that is returned holds the shovel's
 * animator and the cross, and shows or hides each on request.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The dig marker: a beating cross, and the shovel that leaves a hole in its place.</summary>
public static class StealTargetLayout
{
    private const float Beat = 1.2f;
    private const float Stroke = 0.34f;
    private const float Leaving = 0.35f;

    /// <summary>A marker to put under one of a village's <see cref="VillageVisualsPreset.StealTargetsContainers"/>.</summary>
    public static ProgressLayerStealTarget Build()
    {
        var node = new Node("StealTarget", new Collider(), new ReorderableMeshRenderer()).Sized(220, 190).With(
            Kit.Image("Village/DigCross").As(out var cross).With(
                Kit.Image("Fx/Ring", Theme.Cream).Sized(260, 170).As(out var ring),
                Kit.Sparkle(46, 0).At(70, 52)),
            Shovel().As(out var shovel));
        // The cross swells to 1.1 by 0.3, a quarter of the 1.2 beat, then sinks back. The ring is
        // fully transparent at both ends, so its jump from 1.25 back to 0.7 does not show.
        var beat = new AnimationClip("Idle", Beat) { Loops = true }
            .Scale(cross, (0, 1), (Beat / 4, 1.1f), (Beat, 1))
            .Scale(ring, (0, 0.7f), (Beat, 1.25f, Ease.OutQuad))
            .Opacity(ring, (0, 0), (Beat / 4, 1), (Beat, 0));

        // Markers placed together must not beat in step.
        node.Add(Animator.Playing(beat));
        node.Add(new RandomFrameIdleAnimation());
        return node.Add(new ProgressLayerStealTarget(shovel, cross));
    }

    private static Animator Shovel()
    {
        var node = new Node("Digging").Hidden().With(
            Kit.Image("Village/DigHole"),
            Kit.Icon("Shovel", 190).Pivoted(0.3f, 0.15f).As(out var spade),
            Kit.Emitter("Earth", Clods()));
        // Both tracks of "Dig" end on the values they start from, so the loop closes without a
        // jump.
        return node.Add(new Animator(
            new AnimationClip("Dig", Stroke) { Loops = true }
                .Move(spade, (0, 20, 60), (Stroke * 0.35f, 0, -10, Ease.InQuad), (Stroke, 20, 60))
                .Rotate(spade, (0, 20), (Stroke * 0.35f, 12), (Stroke * 0.7f, -22), (Stroke, 20)),
            new AnimationClip("Done", Leaving)
                .Move(spade, (0, 0, 0), (Leaving, 50, 130, Ease.OutQuad))
                .Opacity(spade, (0, 1), (Leaving, 0)))
        {
            // Only the spade moves and fades in "Done"; the hole beneath it stays.
            DefaultState = "Dig",
            Transitions = [new("Done") { Trigger = ProgressLayerStealTarget.Complete, Fade = 0.08f }],
        });
    }

    /// <summary>
    /// The bursts come at 0.136, 0.476 and 0.816, one stroke apart, each a little after the spade's
    /// turning point at 0.119. Being multiples of Stroke, they follow when its length changes.
    /// </summary>
    private static ParticleEffect Clods() => new()
    {
        Sprites = [Resources.Sprite("Fx/Dot")],
        Bursts = [new(Stroke * 0.4f, 9), new(Stroke * 1.4f, 9), new(Stroke * 2.4f, 9)],
        Area = new Vector2(70, 20),
        Lifetime = (0.45f, 0.6f),
        Speed = (380, 620),
        Direction = (55, 135),
        Gravity = 2100,
        Scale = (0.5f, 1.1f),
        Colors = [Theme.Brown, Color.Hex("#A96B3C"), Color.Hex("#C99358")],
    };
}
