using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The days claimed so far, out of the last milestone's.</summary>
public sealed class DailyRewardProgressBar(ProgressBar bar) : Component
{
    private const float Duration = 0.4f;

    private int _max;

    public void Init(int current, int max)
    {
        _max = max;
        bar.Repaint((float)current / max);
    }

    public async Task SetProgressAsync(int step) =>
        await Node.TweenValue(bar.Fill, (float)step / _max, Duration, fill => bar.Repaint(fill));
}
