using R3;

namespace Gildmoor;

/// <summary>A text followed by one, two and three dots in turn. Its owner disposes it.</summary>
/// <param name="alignWithCenter">Balances the dots with leading spaces, so that centred text stands still.</param>
public sealed class AnimatedLoadingText(string text, float delay, Action<string> onTick, bool alignWithCenter) : IDisposable
{
    private const int MIN_POINTS_COUNT = 1;
    private const int MAX_POINTS_COUNT = 3;

    private int _pointsCount = MIN_POINTS_COUNT;
    private IDisposable? _timer;

    public char LoadingSymbol { get; set; } = '.';

    public void Animate()
    {
        StopAnimating();
        _timer = Observable.Interval(TimeSpan.FromSeconds(delay)).Subscribe(_ => ChangeText());
        ChangeText();
    }

    public void StopAnimating()
    {
        _pointsCount = MIN_POINTS_COUNT;
        _timer?.Dispose();
        _timer = null;
    }

    public void Dispose() => StopAnimating();

    private void ChangeText()
    {
        var shown = new string(' ', alignWithCenter ? _pointsCount : 0) + text + new string(LoadingSymbol, _pointsCount);
        _pointsCount = _pointsCount == MAX_POINTS_COUNT ? MIN_POINTS_COUNT : _pointsCount + 1;
        onTick(shown);
    }
}
