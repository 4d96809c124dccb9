/*
 * Plays one animation in two halves around a page change. StartTransition runs it until the
 * Animation_Transit event freezes it at speed 0; EndTransition lets it run on until
 * Animation_Disable hides the root. Both events clear _busy, which completes the task that the
 * caller awaits.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The curtain of page changes: one animation that is held still while it covers the stage.</summary>
public sealed class ScreenTransition(Node root, Animator animator) : Component
{
    public const string State = "animation";

    private bool _busy;

    public void Init() => root.Active = false;

    public Task StartTransition()
    {
        root.Active = true;
        animator.Play(State);
        return RunAsync();
    }

    public Task EndTransition() => root.Active ? RunAsync() : Task.CompletedTask;

    public void Animation_Transit()
    {
        Sounds.Curtain.Play();
        animator.Speed = 0;
        _busy = false;
    }

    public void Animation_Disable()
    {
        root.Active = false;
        _busy = false;
    }

    protected override void OnCreate()
    {
        animator.On(nameof(Animation_Transit), Animation_Transit);
        animator.On(nameof(Animation_Disable), Animation_Disable);
    }

    private Task RunAsync()
    {
        // Set before the wait begins, or Until would see the false left by the last event and end
        // at once.
        _busy = true;
        animator.Speed = 1;
        return Until(() => !_busy);
    }
}
