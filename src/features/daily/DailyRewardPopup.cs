/*
 * Fills the cards and milestones from the server's settings, reports which button claimed the
 * reward, and plays the claim. InitDays and InitMilestones must run before
 * PlayClaimAnimationAsync, which finds its views by the settings they stored. Cards follow the day
 * in the current streak, while the bar and milestones follow a separate day count.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A week of cards for the streak, under a bar of milestones that a missed day does not set back.</summary>
public sealed class DailyRewardPopup(
    PopupFrame frame,
    Button claimButton,
    RewardedVideoButton adButton,
    DailyRewardProgressBar progressBar,
    IReadOnlyList<DailyRewardDayView> dayViews,
    IReadOnlyList<DailyRewardMilestoneView> milestoneViews) : Popup(frame)
{
    /// <summary>
    /// Holds a single handler: a later OnClaimed call replaces the earlier one, and until the first
    /// call both buttons do nothing here.
    /// </summary>
    private Action<bool>? _onClaimed;

    /// <param name="handler">Told whether the reward is to be doubled.</param>
    public void OnClaimed(Action<bool> handler) => _onClaimed = handler;

    /// <summary>
    /// With currentDayInRow at 3, days 1 to 3 are claimed and day 4 is today's.
    /// </summary>
    public void InitDays(int currentDayInRow, IReadOnlyList<DailyRewardDaySettings> settings) =>
        Fill(dayViews, settings, (view, day) =>
            view.Init(day, claimed: day.Day <= currentDayInRow, isToday: day.Day == currentDayInRow + 1));

    public void InitMilestones(int currentDay, IReadOnlyList<DailyRewardDaySettings> settings)
    {
        // The last entry sets the full length of the bar, so the list must be in ascending order.
        // An empty list or a last day of 0 gives 1, which keeps the later divisions away from
        // zero.
        var maxDay = settings is [.., { Day: > 0 } last] ? last.Day : 1;
        progressBar.Init(currentDay, maxDay);
        Fill(milestoneViews, settings, (view, milestone) => view.Init(milestone, maxDay, claimed: milestone.Day <= currentDay));
    }

    /// <summary>
    /// Each step waits for the one before, so the milestone opens only once the bar has reached it,
    /// and the popup hides last.
    /// </summary>
    public async Task PlayClaimAnimationAsync(int day, int dayInRow)
    {
        await PlayDayClaimAnimation(dayInRow);
        await progressBar.SetProgressAsync(day);
        await PlayMilestoneClaimAnimation(day);
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        claimButton.OnClick += () => _onClaimed?.Invoke(false);
        adButton.OnRewardReceived += _ => _onClaimed?.Invoke(true);
    }

    /// <summary>Views that the server has no entry for are hidden.</summary>
    private static void Fill<TView>(
        IReadOnlyList<TView> views, IReadOnlyList<DailyRewardDaySettings> settings, Action<TView, DailyRewardDaySettings> init)
        where TView : Component
    {
        foreach (var (index, view) in views.Index())
        {
            view.Node.Active = index < settings.Count;
            if (view.Node.Active)
            {
                init(view, settings[index]);
            }
        }
    }

    private Task PlayDayClaimAnimation(int dayInRow)
    {
        if (dayViews.FirstOrDefault(view => view.Settings.Day == dayInRow) is { } today)
        {
            return today.Claim();
        }

        Debug.LogError("Failed find corresponding Daily Reward day");
        return Task.CompletedTask;
    }

    /// <summary>
    /// A missing match becomes a completed task with no error logged, unlike a missing day card,
    /// because a claimed day need not be a milestone.
    /// </summary>
    private Task PlayMilestoneClaimAnimation(int day) =>
        milestoneViews.FirstOrDefault(view => view.Settings.Day == day)?.Claim() ?? Task.CompletedTask;
}
