using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Takes upgrades and repairs to the server, and answers each refusal with its popup.</summary>
public sealed class ProgressEntitiesController(
    SignalBus signals,
    UIBlocker blocker,
    NotEnoughCoinsPopup notEnoughCoinsPopup,
    ComingSoonPopup comingSoonPopup) : Component
{
    private const string BlockKey = nameof(ProgressEntitiesController);

    // An upgrade whose answer never came may have been built all the same, so the next one waits for the state.
    private LostUpgrade? _lost;

    public void Upgrade(UpgradeInitiatedSignal signal) =>
        (signal.Ad ? SendUpgradeForAdRequest(signal.Entity) : SendUpgradeRequest(signal.Entity)).Forget();

    /// <summary>True when the house has changed.</summary>
    public async Task<bool> SendUpgradeRequest(ProgressEntity house)
    {
        if (_lost is { } lost)
        {
            if (!await CatchUpAsync())
            {
                return false;
            }

            if (lost.IsBuilt)
            {
                signals.Fire(new UpgradedSignal(lost.House));
                if (lost.House == house)
                {
                    return true;
                }
            }
        }

        UpgradeEntityRequest.ResponseData? response;
        using (blocker.Hold(BlockKey))
        {
            response = await UpgradeEntityRequest.Send(house.Index, error => ShowError(error, house)).WhileAlive(this);
        }

        if (response is not null)
        {
            AnalyticsListener.LogVillageUpgrade(Me.Progress.CurrentLayer!.Config.Level, house.Index, house.Level, house.Price);
        }

        switch (response)
        {
            case { Status: UpgradeEntityRequest.Status.Ok, Result: { } state }:
                await ApplyAsync(house, state);
                return true;
            case { Status: UpgradeEntityRequest.Status.Ok }:
                ReinitController.ShowErrorMessage(ErrorType.Upgrade);
                break;
            case { Status: UpgradeEntityRequest.Status.MaxLevel }:
                ReinitController.ShowErrorMessageByType(ErrorType.MaxUpgrade);
                break;
            case { Status: UpgradeEntityRequest.Status.NoCoins }:
                notEnoughCoinsPopup.Show();
                break;
            case { Status: UpgradeEntityRequest.Status.NoNextLevel }:
                comingSoonPopup.Show();
                break;
        }

        return false;
    }

    public async Task SendUpgradeForAdRequest(ProgressEntity house)
    {
        using var block = blocker.Hold(BlockKey);
        var response = await UpgradeEntityForAdRequest.Send(house.Index).WhileAlive(this);
        if (response is not { IsOk: true, Result.State: { } state })
        {
            Debug.LogError($"Failed to upgrade house with index {house.Index} for ad");
            return;
        }

        await ApplyAsync(house, state);
    }

    protected override void OnCreate() => Own(signals.Subscribe<UpgradeInitiatedSignal>(Upgrade));

    private async Task ApplyAsync(ProgressEntity house, PlayerProgressData state)
    {
        // A change of level waits for the server once more, and a second tap meanwhile would buy a star on the next island.
        using (blocker.Hold(BlockKey))
        {
            await house.Owner.Progress.UpdateAsync(state).WhileAlive(this);
        }

        signals.Fire(new UpgradedSignal(house));
    }

    /// <summary>Whether the state has been fetched, which tells whether the lost upgrade was built.</summary>
    private async Task<bool> CatchUpAsync()
    {
        using (blocker.Hold(BlockKey))
        {
            if (!await Me.Progress.RequestAndUpdateAsync().WhileAlive(this))
            {
                return false;
            }
        }

        _lost = null;
        return true;
    }

    private void ShowError(ErrorResponse error, ProgressEntity house)
    {
        if (error.IsTimeout)
        {
            _lost = new LostUpgrade(house, house.Level, house.IsBroken);
            ReinitController.ShowErrorMessage(ErrorType.Timeout, () => SendUpgradeRequest(house).Forget());
        }
        else
        {
            ReinitController.ShowErrorMessage(ErrorType.Upgrade);
        }
    }

    /// <summary>An upgrade or a repair as it was asked for.</summary>
    private sealed record LostUpgrade(ProgressEntity House, int Level, bool WasBroken)
    {
        /// <summary>Whether the state shows it done. The island's last star moves the player on to the next one.</summary>
        public bool IsBuilt => !House.Layer.IsCurrent || (WasBroken ? !House.IsBroken : House.Level > Level);
    }
}
