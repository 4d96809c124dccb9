/*
 * Plays a curtain's two clips and turns their end into tasks. PlayAsync raises _busy and waits
 * until the clip's Complete event lowers it. A clip without that event would leave the caller
 * waiting.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A curtain over a change of scene. Its animations say when it has closed and when it has opened.</summary>
public sealed class SceneTransitionView(Node root, Animator animator) : Component
{
    public const string StartAnimationName = "Close";
    public const string EndAnimationName = "Open";

    private bool _busy;

    public Task StartTransitionAnimationAsync()
    {
        root.Active = true;
        Sounds.Curtain.Play();
        return PlayAsync(StartAnimationName);
    }

    public async Task EndTransitionAnimationAsync()
    {
        await PlayAsync(EndAnimationName);
        root.Active = false;
    }

    public void Complete() => _busy = false;

    public void PauseAnimation() => animator.Speed = 0;

    protected override void OnCreate()
    {
        root.Active = false;
        animator.On(nameof(Complete), Complete);
        animator.On(nameof(PauseAnimation), PauseAnimation);
    }

    private Task PlayAsync(string state)
    {
        _busy = true;
        // Closing leaves the speed at 0, and without this reset the opening would stand still and
        // never complete.
        animator.Speed = 1;
        animator.Play(state);
        return Until(() => !_busy);
    }
}
