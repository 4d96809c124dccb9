using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>The tournament's button, points and popups. Its popups take turns, and wait for the dice to rest.</summary>
public sealed class TournamentController(
    UIBlocker blocker,
    SignalBus signals,
    LootController loot,
    TournamentManager manager,
    TournamentLayout layout,
    Lazy<PlayerMoveController> moves) : Component
{
    private readonly ReactiveProperty<string> _timerText = new("");
    private RewardHoldBack? _reward;
    private bool _areSubscriptionsSet;
    private bool _isShowing;
    private bool _isRewardDue;
    private int _popupsDue;

    /// <summary>Whether one of its popups is open or waiting for its turn.</summary>
    public bool HasPopupsDue => _popupsDue > 0;

    public void Init()
    {
        manager.OnReward += Manager_OnReward;
        manager.Init();
        Own(manager.TimerTime.Subscribe(left => _timerText.Value = left.TimerFormat()));
        Own(manager.IsActive.Subscribe(layout.Button.SetActive));
        Own(_timerText.Subscribe(layout.Button.SetTimerText));
        layout.Button.OnClick += TournamentButton_OnClick;
        OnEnd(() =>
        {
            manager.OnReward -= Manager_OnReward;
            layout.Button.OnClick -= TournamentButton_OnClick;
        });
    }

    /// <summary>The last of the start popups. From then on, the tournament's news brings up popups by itself.</summary>
    public async Task ShowPopupsAsync()
    {
        await ProcessReward();
        await TryShowInvitationPopupAsync();
        SetSubscriptions();
    }

    /// <summary>Only shows the points: the score comes with the next record.</summary>
    public async Task ProcessPoints(int points)
    {
        await layout.Particles.Throw(points);
        await Until(() => !_isShowing);
    }

    protected override void OnCreate() => Node.Fill();

    protected override void OnDestroy() => _reward?.Dispose();

    private void SetSubscriptions()
    {
        if (!_areSubscriptionsSet)
        {
            _areSubscriptionsSet = true;

            Own(manager.IsNextTournament.Where(isNext => isNext).Subscribe(_ => TryShowInvitationPopupAsync().Forget()));
            Own(manager.IsInGroup.Where(isInGroup => isInGroup).Subscribe(_ => TryShowLeaderboardPopupAsync().Forget()));
        }
    }

    private void Manager_OnReward()
    {
        AddModifiers();
        if (_areSubscriptionsSet)
        {
            ProcessReward().Forget();
        }
    }

    /// <summary>The server credits a prize when the tournament ends, which may be long before its popup has a turn.</summary>
    private void AddModifiers()
    {
        _reward?.Dispose();

        // After a failed claim some of the prize may have been spent.
        var prize = manager.RewardData?.Reward;
        _reward = new RewardHoldBack(
            Math.Min(prize?.Coins ?? 0, Me.Progress.Coins?.Value ?? 0),
            Math.Min(prize?.Spins ?? 0, Me.Progress.Spins?.Value ?? 0));
    }

    private void TournamentButton_OnClick() => ShowInfoPopupAsync().Forget();

    private Task ShowInfoPopupAsync() =>
        manager.IsInGroup.CurrentValue ? TryShowLeaderboardPopupAsync() : TryShowInvitationPopupAsync();

    private Task TryShowInvitationPopupAsync() =>
        TakeTurn(() => manager.IsActive.CurrentValue && !manager.IsInGroup.CurrentValue, ShowInvitationPopupAsync);

    private Task TryShowLeaderboardPopupAsync() => TakeTurn(() => manager.IsActive.CurrentValue, ShowLeaderboardPopupAsync);

    private Task ShowInvitationPopupAsync() => ShowCountingDown(TournamentPopupsLayout.Invitation(manager.Player?.Score ?? 0));

    private async Task ShowLeaderboardPopupAsync()
    {
        await manager.UpdateDataAsync();
        var popup = LeaderboardLayout.Build();
        var showing = ShowCountingDown(popup);
        await LeaderboardController.SetCompetitorsAsync(popup, manager.Competitors, manager.Player);
        await showing;
    }

    private async Task ShowCountingDown(TournamentTimerPopup popup)
    {
        using var countdown = _timerText.Subscribe(popup.SetTimerText);
        await popup.ShowOnceAsync(Node);
    }

    /// <summary>Every update tells of the reward anew until it is claimed; it is shown once.</summary>
    private async Task ProcessReward()
    {
        if (_isRewardDue)
        {
            return;
        }

        _isRewardDue = true;
        try
        {
            await TakeTurn(() => manager.HasUnclaimedReward, () => ShowAndClaim(manager.RewardData!));
        }
        finally
        {
            _isRewardDue = false;
            _reward?.Dispose();
        }
    }

    private async Task ShowAndClaim(TournamentRewardData result)
    {
        TournamentRewardPopup popup = manager.IsWinner
            ? TournamentPopupsLayout.Victory(manager.Player?.Avatar, result.Position)
            : TournamentPopupsLayout.Consolation();
        popup.Rewards.SetRewards(result.Reward);
        await popup.ShowOnceAsync(Node);

        var claim = await manager.ClaimReward();
        _reward?.Dispose();
        if (claim is null)
        {
            Debug.LogError("Failed to claim tournament reward");
            signals.Fire<CoinsChangedSignal>();
            signals.Fire<SpinsChangedSignal>();
            return;
        }

        if (result.Reward?.Spins is int spins and > 0)
        {
            await loot.LootSpins(null, spins);
        }

        if (result.Reward?.Coins > 0)
        {
            await loot.LootCoins(null);
        }
    }

    /// <summary>Runs a step with input blocked, once no other is running and no move is, if it is still wanted by then.</summary>
    private async Task TakeTurn(Func<bool> isWanted, Func<Task> step)
    {
        _popupsDue++;
        try
        {
            while (isWanted() && (_isShowing || moves.Value.IsMoving))
            {
                await NextFrame();
            }

            if (isWanted())
            {
                _isShowing = true;
                using var turn = Disposable.Create(() => _isShowing = false);
                using var block = blocker.Hold(this);
                await step();
            }
        }
        finally
        {
            _popupsDue--;
        }
    }
}
