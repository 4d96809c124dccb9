/*
 * Asks for a screen, waits for whichever screen is shown next, and opens the popup only if that is
 * the village.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Slides to the village, and opens the upgrade popup once it is there.</summary>
public sealed class ShowUpgradePopupButton(UpgradePopup popup, SignalBus signals, GameScreenType screenType)
    : ShowPopupButton(popup)
{
    protected override void OnClickAction() => ShowAsync().Forget();

    private async Task ShowAsync()
    {
        GameScreenType? shown = null;
        // Subscribed before the request is fired, so an immediate answer is not missed; ??= keeps
        // the first screen shown.
        using (signals.Subscribe<GameScreenShownSignal>(signal => shown ??= signal.GameScreen.Type))
        {
            signals.Fire(new ShowGameScreenSignal(screenType));
            await Until(() => shown is not null);
        }

        if (shown == GameScreenType.Progress)
        {
            base.OnClickAction();
        }
    }
}
