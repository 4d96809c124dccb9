using Gildmoor.Engine;
using Gildmoor.Platform;
using R3;

namespace Gildmoor;

/// <summary>Keeps the spins bar current and counts down to the next free spins, which the server grants.</summary>
public sealed class SpinsController(
    SignalBus signals,
    IGameConfig gameConfig,
    SpinsView view,
    NotEnoughSpinsPopup notEnoughSpinsPopup,
    InviteFriendPopup inviteFriendPopup,
    ConnectWithFacebookPopup connectWithFacebookPopup) : Component
{
    private const int MaxSpins = 50;
    private const int OfferedPack = 2;

    private static readonly TimeSpan RegenerationTime = TimeSpan.FromHours(1);
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private IDisposable? _tick;
    private TimeSpan _dTime;
    private bool _isPurchased;

    private static bool HasRoom => Me.Progress.Spins?.Value < MaxSpins;

    public void ShowNotEnoughSpinsPopup() => notEnoughSpinsPopup.Show();

    /// <summary>Offers the free ways to spins to a player who has turned down the pack.</summary>
    public void ShowFacebookPopups()
    {
        if (!_isPurchased)
        {
            Popup prompt = Me.Instance.AuthManager.IsAnonymous ? connectWithFacebookPopup : inviteFriendPopup;
            prompt.Show();
        }
    }

    protected override void OnCreate()
    {
        var (progress, stage) = (Me.Progress, Stage.Current);
        Own(signals.Subscribe<SpinsChangedSignal>(Repaint));
        progress.OnSpinsEstimation += RefreshCountdown;
        progress.OnSpinsInitiated += Repaint;
        progress.OnInAppDataChanged += RefreshShopReward;
        IAPController.OnPurchaseSucceeded += OnPurchaseSucceeded;
        stage.FocusChanged += OnFocusChanged;
        notEnoughSpinsPopup.OnHide += ShowFacebookPopups;
        OnEnd(() =>
        {
            progress.OnSpinsEstimation -= RefreshCountdown;
            progress.OnSpinsInitiated -= Repaint;
            progress.OnInAppDataChanged -= RefreshShopReward;
            IAPController.OnPurchaseSucceeded -= OnPurchaseSucceeded;
            stage.FocusChanged -= OnFocusChanged;
            _tick?.Dispose();
        });
    }

    protected override void OnStart()
    {
        RefreshShopReward();
        Repaint();

        // The state outlives a reload of the scene, and an estimation that has not changed raises no event.
        RefreshCountdown();
    }

    private void Repaint()
    {
        if (Me.Progress.Spins is { } spins)
        {
            view.Refresh(spins.Value);
        }
    }

    private void OnPurchaseSucceeded(Product product)
    {
        _isPurchased = true;
        notEnoughSpinsPopup.Hide();
        _isPurchased = false;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // Whatever ticked while the game was away, the time is asked for again.
        view.ToggleTimer(false);
        if (hasFocus)
        {
            RefreshCountdown();
        }
    }

    private void RefreshCountdown()
    {
        if (!HasRoom)
        {
            view.ToggleTimer(false);
        }
        else if (!view.IsTimerActive)
        {
            StartCountdownAsync().Forget();
        }
    }

    private async Task StartCountdownAsync()
    {
        var now = await TimeRequest.Send().WhileAlive(this);
        _dTime = RegenerationTime - (now - Me.Progress.SpinsEstimation);
        RepaintTime();
        _tick?.Dispose();
        _tick = Observable.Interval(Second).Subscribe(_ => Tick());
    }

    private void Tick()
    {
        _dTime -= Second;
        var isRunning = _dTime > TimeSpan.Zero && HasRoom && !view.IsOverloadActive;
        view.ToggleTimer(isRunning);
        if (isRunning)
        {
            RepaintTime();
            return;
        }

        _tick?.Dispose();
        CollectAsync().Forget();
    }

    /// <summary>The new state brings a new estimation, which starts the next countdown.</summary>
    private async Task CollectAsync()
    {
        // Read now: the next countdown may well have begun by the time the state has been applied.
        var (estimation, hasRunOut) = (Me.Progress.SpinsEstimation, _dTime <= TimeSpan.Zero);
        var isFetched = await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);

        // Asked a moment too early, the server has no new estimation yet, and nothing else would ask again.
        if (isFetched && Me.Progress.SpinsEstimation == estimation)
        {
            RefreshCountdown();
        }

        // A countdown that a reward has ended leaves the bar to that reward's landing.
        if (hasRunOut)
        {
            signals.Fire<SpinsChangedSignal>();
        }
    }

    private void RepaintTime()
    {
        gameConfig.Get(out FreeSpinsConfig? freeSpins);
        view.RepaintTimer(freeSpins?.SpinsAmount ?? SpinsView.UnknownAmount, _dTime);
        notEnoughSpinsPopup.RepaintWaitingText(_dTime.GetWaitingTimeText());
    }

    private void RefreshShopReward()
    {
        gameConfig.Get(out ShopConfig? shop);
        var reward = Me.Progress.InAppData?.Dices.ElementAtOrDefault(OfferedPack)?.Value
            ?? shop?.DicesCardsReward.ElementAtOrDefault(OfferedPack)?.Value;
        if (reward is null)
        {
            Debug.LogWarning("Data is NULL for Not Enough Spins Popup");
        }

        notEnoughSpinsPopup.RepaintSignReward(FormatExtension.GetSignRewardText(reward ?? MaxSpins));
    }
}
