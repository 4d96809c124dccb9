/*
 * Turns game signals and the events of sign-in, purchases and rewarded ads into analytics events.
 * Initialize subscribes, then counts and logs the session; Dispose undoes the subscriptions. The
 * handlers are static and keep no state: they pick the event name and parameters and pass them to
 * Analytics, and a click on an ad goes to AdjustController as well.
 */
using Gildmoor.Auth;
using Gildmoor.Platform;
using Gildmoor.Signals;
using R3;
using static Gildmoor.AnalyticEventParam;

namespace Gildmoor;

/// <summary>The catalogue of analytics events. This half overhears them; the other half is called by the features.</summary>
public sealed partial class AnalyticsListener(SignalBus signals) : IInitializable, IDisposable
{
    public const string SessionNumberPrefName = "analytics.session_number";

    private static readonly PlayerPrefsInt SessionNumberPref = new(SessionNumberPrefName, 0);

    /// <summary>
    /// Holds the signal subscriptions only; the events attached with += have to be detached one by
    /// one in Dispose.
    /// </summary>
    private readonly CompositeDisposable _subscriptions = [];

    public void Initialize()
    {
        _subscriptions.Add(signals.Subscribe<AutoMoveSignal>(OnAutoMove));
        _subscriptions.Add(signals.Subscribe<DailyBonusClaimedSignal>(OnDailyBonusClaimed));
        _subscriptions.Add(signals.Subscribe<DiceThrowSignal>(OnDiceThrow));
        _subscriptions.Add(signals.Subscribe<CCRewardEarnedSignal>(() => Analytics.Log("earn_challenge_reward")));
        _subscriptions.Add(signals.Subscribe<CCTokenEarnedSignal>(() => Analytics.Log("earn_challenge_token")));
        // Each += from here on needs its -= in Dispose. Left attached, a handler would be added
        // again by a later Initialize, and one occurrence would be logged twice.
        AuthManager.OnSignedIn += OnSignedIn;
        IAPController.OnPurchaseFailed += OnPurchaseFailed;
        IAPController.OnPurchaseSucceeded += Analytics.LogPurchase;
        IAPController.OnPurchaseInitiated += OnPurchaseInitiated;
        IAPController.OnFirstPurchaseSucceeded += OnFirstPurchase;
        Advertisement.Rewarded.OnClicked += OnAdClicked;
        Advertisement.Rewarded.OnShown += OnAdShown;
        Advertisement.Rewarded.OnFinished += OnAdFinished;
        Debug.Log("Analytics Listener initialized");

        // The version check has yet to tell the environment, so this one is counted but only pretended.
        SessionNumberPref.Value++;
        // The counter has been raised by now, so from the default of 0 the first session reports
        // 1.
        Analytics.Log("session_start", Of("session_count", SessionNumberPref.Value));
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        // The handlers are static methods, so a delegate made here equals the one made in
        // Initialize, and -= finds it.
        AuthManager.OnSignedIn -= OnSignedIn;
        IAPController.OnPurchaseFailed -= OnPurchaseFailed;
        IAPController.OnPurchaseSucceeded -= Analytics.LogPurchase;
        IAPController.OnPurchaseInitiated -= OnPurchaseInitiated;
        IAPController.OnFirstPurchaseSucceeded -= OnFirstPurchase;
        Advertisement.Rewarded.OnClicked -= OnAdClicked;
        Advertisement.Rewarded.OnShown -= OnAdShown;
        Advertisement.Rewarded.OnFinished -= OnAdFinished;
    }

    private static void OnAutoMove(AutoMoveSignal signal)
    {
        // Only switching auto-move on is reported; switching it off logs nothing.
        if (signal.Value)
        {
            Analytics.Log("activate_auto_throw");
        }
    }

    private static void OnDiceThrow(DiceThrowSignal signal) =>
        Analytics.Log("throw_dice", Of("auto", signal.IsAutoMove), Of("bet", signal.Bet));

    /// <summary>
    /// A missing amount is sent as 0 rather than left out, so the event has the same three
    /// parameters each time: day 3 with 500 coins and null spins gives "3", "500" and "0".
    /// </summary>
    private static void OnDailyBonusClaimed(DailyBonusClaimedSignal signal) => Analytics.Log(
        "claim_daily_bonus", Of("day_number", signal.Day), Of("coins", signal.Coins ?? 0), Of("spins", signal.Spins ?? 0));

    /// <summary>
    /// Both enumerations are sent by member name, so renaming a member changes the reported data.
    /// </summary>
    private static void OnSignedIn(AuthRequestSource source, AuthType type) =>
        Analytics.Log("auth", Of("source", source), Of("provider", type));

    private static void OnPurchaseInitiated(Product? product) => Analytics.Log("purchase_intent", ProductId(product));

    private static void OnPurchaseFailed(Product? product, PurchaseFailureReason reason) =>
        Analytics.Log("purchase_failed", ProductId(product), Of("reason", reason));

    private static void OnFirstPurchase(Product product) => Analytics.Log("first_purchase", ProductId(product));

    /// <summary>
    /// A null product gives a null id, which Of turns into an empty value, so the parameter is
    /// present even then.
    /// </summary>
    private static AnalyticEventParam ProductId(Product? product) => Of("product_id", product?.Definition.Id);

    private static void OnAdShown(string placement) => LogPlacement(placement, "impression");

    private static void OnAdFinished(int _, string placement) => LogPlacement(placement, "reward");

    /// <summary>
    /// One click can make three reports: ad_click to the loggers, a click to the attribution
    /// service, and the placement's own event. FacebookLogger skips the first but takes the last.
    /// </summary>
    private static void OnAdClicked(string placement)
    {
        Analytics.Log("ad_click", Of("ad_type", AdType.Rewarded));
        AdjustController.LogAdClick(AdType.Rewarded);
        LogPlacement(placement, "clicked");
    }

    private static void LogPlacement(string placement, string moment)
    {
        // Several placements can share a family: "fix_house_3" with the moment "reward" becomes
        // ad_repair_reward, as it does for the other four houses. A placement that is not listed
        // gives null and logs nothing here, so a new one needs its own arm to be counted.
        var family = placement switch
        {
            AdPlacements.InstantReward => "moneydice",
            AdPlacements.DailyReward => "daily",
            AdPlacements.InstantShield => "shield",
            AdPlacements.LevelUpReward => "levelup",
            "fix_house_1" or "fix_house_2" or "fix_house_3" or "fix_house_4" or "fix_house_5" => "repair",
            _ => null,
        };
        if (family is not null)
        {
            Analytics.Log($"ad_{family}_{moment}");
        }
    }
}
