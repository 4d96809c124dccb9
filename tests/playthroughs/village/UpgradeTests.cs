/*
 * Checks buying and repairing houses in the village, from the cards, the repair button and a
 * rewarded video, and what the player sees when the server refuses or fails. EnterVillage is the
 * common start. SufferAttack damages house 0 through a raid on the server, while refusals come
 * from answers or faults set on the upgrade_house route before the tap.
 */
using Gildmoor.Server;

namespace Gildmoor.Playthroughs;

public sealed class UpgradeTests
{
    private const string Route = "upgrade_house";

    [TourStop]
    public void A_card_buys_a_star_and_the_house_is_built() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        Assert.False(game.IsShown("SeamClouds"));
        game.Tap("VillageButton");
        game.Wait(0.2f);
        // The clouds cover the seam between board and village during the move. They are hidden
        // before it and again once the village is reached.
        Assert.True(game.IsShown("SeamClouds"));
        game.Snapshot("village-seam");

        game.Tap("BuildButton");
        game.WaitUntilTappable("Card2/Upgrade");
        Assert.False(game.IsShown("SeamClouds"));
        game.Snapshot("village-upgrade-popup");
        // Must be read before the purchase, which changes both the coins and the price of the next
        // star.
        var coinsLeft = Me.Progress.Coins!.Value - Me.Progress.CurrentLayer!.Entities[2].Price;

        game.Tap("Card2/Upgrade");
        game.WaitFor("House2/ConstructionEffect");
        game.Wait(0.4f);
        game.Snapshot("village-construction");
        game.WaitUntilGone("ConstructionEffect");

        Assert.True(game.IsShown("House2/Level1/Normal"));
        Assert.False(game.IsShown("UpgradePopup"));
        game.WaitForText(coinsLeft.ToMoneyString(), "CoinsCounter");
        game.WaitForText("1", "StarsCounter");
    });

    [TourStop]
    public void An_attacked_house_is_repaired_from_its_button_from_its_card_or_for_a_video() => Playthrough.Run(game =>
    {
        EnterVillage(game);
        game.Cheat("coins", 10_000_000);
        // SufferAttack waits for a damaged level 2, so house 0 has to stand at level 3. Each
        // repair below brings it back to 3, ready for the next attack.
        for (var star = 0; star < 3; star++)
        {
            game.Upgrade(0);
            game.WatchConstruction();
        }

        SufferAttack(game);
        game.Snapshot("village-repair-button");
        game.Tap("FixButton0");
        game.WatchConstruction();
        Assert.True(game.IsShown("House0/Level3/Normal"));
        Assert.False(game.IsShown("FixButton0"));

        SufferAttack(game);
        // A repair costs half of the house's current price.
        var price = Me.Progress.CurrentLayer!.Entities[0].Price / 2;
        var coinsLeft = Me.Progress.Coins!.Value - price;
        game.Tap("BuildButton");
        game.WaitUntilTappable("Card0/Fix");
        Assert.EndsWith($" {price.ToMoneyString()}", game.Text("Card0/Price"));
        Assert.False(game.IsShown("Card0/Upgrade"));
        game.Snapshot("village-repair-card");
        game.Tap("Card0/Fix");
        game.WatchConstruction();
        Assert.Equal(coinsLeft, Me.Progress.Coins.Value);

        SufferAttack(game);
        game.WatchVideo("FixButton0/RepairVideo");
        Assert.Contains("ad_repair_reward", game.AnalyticsEvents());
        game.WatchConstruction();
        Assert.True(game.IsShown("House0/Level3/Normal"));
        // The sum is the same as after the paid repair, so the video repair cost no coins.
        Assert.Equal(coinsLeft, Me.Progress.Coins.Value);
    });

    [TourStop]
    public void Each_refusal_has_its_popup_and_builds_nothing() => Playthrough.Run(game =>
    {
        EnterVillage(game);
        // With no coins the tap opens NotEnoughCoinsPopup. Closing it leaves the upgrade cards
        // open, so the next steps tap Card0 directly.
        game.Cheat("coins", 0);
        game.Upgrade(0);
        game.Tap("NotEnoughCoinsPopup/Close");

        // The answer is set by hand, since a house at level 0 would not bring this refusal by
        // itself.
        game.Server.Answer(Route, """{"status": "no next level"}""");
        game.Tap("Card0/Upgrade");
        game.WaitUntilTappable("ComingSoonPopup/Confirm");
        game.Snapshot("village-coming-soon");
        game.Tap("ComingSoonPopup/Confirm");

        game.Server.Answer(Route, """{"status": "max level"}""");
        game.Tap("Card0/Upgrade");
        game.WaitForText("upgrade_error_msg_max_lvl".Localize());
        game.Tap("MessagePopup/Confirm");

        game.Tap("UpgradePopup/Close");
        Assert.True(game.IsShown("House0/Level0/Normal"));
    });

    [Fact]
    public void A_house_broken_at_its_top_level_offers_a_repair_at_its_last_price() => Playthrough.Run(game =>
    {
        EnterVillage(game);
        var house = Me.Progress.CurrentLayer!.Entities[0];
        // This state is set in the client alone. The server still has the house unbuilt, so its
        // answer to the repair is set by hand below.
        var broken = new ProgressEntityStateData { Index = 0, Level = house.MaxLevel, IsBroken = true };
        game.Await(Me.Progress.UpdateAsync(progressEntities: [broken]));

        game.Tap("BuildButton");
        game.WaitUntilTappable("Card0/Fix");
        // The card shows the house as complete and damaged at once: there is no further star to
        // buy, but the repair is still offered.
        Assert.True(game.IsShown("Card0/Complete"));
        Assert.False(game.IsShown("Card0/Price"));
        Assert.False(game.IsShown("Card0/Upgrade"));

        game.Server.Answer(Route, """{"status": "max level"}""");
        game.Tap("Card0/Fix");
        game.WaitForText("upgrade_error_msg_max_lvl".Localize());
        game.Tap("MessagePopup/Confirm");
        game.Tap("UpgradePopup/Close");
        // A house at its top level has no next price, so the event carries the last one in the
        // list.
        var entry = $"upgrade_village level=0 house=0 star={house.MaxLevel} sum={house.Config.Prices[^1]}";
        Assert.Contains(entry, game.AnalyticsEvents());
    });

    /// <summary>
    /// The last value is both the number of repeats and the level reached. A timeout gives two
    /// requests and level 1; an error gives one request and level 0.
    /// </summary>
    [Theory]
    [InlineData(Fault.Timeout, "connection_lost_message", 1)]
    [InlineData(Fault.Error, "upgrade_error_msg", 0)]
    public void Only_a_timed_out_upgrade_is_sent_again(Fault fault, string message, int stars) => Playthrough.Run(game =>
    {
        EnterVillage(game);
        game.AllowErrors("POST request failed", "injected", "No answer came");
        game.Server.Fail(Route, fault);

        game.Upgrade(0);
        // The message for a timeout comes only after the client has given up on the answer, hence
        // the long limit.
        game.WaitForText(message.Localize(), seconds: 90);
        game.Tap("MessagePopup/Confirm");
        // Gives a repeated request time to arrive, or to show that none is sent.
        game.Wait(3);

        Assert.Equal(1 + stars, game.Server.CountRequests(Route));
        Assert.True(game.IsShown($"House0/Level{stars}/Normal"));
    });

    private static void EnterVillage(RunningGame game)
    {
        game.EnterGameplay();
        game.GoToVillage();
    }

    /// <summary>
    /// House 0 must be at level 3 with nothing broken. The raid takes one level, and the wait ends
    /// when the damaged level 2 is on screen.
    /// </summary>
    private static void SufferAttack(RunningGame game)
    {
        game.Server.SendRaider(Me.Progress.Id!, RaidKind.Attack);
        game.WaitFor("House0/Level2/Damaged");
        game.Wait(1);
    }
}
