using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Lies over a scroll view, passes drags on to it, and then settles it on one of a list of positions.</summary>
public sealed class ScrollSnapRect : Component, IDragHandler, IWheelHandler
{
    private const float SmoothScrollDuration = 1.1f;
    private const float ScrollSnapDuration = 0.4f;

    private ScrollView? _scrollRect;
    private IReadOnlyList<Vector2> _positions = [];
    private Tween? _snap;

    public int CurrentIndex { get; private set; }

    private Node Content => _scrollRect!.Content;

    // Later positions lie lower. A pull beyond the last has no next one to go to.
    private bool IsPastLastPosition => Content.Position.Y <= _positions[^1].Y;

    public void SetScrollRect(ScrollView scrollRect) => _scrollRect = scrollRect;

    public void SetPositions(IReadOnlyList<Vector2> positions) => _positions = positions;

    /// <summary>While it is off, no pointer reaches it.</summary>
    public void Toggle(bool value) => Node.Active = value;

    public void MoveTo(int index) => (Content.Position, CurrentIndex) = (_positions[index], index);

    public void SmoothlyMoveTo(int index) => GlideTo(index, SmoothScrollDuration);

    public void OnBeginDrag(Touch touch)
    {
        CurrentIndex = NearestIndex();
        _snap?.Kill();
        _scrollRect!.OnBeginDrag(touch);
    }

    public void OnDrag(Touch touch) => _scrollRect!.OnDrag(touch);

    public void OnEndDrag(Touch touch)
    {
        _scrollRect!.OnEndDrag(touch);
        _scrollRect.Stop();
        GlideTo(NearestIndex(excluded: IsPastLastPosition ? null : CurrentIndex), ScrollSnapDuration);
    }

    public void OnWheel(float notches)
    {
        if (_snap is not { IsPlaying: true } && !_scrollRect!.IsDragging)
        {
            GlideTo(Math.Clamp(CurrentIndex + Math.Sign(notches), 0, _positions.Count - 1), ScrollSnapDuration);
        }
    }

    private void GlideTo(int index, float seconds) =>
        _snap = Content.TweenPosition(_positions[index], seconds).OnComplete(() => CurrentIndex = index);

    // The first position is never excluded, so that a pull past the start falls back to it.
    private int NearestIndex(int? excluded = null) => Enumerable.Range(0, _positions.Count)
        .Where(index => index == 0 || index != excluded)
        .MinBy(index => Math.Abs(_positions[index].Y - Content.Position.Y));
}
