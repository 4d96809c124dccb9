namespace Gildmoor.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. However long a frame is, every step starts and ends, in the timeline's order.
/// A step must be set up (eased, delayed, looped) before it is added.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private double _length;
    private double _lastStart;
    private double _position;

    internal Sequence(Node owner)
        : base(owner, Ease.Linear)
    {
    }

    private protected override float LoopDuration => (float)_length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _length;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(double atSeconds, Tween tween)
    {
        var step = new Step(tween, atSeconds, atSeconds + tween.Duration);
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= atSeconds) + 1, step);
        _length = Math.Max(_length, step.End);
        return this;
    }

    public Sequence Insert(double atSeconds, Action callback) => Insert(atSeconds, Owner.CallAfter(0, callback));

    public Sequence Call(Action callback) => Append(Owner.CallAfter(0, callback));

    internal override void Rewind()
    {
        base.Rewind();
        OnLooped();
    }

    private protected override void Show(float progress, int loop)
    {
        var target = Math.Clamp(Ease.At(progress), 0, 1) * _length;
        do
        {
            _position = NextStop(target);
            for (var i = 0; i < _steps.Count && _steps[i].Start <= _position && IsPlaying; i++)
            {
                var (tween, start, end) = _steps[i];
                tween.Seek(_position >= end ? double.PositiveInfinity : _position - start);
            }
        }
        while (_position < target && IsPlaying);
    }

    private protected override void OnLooped()
    {
        _position = 0;
        _steps.ForEach(static step => step.Tween.Rewind());
    }

    private protected override void OnKilled() => _steps.ForEach(static step => step.Tween.Kill());

    // Stopping wherever a step starts or ends keeps the callbacks of overlapping steps in order.
    private double NextStop(double target)
    {
        foreach (var (_, start, end) in _steps)
        {
            var edge = start > _position ? start : end;
            if (edge > _position)
            {
                target = Math.Min(target, edge);
            }
        }

        return target;
    }

    private readonly record struct Step(Tween Tween, double Start, double End);
}
