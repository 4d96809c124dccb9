/*
 * Plays through how timed offers are shown, counted down, bought and ended, for the special offer
 * and the main-page offer. Each test hands a script to Playthrough.Run, which supplies the running
 * game that the script taps, waits on and reads. Expected values come from two sides: the local
 * Me.Progress, and fresh server responses fetched by ServersSpecialOffers. Server time is moved
 * with SkipTime, and the game notices only after a refresh, a reload or a return to it, so each
 * skip is followed by one of these.
 */
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

public sealed class OfferTests
{
    [TourStop]
    public void Both_offers_greet_the_player_and_can_be_bought_from_their_buttons() => Playthrough.Run(game =>
    {
        game.LeaveMenu();
        game.DismissPopupsUntil(() => game.IsShown("SpecialOfferPopup/Buy"), "the special offer");
        game.Wait(1);
        game.Snapshot("offer-special");
        // Interpolating a decimal writes it with the current culture's separator, which a literal
        // string would not do.
        Assert.Equal($"{9.95m} USD", game.Text("SpecialOfferPopup/PreviousPrice"));
        game.DismissPopupsUntil(() => game.IsShown("MainPageOfferPopup/Buy"), "the main-page offer");
        game.Wait(1);
        game.Snapshot("offer-voyage");
        Assert.Equal($"{9.98m} USD", game.Text("MainPageOfferPopup/PreviousPrice"));
        game.CloseStartPopups();
        game.Snapshot("offer-buttons");

        // With everything on offer at once, neither column reaches down to the tiles.
        var page = game.Get<ActionScreenLayout>();
        // Inactive children stay in the column's list, so only active ones are counted.
        Assert.All([page.LeftColumn, page.RightColumn], column => Assert.Equal(2, column.Children.Count(child => child.Active)));
        Assert.Equal("mpo_voyage", page.RightColumn.Children[0].Name);

        // Taken before either purchase, because all later sums are measured from this one base.
        var (coins, spins) = (Me.Progress.Coins!.Value, Me.Progress.Spins!.Value);
        game.Tap("mpo_voyage");
        game.Buy("MainPageOfferPopup/Buy");
        game.WaitUntilGone("MainPageOfferPopup");
        game.WaitForText((coins + 1_000_000).ToMoneyString(), "Hud/CoinsCounter");
        Assert.False(game.IsShown("mpo_voyage"));

        game.Tap("SpecialOfferButton");
        game.Buy("SpecialOfferPopup/Buy");
        game.WaitUntilGone("SpecialOfferPopup/Buy");
        // The base is still the purse before both purchases: 1,000,000 from the main-page offer
        // plus 750,000 from this one. The 380 spins below are likewise the total of the two.
        game.WaitForText((coins + 1_750_000).ToMoneyString(), "Hud/CoinsCounter");
        Assert.Equal(spins + 380, Me.Progress.Spins.Value);
    });

    [Fact]
    public void A_special_offer_that_arrives_during_play_waits_for_the_next_level_up() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // The skips add up to seven hours, with a progress refresh after each, so the game has
        // been told about the offer before the test checks that no popup appeared.
        foreach (var hours in new[] { 1, 6 })
        {
            game.Server.SkipTime(TimeSpan.FromHours(hours));
            game.Await(Me.Progress.RequestAndUpdateAsync());
        }

        game.Wait(1);
        Assert.False(game.IsShown("SpecialOfferPopup/Buy"));

        // The cheat's answer is fed into the local progress, which brings up the level-up popup
        // tapped next. Only after that tap may the special offer show itself.
        game.Await(Me.Progress.UpdateAsync(game.Cheat("level")));
        game.Tap("LevelUpPopup/SetSail");
        game.DismissPopupsUntil(() => game.IsShown("SpecialOfferPopup/Buy"), "the special offer");
        Assert.Equal(1, game.Server.CountRequests("level_up_reward"));
    });

    [Fact]
    public void A_special_offer_that_runs_out_takes_its_popup_and_its_button_along() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var offers = game.Get<SpecialOffersController>();
        // Three seconds leave room to see 00:02 on the button and in the popup before the offer
        // runs out.
        var chest = new SpecialOffersData { Key = "special_chest", Product = ProductCatalog.SpecialChest, TimeLeft = 3 };
        offers.SetData([new() { Key = "unknown" }, chest]);
        // The task is kept rather than awaited here, since it is still running while the popup is
        // open and its timer has to be read first.
        var showing = offers.TryShowPopups();
        game.WaitForText("00:02", "SpecialOfferButton");
        Assert.Equal(string.Format("special_offers_timer".Localize(), "Timer_Icon", 0, 2), game.Text("SpecialOfferPopup/Timer"));

        // Nothing taps the popup, so this await can finish only because the countdown closes it.
        game.Await(showing);
        Assert.False(game.IsShown("SpecialOfferButton"));
    });

    [Fact]
    public void An_offers_sort_order_places_its_button_among_everything_on_its_edge() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var manager = game.Get<MainPageOffersManager>();
        var page = game.Get<ActionScreenLayout>();
        var voyage = Me.Progress.MainPageOffers.MainPageOffersData[0];
        // The server's own voyage button goes first, so that the counts below cover only the other
        // buttons and each column must then grow by exactly one.
        manager.DestroyOffers([voyage]);
        var (left, right) = (page.LeftColumn.Children.Count, page.RightColumn.Children.Count);

        // Both copies share a name and differ in side and order. Order 9 must land last on the
        // right, and order 1 must land at index 1 on the left.
        game.Await(manager.UpdateOffersAsync(
            [voyage with { Side = Side.Right, SortOrder = 9 }, voyage with { Side = Side.Left, SortOrder = 1 }]));

        Assert.Equal((left + 1, right + 1), (page.LeftColumn.Children.Count, page.RightColumn.Children.Count));
        Assert.Equal("mpo_voyage", page.LeftColumn.Children[1].Name);
        Assert.Equal("mpo_voyage", page.RightColumn.Children[^1].Name);
        // Index 1 alone would also fit a button that was simply appended to a single neighbour.
        // This line rules that out by requiring something after it.
        Assert.NotEqual("mpo_voyage", page.LeftColumn.Children[^1].Name);
    });

    [Fact]
    public void The_end_of_a_main_page_offer_closes_its_own_popup_only() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var manager = game.Get<MainPageOffersManager>();
        var voyage = Me.Progress.MainPageOffers.MainPageOffersData[0];
        // The left copy joins the server's own button on the right, so two buttons have the same
        // name and the column in the path tells them apart. Eight seconds cover the steps up to
        // the moment when the right popup is open.
        game.Await(manager.UpdateOffersAsync([voyage with { TimeLeft = 8, Side = Side.Left }]));
        game.Tap("LeftColumn/mpo_voyage");
        // Read before the close, so that closing one popup must raise it by exactly one.
        var unloads = Resources.UnloadCount;
        game.Tap("MainPageOfferPopup/Close");
        game.WaitUntilGone("MainPageOfferPopup");
        game.Wait(0.1f);
        Assert.Equal(unloads + 1, Resources.UnloadCount);
        game.Tap("RightColumn/mpo_voyage");
        // The left offer ends while the right offer's popup is open. The Close tap after the wait
        // proves that this popup survived.
        game.WaitUntilGone("LeftColumn/mpo_voyage");
        game.Wait(1);
        game.Tap("MainPageOfferPopup/Close");

        // Now the offer that ends is the one whose popup is open, so the popup has to go without a
        // tap.
        game.Await(manager.UpdateOffersAsync([voyage with { TimeLeft = 3, Side = Side.Left }]));
        game.Tap("LeftColumn/mpo_voyage");
        // Seeing the last second first proves that the popup was open and counting, so its absence
        // afterwards is not just a popup that never came.
        game.WaitForText("00:00:01", "MainPageOfferPopup");
        game.WaitUntilGone("MainPageOfferPopup");
        // The right button is the one left over.
        Assert.Single(game.FindAll("mpo_voyage"));
    });

    [Fact]
    public void After_a_reload_the_special_offer_is_the_servers_and_once_it_has_ended_its_button_goes() => Playthrough.Run(game =>
    {
        game.EnterGameplay();

        // A new island pays more for the same offer, and time goes by on the server.
        SailToTheNextIsland(game);
        game.Server.SkipTime(TimeSpan.FromMinutes(10));
        game.Get<ScenesTransitionController>().ReloadScene();
        game.WaitForScene(SceneIndex.Gameplay);
        game.DismissPopupsUntil(() => game.IsShown("SpecialOfferPopup/Buy"), "the special offer");

        var offer = Assert.Single(ServersSpecialOffers(game));
        Assert.Equal(
            OfferSight.SpecialCoins(offer.Params.Coins!.Value), game.Text("SpecialOfferPopup/Coins"));
        // The text on screen is looked up in what AboutAsLong yields, because time passes between
        // the server's answer and the reading.
        Assert.Contains(
            game.Text("SpecialOfferPopup/Timer"), OfferSight.AboutAsLong(offer.TimeLeft, OfferSight.SpecialPopupTimer));
        game.CloseStartPopups();
        // The record was fetched before the start popups were closed, so the button is compared
        // with one second less.
        Assert.Contains(
            game.Text("SpecialOfferButton"), OfferSight.AboutAsLong(offer.TimeLeft - 1, left => left.MinutesTimerFormat()));

        // Part of TimeLeft has already gone by since the record was fetched, so skipping the whole
        // of it passes the end.
        game.Server.SkipTime(TimeSpan.FromSeconds(offer.TimeLeft));
        game.LeaveAndComeBack();
        game.WaitUntilGone("SpecialOfferButton");
        Assert.Empty(ServersSpecialOffers(game));
    });

    [Fact]
    public void A_bought_special_offer_leaves_at_once_and_cannot_be_bought_again() => Playthrough.Run(game =>
    {
        game.LeaveMenu();
        game.DismissPopupsUntil(() => game.IsShown("SpecialOfferPopup/Buy"), "the special offer");
        game.Buy("SpecialOfferPopup/Buy");
        game.WaitUntilGone("SpecialOfferPopup/Buy");
        // Checked right after the purchase, again once the start popups are closed, and again
        // after a reload, since each could bring the button back.
        Assert.False(game.IsShown("SpecialOfferButton"));
        game.CloseStartPopups();
        Assert.False(game.IsShown("SpecialOfferButton"));

        game.ReloadGameplay();
        Assert.False(game.IsShown("SpecialOfferButton"));
        Assert.Equal(1, game.Server.CountRequests("process_purchase"));
    });

    [Fact]
    public void A_running_main_page_offer_follows_what_the_server_pays_and_the_time_it_has_left() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        SailToTheNextIsland(game);
        game.Server.SkipTime(TimeSpan.FromHours(2));
        game.LeaveAndComeBack();

        var offer = Assert.Single(game.Await(RemoteProgressRequest.Send(null, null))!.MainPageOffersData!);
        // Fixed before the wait, so the button has to arrive at the server's time rather than at a
        // moving target.
        var due = OfferSight.AboutAsLong(offer.TimeLeft, left => left.TimerFormat());
        game.WaitUntil(() => due.Contains(game.Text("mpo_voyage")));
        game.Tap("mpo_voyage");
        Assert.Contains(offer.PayoutData.Coins!.Value.ToShortMoneyString(), game.Text("MainPageOfferPopup/MessageTop"));
        game.Tap("MainPageOfferPopup/Close");
    });

    [Fact]
    public void A_special_offer_s_countdown_that_waits_for_the_server_s_time_starts_from_its_latest_record() => Playthrough.Run(game =>
    {
        // Held before the menu is left, so that the countdown's request for the time stays
        // unanswered until the hold is disposed of.
        var clock = game.Server.Hold("server_time");
        game.LeaveMenu();
        game.DismissPopupsUntil(() => game.IsShown("SpecialOfferPopup/Buy"), "the special offer");

        // Ten minutes go by on the server while the popup's countdown still waits to start.
        game.Server.SkipTime(TimeSpan.FromMinutes(10));
        // The newer record must arrive before the clock is released. Otherwise the countdown could
        // start from the old record and be ten minutes out.
        game.Await(Me.Progress.RequestAndUpdateAsync());
        clock.Dispose();
        game.Wait(1);

        var offer = Assert.Single(ServersSpecialOffers(game));
        Assert.Contains(
            game.Text("SpecialOfferPopup/Timer"), OfferSight.AboutAsLong(offer.TimeLeft, OfferSight.SpecialPopupTimer));
        game.CloseStartPopups();
        // Fetched again because closing the popups took time, so no second has to be deducted
        // here.
        offer = Assert.Single(ServersSpecialOffers(game));
        Assert.Contains(
            game.Text("SpecialOfferButton"), OfferSight.AboutAsLong(offer.TimeLeft, left => left.MinutesTimerFormat()));
    });

    /// <summary>
    /// Sends a new progress request and reads its answer directly, without updating Me.Progress, so
    /// the screen is compared with the server and not with the game's own copy.
    /// </summary>
    private static List<SpecialOffersData> ServersSpecialOffers(RunningGame game) =>
        game.Await(RemoteProgressRequest.Send(null, null))!.SpecialOffersData!;

    private static void SailToTheNextIsland(RunningGame game)
    {
        // The level-up popup must exist before it is tapped, so the cheat's answer is applied
        // first. Callers are left at home, not in gameplay.
        game.Await(Me.Progress.UpdateAsync(game.Cheat("level")));
        game.Tap("LevelUpPopup/SetSail");
        game.GoHome();
    }
}
