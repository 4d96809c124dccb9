/*
 * Builds what guides the player's eye, together with its animations. Hand makes the glove with a
 * tap loop and a swipe loop, and TutorialHand picks between them by a flag. Cue joins an optional
 * Spotlight and a Line under one node, with the two clips that TutorialCue plays by name. Hand,
 * SwipeTrack and Cue return hidden nodes, which stay so until a step or its settings switch them
 * on.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The hand, the spotlight and the puffin's speech bubble.</summary>
public static class TutorialGuideLayout
{
    private const float Beat = 1.1f;
    private const float SwipeSeconds = 1.5f;
    private const float SwipeReach = 250;
    private const float FadeSeconds = 0.25f;
    private const float Entrance = 0.45f;

    // Far enough to reach every edge of the stage from any point of it.
    private const float ShadeReach = 2000;

    private static readonly Color Shade = Theme.Dim.WithAlpha(0.54f);
    private static readonly TextStyle Speech = Theme.Heading with { Size = 46, Wrap = true };

    public static TutorialHand Hand()
    {
        // The highest order in the tutorial's layer keeps the hand above cues and popups.
        var node = new Node("TutorialHand", new SortingGroup(Layer.Tutorial, int.MaxValue)).Hidden().With(
            new Node("Tip").As(out var tip).With(
                Kit.Image("Fx/Ring", Theme.Cream).Faded(0).As(out var ripple),
                Kit.Image("Tutorial/Hand").Named("Glove").As(out var glove)));
        // The glove lands at 0.35 s, just as the ripple turns visible between 0.34 and 0.36 s; the
        // ripple then grows and fades until the beat ends.
        var tap = new AnimationClip("Tap", Beat) { Loops = true }
            .Move(glove, (0, 0, -50), (0.35f, 0, 0, Ease.InQuad), (0.55f, 0, 0), (Beat, 0, -50))
            .Scale(glove, (0, 1), (0.3f, 1), (0.4f, 0.9f), (0.7f, 1))
            .Scale(ripple, (0.35f, 0.15f), (Beat, 1, Ease.OutCubic))
            .Opacity(ripple, (0.34f, 0), (0.36f, 1), (Beat, 0));
        // Moves the tip, not the root, which TutorialHand places anew in each late update. The tip
        // is faded out by the end of the loop, so its jump back to the start goes unseen.
        var swipe = new AnimationClip("Swipe", SwipeSeconds) { Loops = true }
            .Move(tip, (0.3f, 0, -SwipeReach), (1.15f, 0, SwipeReach))
            .Opacity(tip, (0, 0), (0.15f, 1), (1.25f, 1), (SwipeSeconds, 0))
            .Scale(glove, (0, 1.1f), (0.3f, 0.92f), (1.15f, 0.92f), (SwipeSeconds, 1.1f))
            .Scale(ripple, (0.1f, 0.1f), (0.3f, 0.4f))
            .Opacity(ripple, (0.1f, 0), (0.3f, 1));
        // The hand is reused from step to step, so it needs a transition each way.
        return node.Add(new TutorialHand(node.Add(new Animator(tap, swipe)
        {
            DefaultState = tap.Name,
            Transitions =
            [
                new(swipe.Name) { When = { [TutorialHand.HasSwipe] = 1 } },
                new(tap.Name) { When = { [TutorialHand.HasSwipe] = 0 } },
            ],
        })));
    }

    /// <summary>The way of the hand's swipe, upwards, over a stage that takes no taps.</summary>
    public static Node SwipeTrack(float rotation) => new Node("SwipeTrack", Image.Solid(Shade.WithAlpha(0.3f)), new HitArea())
        .Fill().Hidden()
        .With(Kit.Image("Tutorial/SwipeArrow").Rotated(rotation).With(new Oscillator { Period = SwipeSeconds, Pulse = 0.03f }));

    /// <summary>Dims the stage but for an oval around the target.</summary>
    public static Node Spotlight(IScenePart target, float width, float height)
    {
        // Places the blinds edge to edge with the oval's image. For 560 by 860, x is 1280 and y is
        // 1430: the side blinds start at 1280 - 1000 = 280 and the upper one at 1430 - 1000 = 430,
        // just half the image's size. An overlap would show as a darker band, because the shade is
        // translucent.
        var (x, y) = ((width + ShadeReach) / 2, (height + ShadeReach) / 2);
        return new Node("Spotlight", new TutorialFollower(target.Node)).With(
            Kit.Image("Tutorial/Spotlight", Shade).Sized(width, height),
            Blind(width + 2 * ShadeReach, ShadeReach).At(0, y),
            Blind(width + 2 * ShadeReach, ShadeReach).At(0, -y),
            Blind(ShadeReach, height).At(x, 0),
            Blind(ShadeReach, height).At(-x, 0));

        static Node Blind(float width, float height) => new Node("Blind", Image.Solid(Shade)).Sized(width, height);
    }

    /// <summary>The puffin with a line in a bubble.</summary>
    public static Node Line(string key, float y) => new Node("Line").At(0, y).With(
        Kit.Image("Tutorial/Bubble").Sized(730, 250).At(135, 20)
            .With(Kit.Text(key, Speech).Fill(92, 56, 50, 44)),
        Kit.Puffin("Wave", 0.74f).At(-352, -10));

    public static TutorialCue Cue(Node? spotlight, Node line)
    {
        var node = new Node("Cue").Hidden();
        // The fade is over at 0.25 s, while the scaling added below runs on to 0.45 s.
        var show = new AnimationClip(TutorialCue.ShowState, Entrance).Opacity(node, (0, 0), (FadeSeconds, 1));
        var hide = new AnimationClip(TutorialCue.HideState, FadeSeconds).Opacity(node, (0, 1), (FadeSeconds, 0));
        if (spotlight is not null)
        {
            // Starts at 2.6 times its size and shrinks onto the target; a cue without a spotlight
            // skips this.
            show.Scale(node.AddChild(spotlight), (0, 2.6f), (Entrance, 1, Ease.OutCubic));
        }

        show.Scale(node.AddChild(line), (0, 0.6f), (Entrance, 1, Ease.OutBack));
        return node.Add(new TutorialCue(node.Add(new Animator(show, hide))));
    }
}
