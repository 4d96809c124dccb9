using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A bar whose fill is the right anchor of its foreground.</summary>
public sealed class ProgressBar(Node foreground, Label? value = null) : Component
{
    private Tween? _animation;

    /// <summary>Seconds that a change of the fill takes; with 0 it is immediate.</summary>
    public float Duration { get; init; }

    public Ease Easing { get; init; } = Ease.InOutCirc;

    public float Fill
    {
        get => foreground.Anchors!.Value.Max.X;
        private set => foreground.Anchors = new Anchors(Vector2.Zero, new Vector2(Math.Clamp(value, 0, 1), 1));
    }

    public void Repaint(float current, string? text = null, bool noAnimation = false, Action? callback = null)
    {
        value?.Text = text ?? "";
        _animation?.Kill();
        if (Duration > 0 && !noAnimation)
        {
            _animation = Node.TweenValue(Fill, current, Duration, fill => Fill = fill)
                .Eased(Easing)
                .OnComplete(() => callback?.Invoke());
            return;
        }

        Fill = current;
        callback?.Invoke();
    }
}
