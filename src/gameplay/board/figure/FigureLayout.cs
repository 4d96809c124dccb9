/*
 * Builds the puffin's node tree, from the feet up to the two rigs, and hands its parts to a new
 * BoardFigure on the root. Shadow and hop are siblings, so the shadow stays on the ground while
 * the rest jumps. FigureView keeps writing the position and scale of hop and the scale of facing,
 * so the fixed Size sits on the body node between them, where neither overwrites it.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The puffin, put together from his two rigs, and the tuning of his walk.</summary>
public static class FigureLayout
{
    private const float Size = 0.92f;
    private const float FeetY = -16;

    private static readonly FigureSettings Settings = new(
        StepSeconds: 0.12f,
        MoveEase: new Curve((0, 0), (0.2f, 0.18f), (0.75f, 0.8f), (1, 1)),
        AnimationDelay: (6, 12),
        DefaultIdles: [FigureClips.Idle]);

    public static BoardFigure Build()
    {
        var front = Rig("Front");
        // Hidden at first; FigureView then keeps just one of the two rigs active.
        var back = Rig("Back").Hidden();
        var facing = new Node("Facing").With(front, back);
        var body = new Node("Body").Scaled(Size).With(facing);
        var hop = new Node("Hop").With(body);
        var shadow = Kit.Image("Fx/Shadow", Theme.Ink.WithAlpha(0.6f)).Sized(140, 54).At(4, 2).Node;

        var animator = new FigureClips(body, front, back).Animator();
        var sorting = new SortingGroup(order: BoardDepth.Figure);
        var view = new FigureView(animator, shadow, hop, facing, front, back);
        return new Node("Figure", animator, sorting, view)
            .With(new Node("Feet").At(0, FeetY).With(shadow, hop))
            .Add(new BoardFigure(Settings, animator, sorting, view));
    }

    private static Node Rig(string view) => Resources.Bundle!.FindTemplate($"Puffin/{view}")!.Instantiate().Named(view);
}
