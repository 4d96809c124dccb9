using Gildmoor.Platform;

namespace Gildmoor;

public static class PurchaseExtension
{
    /// <summary>From now on any successful purchase closes the popup, whatever was bought.</summary>
    public static void HideOnPurchase(this Popup popup)
    {
        IAPController.OnPurchaseSucceeded += Hide;
        popup.OnEnd(() => IAPController.OnPurchaseSucceeded -= Hide);

        void Hide(Product product) => popup.Hide();
    }
}
