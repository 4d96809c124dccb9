using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Opens the shop, and holds input for a moment so that a second tap cannot land on a pack.</summary>
public sealed class ShopButton(UIBlocker uiBlocker, ShopPopup shopPopup) : Button
{
    private const string BlockUiOnShowingShop = "Block ui on showing shop";
    private const float BlockSeconds = 0.7f;

    protected override void OnClickAction()
    {
        base.OnClickAction();
        shopPopup.Show();
        BlockAsync().Forget();
    }

    private async Task BlockAsync()
    {
        using var block = uiBlocker.Hold(BlockUiOnShowingShop);
        await Delay(BlockSeconds);
    }
}
