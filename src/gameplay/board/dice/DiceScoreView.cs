using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows the total of a throw for a moment. It outstays the wait, and is still there as the walk begins.</summary>
public sealed class DiceScoreView(Node root, Label label, float duration, float afterglow, AudioSource audio) : Component
{
    public async Task ShowAsync(string total)
    {
        this.KillTweens();
        root.Active = true;
        audio.Play();
        label.Text = total;
        await Delay(duration);
        _ = this.CallAfter(afterglow, () => root.Active = false);
    }

    protected override void OnCreate() => root.Active = false;
}
