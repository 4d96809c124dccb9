/*
 * Checks what a running game writes to its analytics logs when the player moves, builds, watches
 * videos and buys. Tests compare log entries, each a name followed by key=value pairs, and read
 * either the default log or one named by its file. Purchases go through Buy, and QueuedCharges
 * counts the charge logs still awaiting delivery from a file in the data folder. InstantAds takes
 * the place of the phone's ad mediation where a showing has to run to its end within one call. The
 * server environment decides whether events are written or only pretended, so tests that change it
 * do so after entering gameplay.
 */
using System.Text.Json.Nodes;
using Gildmoor.Platform;

namespace Gildmoor.Playthroughs;

public sealed class AnalyticsTests
{
    private const string ChargeRoute = "chargeverify";
    private const string Pack = ProductCatalog.Prefix + "coins_1";

    [Fact]
    public void Playing_writes_each_event_with_its_parameters() => Playthrough.Run(game =>
    {
        game.EnterGameplay("Anna");
        // The whole list is compared, so an unexpected extra event at entry fails the test as
        // well. The session start is not in it and turns up in the game's log as pretended.
        Assert.Equal(["auth source=Onboarding provider=Facebook", "earn_spins value=50"], game.AnalyticsEvents());
        game.WaitForLog("Pretend to send analytics event (session_start)");

        // Taken before the move, because the event reports the gain and not the new balance: going
        // from 100 to 150 must give earn_coins value=50.
        var coins = Me.Progress.Coins!.BaseValue;
        game.MoveOnto(BoardCellType.Coins);
        Assert.Contains("throw_dice auto=False bet=1", game.AnalyticsEvents());
        Assert.Contains($"earn_coins value={Me.Progress.Coins.BaseValue - coins}", game.AnalyticsEvents());

        game.RigNextThrow(BoardCellType.Spins);
        game.StartAutoMove();
        game.Tap(nameof(StopAutoMoveButton));
        game.FinishMove();
        // Exactly one entry is demanded here, so an activation reported twice would fail.
        Assert.Single(game.AnalyticsEvents(), "activate_auto_throw");
        Assert.Contains("throw_dice auto=True bet=1", game.AnalyticsEvents());
        Assert.Contains(game.AnalyticsEvents(), entry => entry.StartsWith("earn_spins value=", StringComparison.Ordinal));

        // Read before the upgrade, which may change the price that the entity shows.
        var price = Me.Progress.CurrentLayer!.Entities[2].Price;
        game.GoToVillage();
        game.Upgrade(2);
        game.WatchConstruction();
        Assert.Contains($"upgrade_village level=0 house=2 star=0 sum={price}", game.AnalyticsEvents());
        Assert.Equal(game.AnalyticsEvents(), game.AnalyticsEvents("app-events.jsonl"));
    });

    [Fact]
    public void Every_placement_reports_its_showing_click_and_reward_under_its_family() => Playthrough.Run(game =>
    {
        Phone.Ads = new InstantAds();
        game.EnterGameplay();

        // The test is about the catalogue; with no button listening, no video pays.
        game.WaitFor("RewardVideo").Active = false;
        game.WaitFor("ShieldVideo").Active = false;

        (string Placement, string? Family)[] placements =
        [
            (AdPlacements.InstantReward, "moneydice"), (AdPlacements.DailyReward, "daily"),
            (AdPlacements.InstantShield, "shield"), (AdPlacements.LevelUpReward, "levelup"),
            .. Enumerable.Range(0, 5).Select(house => (AdPlacements.FixHouse(house), "repair")), ("menu_banner", null),
        ];
        // There are ten rows: four single placements, five houses that share the repair family,
        // and a banner without a family, for which just the two general entries are expected.
        foreach (var (placement, family) in placements)
        {
            // The log keeps growing through the loop, so this count is skipped below to leave the
            // entries of the current showing.
            var before = game.AnalyticsEvents().Count;
            Advertisement.Rewarded.Show(placement);

            // The order matters. For the daily family it is ad_daily_impression, ad_click,
            // ad_daily_clicked, ad_daily_reward and then ad_impression: the general impression
            // comes last, although Displayed is the first event raised.
            string[] expected = family is null
                ? ["ad_click ad_type=Rewarded", "ad_impression ad_type=Rewarded"]
                :
                [
                    $"ad_{family}_impression", "ad_click ad_type=Rewarded", $"ad_{family}_clicked", $"ad_{family}_reward",
                    "ad_impression ad_type=Rewarded",
                ];
            Assert.Equal(expected, game.AnalyticsEvents().Skip(before).Where(entry => entry.StartsWith("ad_")));
        }

        Assert.DoesNotContain(
            game.AnalyticsEvents("app-events.jsonl"), entry => entry.StartsWith("ad_click") || entry.StartsWith("ad_impression"));
        var attributed = game.AnalyticsEvents("attribution.jsonl");
        // Each of the two attribution entries must come once per showing, the one without a family
        // included, which makes ten of each.
        Assert.Equal(placements.Length, attributed.Count(entry => entry == "yf6pxe ad_type=Rewarded"));
        Assert.Equal(placements.Length, attributed.Count(entry => entry == "tz4hwa ad_type=Rewarded"));
        Assert.Equal(0, game.Server.CountRequests("ad_reward"));
    });

    [Fact]
    public void Away_from_production_events_are_only_pretended_but_attribution_goes_on() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Kept from before the switch to Stage, so that comparing it again at the end proves that
        // neither the video nor the purchase added an event.
        var written = game.AnalyticsEvents();
        ApplicationConfig.SetServerEnv(ServerEnvType.Stage);

        game.WatchVideo("RewardVideo");
        Buy(game);

        game.WaitForLog($"Analytics: Pretend to log event: Pretend to send analytics purchase event ({Pack}):");
        game.WaitForLog("Analytics: Pretend to log event: Pretend to send analytics event (ad_impression):");
        Assert.Equal(written, game.AnalyticsEvents());
        Assert.Equal(0, game.Server.CountRequests(ChargeRoute));
        Assert.Equal(["device_token_set", "tz4hwa ad_type=Rewarded"], game.AnalyticsEvents("attribution.jsonl"));
    });

    [Fact]
    public void The_console_switches_events_on_anywhere_and_marks_purchases_as_sandbox() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        Buy(game);
        // One purchase produces two lines with the sandbox mark, its own report and its charge
        // log, hence the count of 2. Buy can return before both are logged.
        game.WaitUntil(() => CountReports(isSandbox: false) == 2, "the purchase and its charge log");

        ApplicationConfig.SetServerEnv(ServerEnvType.Stage);
        DebugConsole.IsEnabled = true;
        CheatsController.ToggleAnalytics();
        Buy(game);
        game.WaitUntil(() => CountReports(isSandbox: true) == 2, "the purchase and its charge log");

        // The text is matched without a space after the colon, so this relies on the reports being
        // logged as compact JSON.
        int CountReports(bool isSandbox) =>
            game.LogLines.Count(line => line.Contains($"\"is_sandbox\":{(isSandbox ? "true" : "false")}"));
    });

    [Fact]
    public void A_charge_log_that_failed_is_delivered_at_the_next_start_and_no_id_is_logged()
    {
        // The device has to outlive its first run, so that the second finds the queue file and the
        // preferences that the first one left.
        using var world = new World();
        var device = world.NewDevice();
        device.Play(game =>
        {
            game.AllowErrors("Purchase failure reason", "Schedule execution failed", "POST request failed", "injected");
            game.EnterGameplay();
            // A declined purchase comes first to show that it does not use up first_purchase: that
            // event must still follow the second intent.
            IAPController.Purchase(Pack);
            game.Tap("PurchaseSheet/Decline");
            game.Tap("DeclinedSheet/Confirm");
            game.WaitUntilUnblocked();

            // Set just before the purchase that succeeds, so the failure hits its charge log and
            // leaves one entry in the queue.
            game.Server.Fail(ChargeRoute, Fault.Error);
            Buy(game);
            game.WaitForLog("Schedule execution failed: 1 remaining");

            string[] expected =
            [
                $"purchase_intent product_id={Pack}",
                $"purchase_failed product_id={Pack} reason=PaymentDeclined",
                $"purchase_intent product_id={Pack}",
                $"first_purchase product_id={Pack}",
            ];
            Assert.Equal(expected, game.AnalyticsEvents().Where(entry => entry.Contains("purchase")));
            Assert.Equal(1, QueuedCharges(game));
        });
        device.Quit();

        device.Play(game =>
        {
            game.EnterGameplay();
            game.WaitUntil(() => QueuedCharges(game) == 0);
            // The server's count spans both runs: one failed attempt and one delivery. The session
            // number and the registration requests reach 2 in the same way, one for each run.
            Assert.Equal(2, game.Server.CountRequests(ChargeRoute));
            Assert.Equal(2, PlayerPrefs.GetInt(AnalyticsListener.SessionNumberPrefName));
            Assert.Equal(2, game.Server.CountRequests("add_registration_id"));
            // The attribution device id is expected in the log, which also shows that the two
            // checks after it search a log where ids do appear.
            Assert.Contains(game.LogLines, line => line.Contains(Phone.Attribution.DeviceId!));
            Assert.DoesNotContain(game.LogLines, line => line.Contains(Analytics.AdvertiserId));
            Assert.DoesNotContain(game.LogLines, line => line.Contains(CloudMessaging.RegistrationId!));
        });
    }

    /// <summary>
    /// Buys the pack through the purchase sheet and waits for the first purchase to be processed.
    /// If that flag is still set from an earlier purchase, the wait ends at once, so callers that
    /// need the reports wait for them themselves.
    /// </summary>
    private static void Buy(Pilot game)
    {
        game.WaitUntilUnblocked();
        IAPController.Purchase(Pack);
        game.Tap("PurchaseSheet/Confirm");
        game.WaitUntil(() => IAPController.IsFirstPurchaseProcessed);
    }

    /// <summary>
    /// Reads the queue from disk, as the next start would find it. A missing file or one without a
    /// contents array throws, so neither can pass for an empty queue.
    /// </summary>
    private static int QueuedCharges(RunningGame game)
    {
        var queue = File.ReadAllText(Path.Combine(game.DataFolder, FacebookLogger.SCHEDULE_FILE_NAME));
        return JsonNode.Parse(queue)!["contents"]!.AsArray().Count;
    }

    /// <summary>Always has a video, which is shown, clicked and watched to its end at once.</summary>
    private sealed class InstantAds : IAdMediation
    {
        public event Action? Loaded;
        public event Action? Displayed;
        public event Action? Clicked;
        public event Action? RewardReceived;
        public event Action? Hidden;

        /// <summary>
        /// These three events are never raised here, so the empty accessors accept handlers and
        /// drop them.
        /// </summary>
        public event Action Initialized { add { } remove { } }
        public event Action LoadFailed { add { } remove { } }
        public event Action DisplayFailed { add { } remove { } }

        public string SdkKey { get; set; } = "";
        public bool HasUserConsent { get; set; }
        public bool IsAgeRestricted { get; set; }
        public string? UserId { get; set; }

        public void Initialize() { }

        public void LoadRewarded(string adUnit) => Loaded?.Invoke();

        public bool IsRewardedReady(string adUnit) => true;

        /// <summary>
        /// All four events are raised before the call returns, in the order of a video watched to
        /// its end. This is what lets a test read the log right after Show without waiting.
        /// </summary>
        public void ShowRewarded(string adUnit, string placement)
        {
            Displayed?.Invoke();
            Clicked?.Invoke();
            RewardReceived?.Invoke();
            Hidden?.Invoke();
        }

        public void ShowDebugger() { }
    }
}
