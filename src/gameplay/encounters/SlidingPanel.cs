using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A part of a page that swings in from beyond an edge and leaves the same way. It starts out hidden.</summary>
public class SlidingPanel : Component
{
    private const float ShowSeconds = 0.45f;
    private const float HideSeconds = 0.22f;

    private readonly Node _root;
    private readonly Animator _animator;

    /// <param name="rise">How far above its place the panel waits; less than 0 is below.</param>
    public SlidingPanel(Node root, float rise)
    {
        _root = root.Hidden();
        _animator = new Animator(
            new AnimationClip("Show", ShowSeconds).Move(root, (0, 0, rise), (ShowSeconds, 0, 0, Ease.OutBack)),
            new AnimationClip("Hide", HideSeconds).Move(root, (0, 0, 0), (HideSeconds, 0, rise, Ease.InCubic)));
        new Node(GetType().Name, this, _animator).With(root);
    }

    public Task Show()
    {
        _root.Active = true;
        _root.IgnoresPointer = false;
        return _animator.PlayAsync("Show");
    }

    public async Task Hide()
    {
        _root.IgnoresPointer = true;
        await _animator.PlayAsync("Hide");
        Disable();
    }

    public void Disable() => _root.Active = false;
}
