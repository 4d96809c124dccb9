/*
 * Places one milestone along the progress bar and shows whether it has been claimed. Init stores
 * the settings by which the popup later finds the view to call Claim on.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A present that stands on the bar, over the number of its day.</summary>
public sealed class DailyRewardMilestoneView(Image pin, Label text, ClaimedMark mark) : Component
{
    public DailyRewardDaySettings Settings { get; private set; }

    public void Init(DailyRewardDaySettings settings, int maxDay, bool claimed)
    {
        Settings = settings;
        text.Text = $"{settings.Day}";
        // Day 7 of 28 gives 0.25, a quarter along the bar; without the cast, integer division
        // would give 0.
        var place = new Vector2((float)settings.Day / maxDay, 0.5f);
        Node.Anchors = new Anchors(place, place);
        mark.Set(claimed);
        Repaint(claimed);
    }

    public Task Claim()
    {
        Sounds.ChestOpen.Play();
        Repaint(claimed: true);
        Node.PunchScale(0.35f, 0.6f);
        return mark.StampAsync();
    }

    private void Repaint(bool claimed) => pin.Sprite = Resources.Sprite(claimed ? "Daily/PinGreen" : "Daily/PinBlue");
}
