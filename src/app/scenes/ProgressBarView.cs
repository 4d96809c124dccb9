/*
 * Shows and hides the loading bar by stepping its opacity once a frame. Each fade takes a number
 * from _lastFade, and a fade whose number is no longer the latest stops without touching the bar
 * again.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Fades the loading bar in and out. Of two overlapping fades the later one wins.</summary>
public sealed class ProgressBarView(ProgressBar bar, Node root) : Component
{
    private const float FadeStep = 0.1f;

    private int _lastFade;

    public void Init() => Hide();

    public void Show() => (root.Opacity, root.Active) = (0, true);

    public void Hide() => root.Active = false;

    public Task WaitShow()
    {
        bar.Repaint(0, noAnimation: true);
        Show();
        return FadeAsync(++_lastFade, 1);
    }

    public async Task WaitHide(float after)
    {
        // Numbered before the delay, so a WaitShow during the wait already cancels this hide.
        var fade = ++_lastFade;
        await Delay(after);
        await FadeAsync(fade, 0);
        if (fade == _lastFade)
        {
            Hide();
        }
    }

    public void RepaintProgressBar(float value) => bar.Repaint(value);

    private async Task FadeAsync(int fade, float opacity)
    {
        while (fade == _lastFade && root.Opacity != opacity)
        {
            // Clamping lands exactly on 0 or 1, which lets the loop's comparison end; a full fade
            // takes about ten frames.
            root.Opacity = Math.Clamp(root.Opacity + (opacity > root.Opacity ? FadeStep : -FadeStep), 0, 1);
            await NextFrame();
        }
    }
}
