using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Signals;
using ClaimResult = Gildmoor.Network.ClaimDailyRewardRequest.ResponseData.ResultData;

namespace Gildmoor;

/// <summary>Offers the day's reward at the start. A reward that is left unclaimed is offered again at the next one.</summary>
public sealed class DailyRewardController(SignalBus signals, DailyRewardPopup popup, LootController loot) : Component
{
    private const string OverlayHolder = "claim_daily_reward";

    private bool _busy;
    private bool _isClaiming;

    /// <summary>Ends once the calendar has gone: after its claim, or closed without one.</summary>
    public async Task CheckAsync()
    {
        Debug.Log("Checking Daily Reward");
        if (!Me.Progress.HasDailyReward)
        {
            Debug.Log("No daily reward to claim. Returning...");
            return;
        }

        if (await GetDailyRewardRequest.Send().WhileAlive(this) is not { Days.Count: > 0 } calendar)
        {
            return;
        }

        var position = calendar.DayInRow % calendar.Days.Count;
        popup.InitMilestones(calendar.Day, calendar.Milestones.ConvertAll(DailyRewardDaySettings.From));
        popup.InitDays(position, calendar.Days.ConvertAll(DailyRewardDaySettings.From));
        popup.OnClaimed(doubled => ClaimAsync(calendar.Day + 1, position + 1, doubled).Forget());
        _busy = true;
        popup.Show(onHiddenAction: () => _busy &= _isClaiming);
        await Until(() => !_busy);
    }

    private async Task ClaimAsync(int day, int dayInRow, bool doubled)
    {
        _isClaiming = true;
        try
        {
            if (await SendClaimAsync(day, dayInRow, doubled) is { } delta)
            {
                await GiveRewardsAsync(delta);
                signals.Fire(new DailyBonusClaimedSignal(day, delta.Day?.Coins, delta.Day?.Spins));
            }
        }
        finally
        {
            // After a failure the calendar stays for another try, and the next start popup waits until it has closed.
            _isClaiming = false;
            _busy = popup.IsShown;
        }
    }

    /// <summary>Returns what was granted, once the calendar has been ticked off. After a failure the popup stays.</summary>
    private async Task<ClaimResult.DeltaData?> SendClaimAsync(int day, int dayInRow, bool doubled)
    {
        using var overlay = LoadingOverlay.HeldBy(OverlayHolder);
        switch (await ClaimDailyRewardRequest.Send(doubled).WhileAlive(this))
        {
            case { IsOk: true, Result: { } result }:
                await Me.Progress.UpdateAsync(result.State).WhileAlive(this);
                LoadingOverlay.Conceal();
                await popup.PlayClaimAnimationAsync(day, dayInRow);
                return result.Delta;
            case { IsNothingToClaim: true } refusal:
                Debug.LogWarning($"Failed to claim daily reward ({refusal.Status})");
                popup.Hide();
                break;
            case null:
                Debug.LogError("Failed to claim daily reward");
                break;
        }

        return null;
    }

    private Task GiveRewardsAsync(ClaimResult.DeltaData delta) =>
        loot.LootPrize(Sum(delta.Day?.Coins, delta.Milestone?.Coins), Sum(delta.Day?.Spins, delta.Milestone?.Spins));

    private static long? Sum(long? day, long? milestone) => day + milestone ?? day ?? milestone;
}
