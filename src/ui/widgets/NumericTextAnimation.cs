using System.Globalization;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Counts the label on its node up or down to a number, throbbing on the way.</summary>
public sealed class NumericTextAnimation : Component
{
    private const float Percent = 0.01f;
    private const float PunchedShare = 0.9f;

    private long _currentValue;
    private Sequence? _animation;
    private bool _firstTimePlayed;

    public Ease Ease { get; init; } = Ease.InOutCirc;
    public bool ToMoneyString { get; init; }

    /// <summary>Shows the first value at once, so that a counter does not run up from nothing when its scene opens.</summary>
    public bool SkipFirstTime { get; init; } = true;

    public (float Min, float Max) DurationRange { get; init; } = (0.5f, 5);

    /// <summary>Seconds for each percent that the new value is of the old one.</summary>
    public float DurationPerPercent { get; init; } = 0.01f;

    public bool Scale { get; init; } = true;
    public float ScaleSize { get; init; } = 0.15f;
    public float ScalePunchDuration { get; init; } = 0.15f;

    /// <summary>Swings a second.</summary>
    public int ScalePunchVibrato { get; init; } = 10;

    public float ScalePunchElasticity { get; init; } = 1;

    private Label Label => field ??= Node.Require<Label>();

    public long GetValue() => _currentValue;

    public void SetValue(long value)
    {
        _currentValue = value;
        Label.Text = ToMoneyString ? value.ToMoneyString() : value.ToString(CultureInfo.InvariantCulture);
    }

    /// <param name="onComplete">Runs only at the end of a count: not when there is none, nor when another cuts in.</param>
    public void AnimateToValue(long value, Action? onComplete = null)
    {
        _animation?.Kill();
        if (SkipFirstTime && !_firstTimePlayed)
        {
            _firstTimePlayed = true;
            SetValue(value);
        }
        else if (value != _currentValue)
        {
            Play(_currentValue, value, onComplete);
        }
    }

    private void Play(long from, long to, Action? onComplete)
    {
        var duration = Math.Clamp(DurationPerPercent * ((float)to / from / Percent), DurationRange.Min, DurationRange.Max);
        var count = this.TweenValue(0, 1, duration, amount => SetValue(from + (long)Math.Round((to - from) * (double)amount)));
        _animation = this.Sequence().Append(count.Eased(Ease).OnComplete(() =>
        {
            SetValue(to);
            onComplete?.Invoke();
        }));

        if (Scale)
        {
            Node.Scale = Vector2.One;
            var punches = (int)Math.Ceiling(PunchedShare * duration / ScalePunchDuration);
            var swings = Math.Max(2, (int)(ScalePunchVibrato * ScalePunchDuration));
            _animation.Join(this.PunchScale(ScaleSize, ScalePunchDuration, swings, ScalePunchElasticity).Looped(punches));
        }
    }
}
