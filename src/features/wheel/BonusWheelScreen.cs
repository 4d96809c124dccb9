/*
 * Decides which wheel is on the page and takes a spin from the click to the collected win. Changes
 * in progress and purchases set _needResolve; OnUpdate acts on it once neither a spin nor a wheel
 * change is running, so the wheel is not swapped in mid-turn. SetWheel then exchanges the wheels
 * or just the buttons. SpinAsync clears _canSpin, turns the wheel, shows the win and asks for a
 * new resolve. No spin is possible until InitAsync has set _canSpin.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The page of the two wheels: the free one while it has a spin, and the premium one otherwise.</summary>
public sealed class BonusWheelScreen(
    ScreenPage page,
    SignalBus signals,
    UIBlocker blocker,
    Lazy<ParticleSystemsFactory> particles,
    BonusWheelScreen.Parts parts) : GameScreen(page)
{
    /// <summary>
    /// Gathers requests: three changes before the next OnUpdate lead to one resolve.
    /// </summary>
    private bool _needResolve;
    private bool _canSpin;
    private bool _isChangingWheel;

    public event Action OnWheelChanged = () => { };
    public event Action OnSpinStarted = () => { };

    /// <summary>A spin is over: its win has been collected, or it has failed.</summary>
    public event Action OnSpan = () => { };

    public static PlayerProgress.BonusWheelProgress Progress => Me.Progress.BonusWheel;
    public BonusWheel? CurrentWheel { get; private set; }
    public bool IsBusy => !_canSpin;

    public override async Task InitAsync()
    {
        parts.FreeWheel.Init();
        parts.PremiumWheel.Init();
        Subscribe();
        Debug.Log("Initializing Bonus Wheel");
        HideButtons();
        parts.RewardView.Hide();
        if (Progress.HasConfigs)
        {
            Debug.Log("Updating");
            UpdateWheelConfig(BonusWheelType.Free, Progress.FreeWheelCells);
            UpdateWheelConfig(BonusWheelType.Premium, Progress.PremiumWheelCells);
            // Called directly, as OnUpdate holds requests back while _canSpin is still false.
            await ResolveCurrentWheel();
        }

        InitBuyButton();
        _canSpin = true;
        // Subscribe has run by now, so changes that this brings reach the handlers.
        await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);
    }

    public void Spin()
    {
        if (_canSpin && !_isChangingWheel && CurrentWheel is { } wheel)
        {
            SpinAsync(wheel).Forget();
        }
    }

    protected override void OnUpdate()
    {
        if (_needResolve && _canSpin && !_isChangingWheel)
        {
            _needResolve = false;
            ResolveCurrentWheel().Forget();
        }
    }

    private void Subscribe()
    {
        // Kept in a local so that the handlers are removed from the object they were added to,
        // even if Progress returns another by then.
        var progress = Progress;
        parts.SpinButton.OnClick += Spin;
        PurchaseRequest.OnPremiumBonusWheelPurchased += PurchaseRequest_OnPremiumBonusWheelPurchased;
        progress.OnConfigChanged += Progress_OnConfigChanged;
        progress.OnFreeSpinsCountChanged += RequestResolve;
        progress.OnPremiumSpinsCountChanged += RequestResolve;
        OnEnd(() =>
        {
            PurchaseRequest.OnPremiumBonusWheelPurchased -= PurchaseRequest_OnPremiumBonusWheelPurchased;
            progress.OnConfigChanged -= Progress_OnConfigChanged;
            progress.OnFreeSpinsCountChanged -= RequestResolve;
            progress.OnPremiumSpinsCountChanged -= RequestResolve;
        });
    }

    private void InitBuyButton()
    {
        parts.BuyButtonLabel.Text = "loading".Localize();
        IAPController.WhenInitialized(this, IAPController_OnInitialized);
    }

    private void IAPController_OnInitialized() =>
        parts.BuyButtonLabel.Text = IAPController.GetProduct(ProductCatalog.Wheel) is { } spin
            ? string.Format("bonus_wheel_buy_button".Localize(), spin.PriceText())
            : "store_unavailable".Localize();

    private void RequestResolve() => _needResolve = true;

    private void Progress_OnConfigChanged(BonusWheelType type, List<BonusWheelCellData> sectors)
    {
        UpdateWheelConfig(type, sectors);
        RequestResolve();
    }

    private void UpdateWheelConfig(BonusWheelType type, IReadOnlyList<BonusWheelCellData> sectors) =>
        (type == BonusWheelType.Free ? parts.FreeWheel : parts.PremiumWheel).UpdateCells(sectors);

    private void PurchaseRequest_OnPremiumBonusWheelPurchased()
    {
        // The resolve waits until the spin below has ended. Off the page nothing spins, and the
        // bought spin is left for the button.
        RequestResolve();
        if (IsActive)
        {
            Spin();
        }
    }

    /// <summary>
    /// Free spins go first: with 1 free and 2 premium the free wheel comes up, with 0 and 2 the
    /// premium one with the spin button, and with 0 and 0 the premium one with the buy button.
    /// </summary>
    private Task ResolveCurrentWheel() => SetWheel(Progress.FreeSpinsCount > 0 ? parts.FreeWheel : parts.PremiumWheel);

    private async Task SetWheel(BonusWheel wheel)
    {
        if (wheel == CurrentWheel)
        {
            // The wheel is the same, but the counts may differ: going from 0 to 1 premium spins
            // replaces the buy button with the spin button.
            ResolveButtons(wheel.Type);
            return;
        }

        using (blocker.Hold("BonusWheelScreen.SetWheel"))
        {
            _isChangingWheel = true;
            HideButtons();
            // The old wheel has left before the new one comes in; at the first call there is none
            // to hide.
            await (CurrentWheel?.HideAsync() ?? Task.CompletedTask);
            CurrentWheel = wheel;
            await wheel.ShowAsync();
            _isChangingWheel = false;
            ResolveButtons(wheel.Type);
            OnWheelChanged();
        }

        Debug.Log($"Bonus Wheel: wheel changed ({wheel.Type})");
    }

    private void ResolveButtons(BonusWheelType type)
    {
        // The free wheel is chosen only while free spins remain, so their count isn't asked again.
        var hasSpin = type == BonusWheelType.Free || Progress.PremiumSpinsCount > 0;
        parts.SpinButton.Node.Active = hasSpin;
        parts.BuyButton.Node.Active = !hasSpin;
    }

    private void HideButtons() => parts.SpinButton.Node.Active = parts.BuyButton.Node.Active = false;

    private async Task SpinAsync(BonusWheel wheel)
    {
        _canSpin = false;
        HideButtons();
        OnSpinStarted();
        try
        {
            if (await TurnAsync(wheel) is { } result)
            {
                AnalyticsListener.LogBonusWheelSpin(wheel.Type);
                await CollectAsync(result.Coins);
            }
            else
            {
                // The server may have paid for a sector that the wheel cannot show.
                signals.Fire<CoinsChangedSignal>();
            }
        }
        finally
        {
            // In a finally, so that an exception can't leave the page locked. HideButtons has
            // switched both buttons off, and only a resolve brings one back.
            _canSpin = _needResolve = true;
        }

        // Raised after _canSpin is back, because the timer reads IsBusy in its handler.
        OnSpan();
    }

    private async Task<BonusWheelSpinParams?> TurnAsync(BonusWheel wheel)
    {
        // A method of its own, so that this block ends with the turn and doesn't last until the
        // win is collected.
        using var block = blocker.Hold("BonusWheelScreen.Spin");
        return await wheel.Spin();
    }

    private async Task CollectAsync(long coins)
    {
        using var block = parts.LocalBlocker.Hold("BonusWheelScreen.InitCollectButton");
        parts.RewardView.Show(coins);
        Debug.Log("Audio playback starts");
        Sounds.WheelWin.Play();

        // Leaving the wheel collects too: the coins are the player's already, and no block may outlive what it covers.
        var isCollected = false;
        parts.CollectButton.OnClick += () => isCollected = true;
        await Until(() => isCollected || !IsActive);
        // Otherwise each spin would leave one more handler on the button.
        parts.CollectButton.RemoveAllListeners();
        parts.RewardView.Hide();
        if (coins > 0)
        {
            particles.Value.Throw(ParticleSystemSettingsType.Coin);
        }
    }

    /// <param name="CollectButton">Part of the reward view, and so the one thing that the local blocker leaves free.</param>
    public sealed record Parts(
        BonusWheel FreeWheel,
        BonusWheel PremiumWheel,
        Button SpinButton,
        IAPPayoutButton BuyButton,
        Label BuyButtonLabel,
        BonusWheelRewardView RewardView,
        Button CollectButton,
        UIBlocker LocalBlocker);
}
