namespace Gildmoor.Playthroughs;

public static class Shopping
{
    public static void OpenShop(this Pilot game)
    {
        game.Tap("Hud/ShopButton");
        game.WaitFor("ShopPopup/Shelves");
        game.WaitUntilUnblocked();
    }

    /// <summary>Taps a buy button and pays on the store's sheet. The store has yet to confirm.</summary>
    public static void Pay(this Pilot game, string button)
    {
        game.Tap(button);
        game.Tap("PurchaseSheet/Confirm");
    }

    /// <summary>Pays, and waits until the game has dealt with the purchase.</summary>
    public static void Buy(this Pilot game, string button)
    {
        game.Pay(button);
        game.WaitUntilGone("WaitingLoadingOverlay");
    }

    /// <summary>Waits until the store has let go of every paid transaction, which it does once the game has it on disk.</summary>
    public static void WaitForTheStoresConfirmation(this Pilot game) =>
        game.WaitUntil(() => PlayerPrefs.GetString("StandIn.Store.Unfinished").Length == 0, "the store's confirmation");
}
