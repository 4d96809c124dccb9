/*
 * Plays through buying in the shop and in the shortage popups: packs, the daily discount,
 * cancelled and declined payments, and products that cannot be sold. Each script notes coins and
 * spins first, buys through the sandbox payment sheet, and then compares the purse or its
 * on-screen counter with the noted amount plus the pack. The purse may be credited before a
 * counter shows it, so counters are waited for while Me.Progress is read directly.
 */
using Gildmoor.Platform;

namespace Gildmoor.Playthroughs;

public sealed class ShopTests
{
    [TourStop]
    public void Packs_are_credited_and_fly_to_the_shops_counters() => Playthrough.Run(game =>
    {
        // Both handlers write to one list, so it records order as well as number. The first
        // purchase must give "bought" and then "first", and the second only "bought".
        List<string> events = [];
        IAPController.OnPurchaseSucceeded += _ => events.Add("bought");
        IAPController.OnFirstPurchaseSucceeded += _ => events.Add("first");
        game.EnterGameplay();
        var (coins, spins) = (Me.Progress.Coins!.Value, Me.Progress.Spins!.Value);
        game.OpenShop();
        game.Snapshot("shop-spins");
        Assert.Single(game.AnalyticsEvents(), "content_view key=Shop");
        Assert.Equal("x70", game.Text("Spins2/Amount"));
        Assert.Equal($"{1.99m} USD", game.Text("Spins2/Price"));

        game.Tap("Spins2/Buy");
        game.WaitUntilTappable("PurchaseSheet/Confirm");
        game.Snapshot("shop-sheet");
        game.Tap("PurchaseSheet/Confirm");
        game.WaitUntilGone("WaitingLoadingOverlay");
        // The overlay is gone but the counter still shows the old amount. It reaches the new one
        // only afterwards, which shows that the spins travel to it.
        Assert.Equal(spins.ToMoneyString(), game.Text("ShopPopup/RollsCounter"));
        game.WaitForText((spins + 70).ToMoneyString(), "ShopPopup/RollsCounter");

        game.Wheel("Shelves", -30);
        game.Wait(1);
        game.Snapshot("shop-coins");
        game.Buy("Coins6/Buy");
        game.WaitForText((coins + 15_000_000).ToMoneyString(), "ShopPopup/CoinsCounter");
        Assert.Equal(["bought", "first", "bought"], events);

        game.Tap("ShopPopup/Restore");
        game.WaitForLog("IAP: Restoring: Succeeded");
        game.Tap("ShopPopup/Close");
        // The main screen's counter has to catch up as well once the shop is shut.
        game.WaitForText((coins + 15_000_000).ToMoneyString(), "Hud/CoinsCounter");
    });

    [TourStop]
    public void The_discount_counts_down_while_the_shop_is_shut_and_follows_the_day() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Kept in a local so that the expected reward stays that of the deal on show, even if
        // progress is replaced later.
        var deal = Me.Progress.Discount.DiscountData!;
        var (coins, spins) = (Me.Progress.Coins!.Value, Me.Progress.Spins!.Value);
        game.Wait(61);
        game.OpenShop();
        // After the 61 seconds waited, 14:58 means about 15:59 at the start. A timer that stood
        // still while the shop was shut would show nearly that.
        Assert.Equal(string.Format("shop_discount_timer".Localize(), 0, 14, 58), game.Text("DiscountCard/Timer"));
        Assert.Equal("-30%", game.Text("DiscountCard/Sale"));
        Assert.Equal($"{9.99m} USD", game.Text("DiscountCard/PreviousPrice"));
        Assert.EndsWith($"x{deal.ParamsData.Coins!.Value.ToShortMoneyString()}", game.Text("DiscountCard/CoinsReward"));

        game.Buy("DiscountCard/Buy");
        Assert.Equal(coins + deal.ParamsData.Coins, Me.Progress.Coins.Value);
        Assert.Equal(spins + deal.ParamsData.Spins, Me.Progress.Spins.Value);

        var title = game.Text("DiscountCard/Title");
        // A day passes on the server, but the card can change only after progress is requested
        // again and applied.
        game.Server.SkipTime(TimeSpan.FromDays(1));
        game.Await(Me.Progress.RequestAndUpdateAsync());
        game.Wait(3);
        Assert.NotEqual(title, game.Text("DiscountCard/Title"));
        game.Snapshot("shop-other-discount");
    });

    [Fact]
    public void Cancelling_and_a_declined_card_leave_input_free_and_credit_nothing() => Playthrough.Run(game =>
    {
        List<PurchaseFailureReason> failures = [];
        IAPController.OnPurchaseFailed += (_, reason) => failures.Add(reason);
        game.EnterGameplay();
        game.OpenShop();
        game.Tap("Spins1/Buy");
        game.Tap("PurchaseSheet/Cancel");

        game.AllowErrors("IAP: Failed: Purchase failure reason: PaymentDeclined");
        // Tapping the same button again works only if the cancelled sheet left input free. Closing
        // the shop below proves the same for the declined one.
        game.Tap("Spins1/Buy");
        game.Tap("PurchaseSheet/Decline");
        game.Tap("DeclinedSheet/Confirm");
        game.Tap("ShopPopup/Close");

        // Exactly one entry, although two purchases were broken off: cancelling does not raise
        // OnPurchaseFailed.
        Assert.Equal([PurchaseFailureReason.PaymentDeclined], failures);
        Assert.Equal(0, game.Server.CountRequests("process_purchase"));
    });

    [Fact]
    public void Spare_cards_hide_and_a_product_that_the_store_lacks_cannot_be_bought() => Playthrough.Run(game =>
    {
        game.AllowErrors("wasn't found");
        game.EnterGameplay();
        game.Get<GameConfig>().Get(out ShopConfig? shop);
        // Drops the fifth and sixth spin cards from the configuration, which leaves four to be
        // shown.
        shop!.DicesCardsReward.RemoveRange(4, 2);
        // Only the first pack gets an amount from the server, so it reads x33 while the other
        // three keep their configured x70, x200 and x450.
        game.Await(Me.Progress.UpdateAsync(inAppData: new InAppData { Dices = [new() { Value = 33 }] }));
        game.Get<DiscountCard>().UpdateCard(null);
        game.OpenShop();

        Assert.Equal(["x33", "x70", "x200", "x450"], game.Texts("SpinPacks").Where(text => text.StartsWith('x')));
        Assert.False(game.IsShown("DiscountCard/Buy"));

        // Done after the shop has opened, so that the first card's button now points to a product
        // that the store does not know.
        game.WaitFor("Spins1/Buy").Require<IAPPayoutButton>().Init("unlisted");
        game.Tap("Spins1/Buy");
        game.Wait(1);
        Assert.Equal("store_unavailable".Localize(), game.Text("Spins1/Price"));
        Assert.False(game.IsShown("WaitingLoadingOverlay"));
    });

    [TourStop]
    public void The_shortage_popups_sell_the_third_pack_and_lead_to_the_shop() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var (coins, spins) = (Me.Progress.Coins!.Value, Me.Progress.Spins!.Value);
        game.Get<NotEnoughCoinsPopup>().Show();
        game.Wait(1);
        game.Snapshot("shop-short-of-coins");
        game.Buy("NotEnoughCoinsPopup/Buy");
        game.WaitUntilGone("NotEnoughCoinsPopup/Buy");
        // Index 2 is the third pack, read from the data so that the expected sum follows the
        // server's amounts.
        Assert.Equal(coins + Me.Progress.InAppData!.Coins[2].Value, Me.Progress.Coins.Value);

        game.Get<SpinsController>().ShowNotEnoughSpinsPopup();
        game.Buy("NotEnoughSpinsPopup/Buy");
        Assert.Equal(spins + Me.Progress.InAppData.Dices[2].Value, Me.Progress.Spins.Value);
        game.WaitUntilGone("NotEnoughSpinsPopup/Buy");

        // The purchase closed the popup, so it has to be shown again to try its other button.
        game.Get<SpinsController>().ShowNotEnoughSpinsPopup();
        game.Tap("NotEnoughSpinsPopup/ToShop");
        game.WaitUntilTappable("Spins1/Buy");
    });
}
