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

    public void Upgrade(UpgradeInitiatedSignal signal) =>
        (signal.Ad ? SendUpgradeForAdRequest(signal.Entity) : SendUpgradeRequest(signal.Entity)).Forget();

    /// <summary>True when the house has changed.</summary>
    public async Task<bool> SendUpgradeRequest(ProgressEntity house)
    {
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

    private void ShowError(ErrorResponse error, ProgressEntity house)
    {
        if (error.IsTimeout)
        {
            ReinitController.ShowErrorMessage(ErrorType.Timeout, () => SendUpgradeRequest(house).Forget());
        }
        else
        {
            ReinitController.ShowErrorMessage(ErrorType.Upgrade);
        }
    }
}
