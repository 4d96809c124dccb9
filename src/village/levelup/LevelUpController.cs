using Gildmoor.Engine;
using Gildmoor.Network;
using ClaimStatus = Gildmoor.Network.ClaimLevelUpRewardRequest.ResponseData.StatusType;

namespace Gildmoor;

/// <summary>Takes the player from a finished island to the next: the celebration, the voyage and the reward.</summary>
public sealed class LevelUpController(
    LootController loot,
    WorldController world,
    CommonUI hud,
    LevelUpPopup levelUpPopup,
    LevelUpRewardPopup rewardPopup,
    ProgressScreen progressScreen,
    MapController map,
    PlayerMoveController moves,
    UIBlocker blocker) : Component
{
    // Long enough to watch the last house go up.
    private const float CelebrationDelay = 1.4f;

    private bool _busy;
    private bool _isLevellingUp;
    private ProgressLayer? _completedSinceRefresh;

    /// <summary>Raised round the reward of a level-up, so that other popups can wait their turn.</summary>
    public static event Action? OnCheckStarted;

    /// <inheritdoc cref="OnCheckStarted"/>
    public static event Action? OnChecked;

    public void Init()
    {
        var progress = Me.Progress;
        progress.OnLayerCompleted += OnLayerCompleted;
        OnEnd(() => progress.OnLayerCompleted -= OnLayerCompleted);
    }

    /// <summary>Offers the waiting reward until it has been claimed. False when there is none.</summary>
    public async Task<bool> CheckAsync()
    {
        Debug.Log("Checking level up reward");
        if (Me.Progress.LevelUpRewardData is not { } reward)
        {
            return false;
        }

        rewardPopup.SetReward(reward.Coins, reward.Spins);
        rewardPopup.Show(doubled => ClaimRewardAsync(doubled).Forget());
        _busy = true;
        await Until(() => !_busy);
        return true;
    }

    private void OnLayerCompleted(ProgressLayer completed)
    {
        // The running sequence sails on to whatever level is current when it rebuilds the world; a level finished after
        // that gets a sequence of its own once this one is over.
        if (_isLevellingUp)
        {
            Debug.Log($"A level-up is under way already; level {completed.Config.Level} is done too");
            _completedSinceRefresh = completed;
            return;
        }

        LevelUpAsync(completed, isFollowOn: false).Forget();
    }

    private async Task LevelUpAsync(ProgressLayer completed, bool isFollowOn)
    {
        _isLevellingUp = true;
        progressScreen.CompleteLevel();
        try
        {
            // When the answer to the last star was lost, it is a move's refresh that brings the new level.
            await moves.WaitTillMoveStops(forceStop: true);
            await SailOnAsync(completed);
            OnCheckStarted?.Invoke();
            // The server keeps one reward, so a level finished during the last claim may have been paid by it.
            if (!await CheckAsync() && !isFollowOn)
            {
                Debug.LogError("Failed to get reward after leveling up");
            }

            OnChecked?.Invoke();
        }
        finally
        {
            progressScreen.BeginLevel();
            _isLevellingUp = false;
        }

        if (_completedSinceRefresh is { } next && !IsDestroyed)
        {
            _completedSinceRefresh = null;
            LevelUpAsync(next, isFollowOn: true).Forget();
        }
    }

    private async Task SailOnAsync(ProgressLayer completed)
    {
        using var block = blocker.Hold(this);
        await Delay(CelebrationDelay);
        await hud.HideAsync();
        levelUpPopup.SetLayer(completed);
        await levelUpPopup.ShowAsync();
        await map.ProcessMapAsync(completed.Config.Level);
        _completedSinceRefresh = null;
        await world.RefreshAsync();
        await hud.ShowAsync();
    }

    private async Task ClaimRewardAsync(bool doubled)
    {
        try
        {
            if (await SendClaimAsync(doubled) is { } delta)
            {
                await loot.LootPrize(delta.Coins, delta.Spins);
            }
        }
        finally
        {
            _busy = false;
        }
    }

    /// <summary>Returns what was granted, or nothing; either way the popup closes.</summary>
    private async Task<PlayerProgressData?> SendClaimAsync(bool doubled)
    {
        using var overlay = LoadingOverlay.HeldBy("level_up_reward_claim");
        var response = await ClaimLevelUpRewardRequest.Send(doubled).WhileAlive(this);
        var grant = response is { IsOk: true } ? response.Result : null;
        if (grant is not null)
        {
            await Me.Progress.UpdateAsync(grant.User).WhileAlive(this);
        }

        if (response?.Status is ClaimStatus.Ok or ClaimStatus.Received)
        {
            Me.Progress.ForgetLevelUpReward();
        }

        rewardPopup.Hide();
        return grant?.Delta;
    }
}
