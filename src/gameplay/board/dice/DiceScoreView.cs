using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows the total of a throw for a moment.</summary>
public sealed class DiceScoreView(Node root, Label label, float duration, AudioSource audio) : Component
{
    public async Task ShowAsync(string total)
    {
        root.Active = true;
        audio.Play();
        label.Text = total;
        await Delay(duration);
        root.Active = false;
    }

    protected override void OnCreate() => root.Active = false;
}
