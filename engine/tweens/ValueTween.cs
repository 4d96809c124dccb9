namespace Gildmoor.Engine;

/// <summary>A tween that takes one value from here to there, by default with <see cref="Ease.OutQuad"/>.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private bool _isYoyo;

    /// <param name="begin">Reads the starting value when the tween's turn has come, and yields what applies its progress.</param>
    internal ValueTween(Node owner, float seconds, Func<Action<float>> begin)
        : base(owner, Ease.OutQuad)
    {
        LoopDuration = Math.Max(seconds, 0);
        _begin = begin;
    }

    private protected override float LoopDuration { get; }

    /// <summary>Goes there and back again, so many times.</summary>
    public ValueTween Yoyo(int times = Forever)
    {
        _isYoyo = true;
        return this.Looped(times == Forever ? Forever : 2 * times);
    }

    private protected override void Begin() => _apply = _begin();

    private protected override void Show(float progress, int loop) =>
        _apply!(Ease.At(_isYoyo && loop % 2 == 1 ? 1 - progress : progress));
}
