/*
 * Plays through a store that starts late and purchases that the store hands back later. The
 * scripts swap Phone.Store or Phone.Device for a double and seed an unfinished transaction through
 * PlayerPrefs, before the game needs them. ClosedStore refuses to initialise until its IsOpen is
 * set, and passes everything else to the sandbox store.
 */
using Gildmoor.Platform;

namespace Gildmoor.Playthroughs;

public sealed class StoreStartTests
{
    [Fact]
    public void Prices_wait_for_a_store_that_is_slow_to_start() => Playthrough.Run(game =>
    {
        var store = new ClosedStore(new SandboxStore(game.Config.SandboxStoreKey));
        // Set before gameplay is entered, so that the attempts counted below go to the closed
        // store.
        Phone.Store = store;
        game.AllowErrors(
            "IAP: Failed: Initialization failed. Error: PurchasingUnavailable",
            "IAP: Failed: Purchase. Controller wasn't initialized correctly.");
        game.EnterGameplay();
        game.Tap("mpo_voyage");
        game.Tap("MainPageOfferPopup/Buy");
        Assert.Equal("loading".Localize(), game.Text("MainPageOfferPopup/Buy"));
        // Two or more attempts prove a retry, and the upper bound fails a loop that tries more
        // than about once a frame.
        Assert.InRange(store.Attempts, 2, game.Stage.Frame + 1);

        // Only a caller that does not wait for the button can get this far.
        IAPController.Purchase(ProductCatalog.SpecialChest);
        game.WaitForLog("IAP: Failed: Purchase. Controller wasn't initialized correctly.");
        Assert.False(game.IsShown("WaitingLoadingOverlay"));
        Assert.DoesNotContain(game.AnalyticsEvents(), entry => entry.StartsWith("purchase_"));

        store.IsOpen = true;
        // Nothing is tapped after the store opens, so the price can appear only if the game keeps
        // trying by itself.
        game.WaitForText($"{4.99m} USD", "MainPageOfferPopup");
        game.Buy("MainPageOfferPopup/Buy");
        game.Tap("SpecialOfferButton");
        game.Buy("SpecialOfferPopup/Buy");
        // Two purchases went through. The one refused while the store was closed must not have
        // reached the server.
        Assert.Equal(2, game.Server.CountRequests("process_purchase"));
    });

    [Theory]
    [InlineData(RuntimePlatform.IPhone, true)]
    [InlineData(RuntimePlatform.Android, false)]
    public void A_restore_brings_back_an_unfinished_purchase_and_only_an_iPhone_waits(RuntimePlatform platform, bool waits) =>
        Playthrough.Run(game =>
        {
            var isAnnounced = false;
            IAPController.OnTransactionRestored += () => isAnnounced = true;
            game.EnterGameplay();
            game.OpenShop();
            game.Wheel("Shelves", -30);
            Phone.Device = new DesktopDevice { Platform = platform };
            // Plants a transaction for the first spin pack, worth 30 spins, for the store to find
            // when it restores.
            PlayerPrefs.SetString("StandIn.Store.Unfinished", $"forgotten:{ProductCatalog.SpinPacks[0]}");
            var spins = Me.Progress.Spins!.Value;

            game.Tap("ShopPopup/Restore");
            // Read straight after the tap, before the restored purchase can hide the difference
            // between the platforms.
            Assert.Equal(waits, game.IsShown("WaitingLoadingOverlay"));

            // The spins arrive on both platforms. Only the overlay and the announcement depend on
            // the platform.
            game.WaitUntil(() => Me.Progress.Spins.Value == spins + 30);
            game.Tap("ShopPopup/Close");
            Assert.Equal(waits, isAnnounced);
        });

    [Fact]
    public void A_purchase_that_finishes_leaves_the_spinner_to_a_video_reward_still_on_its_way() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // On Android a restore shows no overlay of its own, so the spinner seen below can belong
        // only to the video reward.
        Phone.Device = new DesktopDevice { Platform = RuntimePlatform.Android };
        PlayerPrefs.SetString("StandIn.Store.Unfinished", $"forgotten:{ProductCatalog.SpinPacks[0]}");
        var (coins, spins) = (Me.Progress.Coins!.Value, Me.Progress.Spins!.Value);
        // The reward's request stays unanswered until this block ends, so the checks on the
        // overlay and on the throw button have to stand inside it.
        using (game.Server.Hold("ad_reward"))
        {
            game.WatchVideo("RewardVideo");
            game.WaitFor("WaitingLoadingOverlay");

            // A transaction that the store brings back on its own goes through while the reward waits for the server.
            IAPController.Restore();
            game.WaitUntil(() => Me.Progress.Spins.Value == spins + 30);
            game.Wait(0.5f);
            Assert.True(game.IsShown("WaitingLoadingOverlay"));
            Assert.False(game.CanTap("ThrowButton"));
        }

        game.WaitUntilGone("WaitingLoadingOverlay");
        // The video may pay coins or spins, so a change in either will do. The 30 restored spins
        // are already part of the comparison.
        game.WaitUntil(() => Me.Progress.Coins.Value != coins || Me.Progress.Spins.Value != spins + 30);
        game.WaitUntilUnblocked();
    });

    /// <summary>
    /// Wraps a real store and changes only how it starts, so that purchases behave normally once
    /// IsOpen is true.
    /// </summary>
    private sealed class ClosedStore(IStore real) : IStore
    {
        public bool IsOpen { get; set; }
        public int Attempts { get; private set; }
        public AppStore AndroidStore => real.AndroidStore;

        public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalog)
        {
            // Counted before the branch, so refused and successful attempts both count.
            Attempts++;
            if (IsOpen)
            {
                real.Initialize(listener, catalog);
            }
            else
            {
                // The refusal is reported within the call itself, so a listener that retries at
                // once would re-enter Initialize.
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            }
        }

        public Product? FindProduct(string id) => real.FindProduct(id);

        public void InitiatePurchase(string id) => real.InitiatePurchase(id);

        public void ConfirmPendingPurchase(Product product) => real.ConfirmPendingPurchase(product);

        public void RestoreTransactions(AppStore store, Action<bool> onFinished) => real.RestoreTransactions(store, onFinished);
    }
}
