using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Brings the gameplay scene's features up in their fixed order.</summary>
public sealed class GameplaySceneController(
    ScenesTransitionController transitions,
    SignalBus signals,
    UIBlocker blocker,
    PopupsManager popups,
    CommonUI commonUI,
    StarsView starsView,
    CCController challenge,
    TournamentController tournament,
    LevelUpController levelUp,
    NewsController news,
    DailyRewardController dailyReward,
    GiftsController gifts,
    GameNotificationsListener notifications,
    AssetBundlesPreloader preloader,
    PushNotificationsController pushNotifications,
    AdButtonsController adButtons,
    BackgroundUpdateController backgroundUpdate,
    PlayerMoveController moves,
    SpecialOffersController specialOffers,
    MainPageOffersController mainPageOffers,
    TutorialController tutorialController,
    WorldController world,
    GameScreensController screens) : SceneController
{
    private const string AfterInitBlocker = "after init blocker";
    private const float AfterInitSeconds = 1.5f;

    /// <summary>Whether the start popups have all been closed, or left to the end of the tutorial.</summary>
    public bool HasStarted { get; private set; }

    public bool HasShownStartPopups { get; private set; }

    public override async Task InitAsync()
    {
        await InitPlayerAsync();
        commonUI.Init();
        starsView.Init();
        await challenge.Init(Me.Progress.CC);
        levelUp.Init();
        notifications.Init();
        adButtons.Init();
        await pushNotifications.InitAsync();
        InitRegistrationId();
        moves.SetGameVersion(true);
        await world.SetMyWorldAsync();
        await screens.InitAsync();
        await mainPageOffers.InitAsync();
        tournament.Init();
        tutorialController.TryInit();

        // The counters were painted before the state was fetched, and before a tournament's prize was held back.
        signals.Fire<CoinsChangedSignal>();
        signals.Fire<SpinsChangedSignal>();
        AfterInitAsync().Forget();
    }

    private async Task InitPlayerAsync()
    {
        using (blocker.Hold(this))
        {
            await Me.Instance.FillDataAsync().WhileAlive(this);
            await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);
        }

        // Without a state nothing can start. A failed request has put up its own error already; either one reloads the scene.
        if (Me.Progress.CurrentLayer is null)
        {
            ReinitController.ShowErrorAndReload();
            await Until(() => Me.Progress.CurrentLayer is not null);
        }

        var auth = Me.Instance.AuthManager;
        auth.OnStatusChanged += OnAuthStatusChanged;
        auth.OnSignInFailed += OnSignInFailed;
        OnEnd(() =>
        {
            auth.OnStatusChanged -= OnAuthStatusChanged;
            auth.OnSignInFailed -= OnSignInFailed;
        });
    }

    private void InitRegistrationId()
    {
        CloudMessaging_OnRegistrationIdReceived(CloudMessaging.RegistrationId);
        CloudMessaging.OnRegistrationIdReceived += CloudMessaging_OnRegistrationIdReceived;
        OnEnd(() => CloudMessaging.OnRegistrationIdReceived -= CloudMessaging_OnRegistrationIdReceived);

        static void CloudMessaging_OnRegistrationIdReceived(string? id)
        {
            if (!string.IsNullOrEmpty(id))
            {
                RegistrationIdRequest.Send(id).Forget();
            }
        }
    }

    /// <summary>Runs while the curtain opens.</summary>
    private async Task AfterInitAsync()
    {
        using (blocker.Hold(AfterInitBlocker))
        {
            await Delay(AfterInitSeconds);
            await RunAlone(ReplayChargeLogs);
            await RunAlone(IAPController.ExecuteScheduler);
        }

        // Not the state's flag, which is down for a moment during every move.
        if (tutorialController.CurrentTutorial is not null)
        {
            TutorialController.OnEnded += Tutorial_OnEnded;
            OnEnd(() => TutorialController.OnEnded -= Tutorial_OnEnded);
        }
        else
        {
            await ShowStartPopups();
        }

        await RunAlone(StartPreloader);
        backgroundUpdate.Initialize();
        HasStarted = true;
    }

    private static Task ReplayChargeLogs()
    {
        Analytics.FacebookLogger.ExecuteScheduler();
        return Task.CompletedTask;
    }

    /// <summary>One step of the start: its failure is logged, and the steps after it run all the same.</summary>
    private async Task RunAlone(Func<Task> step)
    {
        try
        {
            await step().WhileAlive(this);
        }
        catch (Exception exception) when (!IsDestroyed)
        {
            Debug.LogException(exception);
        }
    }

    private Task StartPreloader()
    {
        preloader.Init();
        return Task.CompletedTask;
    }

    private void Tutorial_OnEnded(Tutorial? tutorial)
    {
        TutorialController.OnEnded -= Tutorial_OnEnded;
        Me.Progress.RequestAndUpdateAsync().Forget();
        ShowPopupsAfterTutorial(isCompleted: tutorial is not null).Forget();
    }

    private async Task ShowPopupsAfterTutorial(bool isCompleted)
    {
        if (isCompleted)
        {
            await RunAlone(tutorialController.ShowTutorialCompletionPopup);
        }

        await ShowStartPopups();
    }

    /// <summary>Each step ends when its popup, if it has one, has been closed.</summary>
    private async Task ShowStartPopups()
    {
        Func<Task>[] steps =
        [
            levelUp.CheckAsync,
            dailyReward.CheckAsync,
            challenge.CheckAsync,
            CheckNews,
            specialOffers.TryInitOffers,
            gifts.TryShowPopupAsync,
            mainPageOffers.ShowAllOffersPopups,
            tournament.ShowPopupsAsync,
        ];
        foreach (var step in steps)
        {
            await RunAlone(step);
        }

        HasShownStartPopups = true;
    }

    // The scene cannot go on without its player; the menu lets them in again.
    private void OnSignInFailed() => OnAuthStatusChanged(false);

    private Task CheckNews()
    {
        Debug.Log("CHECKING DAILY NEWS");
        return news.TryToShowPopup();
    }

    private void OnAuthStatusChanged(bool status)
    {
        popups.HideAll();
        if (status)
        {
            transitions.ReloadScene();
        }
        else
        {
            transitions.LoadScene(SceneIndex.Menu);
        }
    }
}
