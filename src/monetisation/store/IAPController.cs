using Autofac;
using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>The game's one door to the store. What the store confirms is queued until the server has credited it.</summary>
public sealed class IAPController(WaitingLoadingOverlay waitingLoadingOverlay, SceneLoader scenes) : Component, IStoreListener
{
    public const string SCHEDULE_FILE_NAME = "purchases.sch";
    public const string PREFS_IS_FIRST_PURCHASE_PROCESSED = "FIRST_PURCHASE_PROCESSED";

    private const string NotInitialized = "IAPController wasn't initialized.";

    private static readonly PlayerPrefsBool IsFirstPurchaseProcessedPref = new(PREFS_IS_FIRST_PURCHASE_PROCESSED, false);
    private static readonly Backoff Retry = new("IAP: Initialization");

    private static IAPController _instance = null!;
    private static RequestScheduler<ProductData> _requestScheduler = null!;
    private static IReadOnlyList<ProductDefinition>? _catalog;
    private static IStore? _controller;

    private IDisposable? _block;

    public static event Action OnIAPInitialized = () => { };
    public static event Action OnTransactionRestored = () => { };

    /// <summary>Carries no product when the store does not list it.</summary>
    public static event Action<Product?> OnPurchaseInitiated = _ => { };

    /// <summary>The player has paid. The server may not have heard of it yet: then the purchase is still queued.</summary>
    public static event Action<Product> OnPurchaseSucceeded = _ => { };

    public static event Action<Product> OnFirstPurchaseSucceeded = _ => { };

    /// <summary>Not raised when the player cancels.</summary>
    public static event Action<Product?, PurchaseFailureReason> OnPurchaseFailed = (_, _) => { };

    public static bool IsConfigured => _catalog is not null;
    public static bool IsInitialized => _controller is not null;

    public static bool IsFirstPurchaseProcessed
    {
        get => IsFirstPurchaseProcessedPref.Value;
        private set => IsFirstPurchaseProcessedPref.Value = value;
    }

    public static void Init()
    {
        if (IsInitialized)
        {
            LogError("IAPController is initialized already.");
            return;
        }

        _catalog ??= ProductCatalog.Load();
        if (!Retry.IsFailing)
        {
            Log("Initialization started...");
        }

        Phone.Store.Initialize(_instance, _catalog);
    }

    /// <summary>Runs an action now if the store is ready, and otherwise once it is, provided its owner is still there.</summary>
    public static void WhenInitialized(Component owner, Action action)
    {
        if (IsInitialized)
        {
            action();
            return;
        }

        OnIAPInitialized += action;
        owner.OnEnd(() => OnIAPInitialized -= action);
    }

    public static Product? GetProduct(string id)
    {
        var product = _controller?.FindProduct(id);
        if (product is null)
        {
            LogError(IsInitialized ? $"Product with id \"{id}\" wasn't found" : NotInitialized);
        }

        return product;
    }

    public static void Purchase(Product product) => Purchase(product.Definition.Id);

    public static void Purchase(string id)
    {
        if (_controller is null)
        {
            LogError("Purchase. Controller wasn't initialized correctly.");
            return;
        }

        _instance.BlockUI();
        _controller.InitiatePurchase(id);
        OnPurchaseInitiated(GetProduct(id));
    }

    public static void Restore()
    {
        if (_controller is null)
        {
            LogError(NotInitialized);
        }
        else if (Phone.Device.Platform == RuntimePlatform.IPhone)
        {
            _instance.BlockUI();
            _controller.RestoreTransactions(AppStore.Apple, OnRestored);
        }
        else
        {
            _controller.RestoreTransactions(_controller.AndroidStore, OnRestored);
        }
    }

    /// <summary>Sends the purchases that the server has not credited yet. A failure is logged and passed on.</summary>
    public static Task ExecuteScheduler() => _requestScheduler.ExecuteAsync();

    void IStoreListener.OnInitialized(IStore store)
    {
        _controller = store;
        Retry.Succeed();
        Log("Initialized");
        OnIAPInitialized();
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason)
    {
        if (!Retry.IsFailing)
        {
            LogError($"Initialization failed. Error: {reason}");
        }

        InitAgainAsync(Retry.Fail(null)).Forget();
    }

    PurchaseProcessingResult IStoreListener.ProcessPurchase(Product product)
    {
        Log($"{product.Definition.Id} processed");
        var report = ReportAsync(product, out var queued);
        FinishPurchaseAsync(product, report).Forget();
        ConfirmWhenQueuedAsync(product, queued).Forget();

        // The store forgets the transaction only once the queue has it on disk, so that a kill in between loses nothing.
        return PurchaseProcessingResult.Pending;
    }

    void IStoreListener.OnPurchaseFailed(Product? product, PurchaseFailureReason reason)
    {
        ReleaseUI();
        if (reason != PurchaseFailureReason.UserCancelled)
        {
            LogError($"Purchase failure reason: {reason}");
            OnPurchaseFailed(product, reason);
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        _requestScheduler = new RequestScheduler<ProductData>(SCHEDULE_FILE_NAME, PurchaseRequest.Send);
    }

    private static void Log(string text) => Debug.Log($"IAP: {text}");

    private static void LogError(string text) => Debug.LogError($"IAP: Failed: {text}");

    private static void OnRestored(bool success)
    {
        if (Phone.Device.Platform == RuntimePlatform.IPhone)
        {
            _instance.ReleaseUI();
            OnTransactionRestored();
        }

        Log($"Restoring: {(success ? "Succeeded" : "Failed")}. If no further messages, no purchases available to restore.");
    }

    // An unfinished transaction comes back at start-up, when there is nobody to credit yet. The gameplay scene's replay sends it.
    private static Task ReportAsync(Product product, out Task queued)
    {
        if (TollgateServer.Client.HasAuthToken)
        {
            return _requestScheduler.ScheduleAsync(new ProductData(product), out queued);
        }

        return queued = _requestScheduler.EnqueueAsync(new ProductData(product));
    }

    // A record that could not be written has been logged, and stays with the store, which hands it over again at the next start.
    private static async Task ConfirmWhenQueuedAsync(Product product, Task queued)
    {
        await queued.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (queued.IsCompletedSuccessfully)
        {
            _controller?.ConfirmPendingPurchase(product);
        }
    }

    private async Task InitAgainAsync(float pause)
    {
        await Delay(pause);
        Init();
    }

    private async Task FinishPurchaseAsync(Product product, Task report)
    {
        try
        {
            await new WaitForTask(report).Wait();
            if (report.Exception is { } failure)
            {
                LogError($"The purchase could not be reported: {failure.GetBaseException().Message}");
            }

            OnPurchaseSucceeded(product);
            if (!IsFirstPurchaseProcessed)
            {
                IsFirstPurchaseProcessed = true;
                OnFirstPurchaseSucceeded(product);
            }
        }
        finally
        {
            ReleaseUI();
        }
    }

    private void BlockUI()
    {
        waitingLoadingOverlay.Show(this);
        _block ??= scenes.Active?.Services.ResolveOptional<UIBlocker>()?.Hold(this);
    }

    private void ReleaseUI()
    {
        _block?.Dispose();
        _block = null;
        waitingLoadingOverlay.Hide(this);
    }
}
