using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The one place where a failed exchange with the server becomes visible to the player.</summary>
public sealed class ReinitController(ScenesTransitionController transitions, WsController wsController, MessagePopup messagePopup)
    : IInitializable
{
    private const string DefaultErrorTitle = "default_error_title";
    private const string DefaultErrorMsg = "default_error_msg";
    private const string TitleConnectionLostTitle = "connection_lost_title";
    private const string ConnectionLostMsg = "connection_lost_message";
    private const string DiceThrowErrorTitle = "dice_throw_error_title";
    private const string DiceThrowErrorMsg = "dice_throw_error_msg";
    private const string UpgradeErrorTitle = "upgrade_error_title";
    private const string UpgradeErrorMsg = "upgrade_error_msg";
    private const string MaxLevelUpgradeErrorMsg = "upgrade_error_msg_max_lvl";
    private const string StealErrorTitle = "steal_error_message_no_enemy";
    private const string StealErrorMsg = "steal_error_msg";
    private const string AttackErrorTitle = "attack_error_title";
    private const string AttackErrorMsg = "attack_error_msg";

    private static ReinitController? _instance;

    private bool _reinitInitiated;

    // The error itself may be dropped, or outlast its load, but the scene lacks whatever failed until it has started again.
    private bool _isSceneBroken;

    /// <summary>Raised for every error that is asked for, whether or not a scene is there to show it.</summary>
    internal static event Action<ErrorType, Action?>? ErrorRequested;

    private bool IsLoadingScene => transitions.IsLoadingScene;

    // The popup outlives its scene, and may be closed in the next one.
    private bool IsReloadDue => _isSceneBroken || _instance!._isSceneBroken;

    /// <summary>Shows an error whose confirmation reconnects, and then runs the callback or reloads the scene.</summary>
    public static void ShowErrorMessage(ErrorType type, Action? callback = null)
    {
        ErrorRequested?.Invoke(type, callback);
        _instance?.Report(type, callback);
    }

    /// <summary>For a failure that the scene cannot go on from: it is reloaded even when another message is in the way.</summary>
    public static void ShowErrorAndReload()
    {
        _instance?._isSceneBroken = true;
        ShowErrorMessage(ErrorType.Default);
    }

    /// <summary>For a failure that matters only while it keeps a scene from starting.</summary>
    public static void ShowErrorMessageIfLoading(ErrorType type)
    {
        if (_instance is { IsLoadingScene: true })
        {
            ShowErrorMessage(type);
        }
    }

    /// <summary>Shows an error's texts as a plain message.</summary>
    public static void ShowErrorMessageByType(ErrorType type) => _instance?.ShowTexts(type, () =>
    {
        if (_instance._isSceneBroken)
        {
            _instance.Report(ErrorType.Default, null);
        }
    });

    public void Initialize() => _instance = this;

    private static (string Title, string Message) KeysOf(ErrorType type) => type switch
    {
        ErrorType.Default or ErrorType.Purchase => (DefaultErrorTitle, DefaultErrorMsg),
        ErrorType.DiceThrow => (DiceThrowErrorTitle, DiceThrowErrorMsg),
        ErrorType.Upgrade => (UpgradeErrorTitle, UpgradeErrorMsg),
        ErrorType.MaxUpgrade => (UpgradeErrorTitle, MaxLevelUpgradeErrorMsg),
        ErrorType.Steal => (StealErrorTitle, StealErrorMsg),
        ErrorType.Attack => (AttackErrorTitle, AttackErrorMsg),
        _ => (TitleConnectionLostTitle, ConnectionLostMsg),
    };

    private void ShowTexts(ErrorType type, Action? onClosed)
    {
        var (title, message) = KeysOf(type);
        messagePopup.Show(title, message, onClosed);
    }

    private void Report(ErrorType type, Action? callback)
    {
        _isSceneBroken |= IsLoadingScene;
        if (!_reinitInitiated)
        {
            Show(type, callback);
        }
    }

    private void Show(ErrorType type, Action? callback)
    {
        _reinitInitiated = !messagePopup.IsActive;
        if (_reinitInitiated)
        {
            transitions.HandleConnectionLost();
            ShowTexts(type, () => ReconnectAsync(type, callback).Forget());
        }
    }

    private async Task ReconnectAsync(ErrorType type, Action? callback)
    {
        bool connected;
        try
        {
            using var overlay = LoadingOverlay.HeldBy(this);

            // Before the first login there is no channel to bring back, and the popup must not return for ever.
            connected = !wsController.HasToken || await wsController.Connect();
        }
        finally
        {
            _reinitInitiated = false;
        }

        if (!connected && type != ErrorType.Default)
        {
            Show(type, callback);
        }
        else if (IsLoadingScene || IsReloadDue || type == ErrorType.Default)
        {
            transitions.ReloadScene();
        }
        else
        {
            callback?.Invoke();
        }
    }
}
