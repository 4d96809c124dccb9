/*
 * Assembles what ScenesTransitionController needs to cover a change of scene: a cloud curtain, a
 * picture curtain for the initial transition, and the loading bar. Each curtain is a
 * SceneTransitionView with one closing and one opening clip. The clips report back through events
 * named after the view's own methods, so clip and view have to agree on those names.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two curtains of scene changes and the loading bar over them.</summary>
public sealed class SceneTransitionLayout
{
    private const float VoyageSeconds = 0.4f;

    public SceneTransitionLayout(SceneRoot scene, SceneLoader scenes)
    {
        var loading = new Node("LoadingBar").At(0, -700).With(
            Kit.Bar("Bar", "Gold", seconds: 0.25f).Sized(760, 72).As(out var bar),
            Kit.Icon("Dice", 130).At(-380, 4).With(new Oscillator { Period = 1.1f, Sway = 14, Move = new Vector2(0, 8) }));

        var root = scene.Add(Layer.SceneCurtain, new Node("SceneTransition").Fill());
        root.With(Clouds().As(out var curtain), Voyage().As(out var initialCurtain), loading);
        // Made from the inside out: the view draws the bar, its controller drives the view, and
        // the transitions below drive that controller.
        ProgressBarController = root.Add(new ProgressBarController(root.Add(new ProgressBarView(bar, loading))));
        ScenesTransitionController =
            root.Add(new ScenesTransitionController(scenes, ProgressBarController, curtain, initialCurtain));
    }

    public ProgressBarController ProgressBarController { get; }
    public ScenesTransitionController ScenesTransitionController { get; }

    private static SceneTransitionView Clouds()
    {
        const float Seconds = CloudCurtain.Seconds;
        var clouds = new CloudCurtain();
        clouds.Root.With(Kit.Image("Menu/Logo").At(0, 120).Scaled(0.8f).As(out var logo));
        // The logo stays hidden for the first half of the closing and fades in over the second; on
        // opening it is gone after a third of the time.
        return View(
            "Curtain",
            clouds.Root,
            clouds.Animate(Closing(Seconds), (0, true), (Seconds, false))
                .Opacity(logo.Node, (0, 0), (Seconds / 2, 0), (Seconds, 1)),
            clouds.Animate(Opening(Seconds), (0, false), (Seconds, true))
                .Opacity(logo.Node, (0, 1), (Seconds / 3, 0)));
    }

    private static SceneTransitionView Voyage()
    {
        var picture = Kit.Image("Curtain/Voyage").Fill()
            .With(new HitArea(), Kit.Image("Menu/Logo").At(0, 700).Scaled(0.72f)).Node;
        // Closing ends at full opacity and scale 1, just where opening begins, so the picture does
        // not jump between the clips.
        return View(
            "InitialCurtain",
            picture,
            Closing(VoyageSeconds)
                .Opacity(picture, (0, 0), (VoyageSeconds, 1))
                .Scale(picture, (0, 1.15f), (VoyageSeconds, 1, Ease.OutCubic)),
            Opening(VoyageSeconds)
                .Opacity(picture, (0, 1), (VoyageSeconds, 0))
                .Scale(picture, (0, 1), (VoyageSeconds, 1.3f, Ease.InCubic)));
    }

    /// <summary>
    /// Both events fall on the clip's last moment: Complete ends the wait for the curtain, and
    /// PauseAnimation stops the animator, which holds the closed picture while the scene loads.
    /// </summary>
    private static AnimationClip Closing(float seconds) => new AnimationClip(SceneTransitionView.StartAnimationName, seconds)
        .Event(seconds, nameof(SceneTransitionView.Complete))
        .Event(seconds, nameof(SceneTransitionView.PauseAnimation));

    /// <summary>
    /// Needs no pause, because the view switches its root off once this clip has completed.
    /// </summary>
    private static AnimationClip Opening(float seconds) =>
        new AnimationClip(SceneTransitionView.EndAnimationName, seconds).Event(seconds, nameof(SceneTransitionView.Complete));

    private static SceneTransitionView View(string name, Node root, AnimationClip closing, AnimationClip opening)
    {
        // The animator and the view sit on this outer node, so they stay active when the view
        // switches off the root inside it.
        var node = new Node(name).Fill().With(root);
        return node.Add(new SceneTransitionView(root, node.Add(new Animator(closing, opening))));
    }
}
