/*
 * Brings up the run's outside services after the container has been built. Game.Boot calls the
 * static Init, which reaches the component through the field that OnCreate fills, so the component
 * must have been created by then. Init applies the stage settings at once and does not wait for
 * InitAsync, so Boot returns while that is still going on.
 */
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Starts the platform's services in their fixed order, and then the first scene.</summary>
public sealed class Kernel(ScenesTransitionController transitions, FacebookController facebook) : Component
{
    private static Kernel? _instance;

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Init()
    {
        Debug.Log("Initializing Kernel");
        ApplicationConfig.Apply();
        _instance!.InitAsync().Forget();
    }

    public async Task InitAsync()
    {
        Debug.Log("Initializing IAP Controller");
        IAPController.Init();
        Debug.Log("Initializing Cloud Messaging");
        CloudMessaging.Init();
        Debug.Log("Initializing Advertisement");
        Advertisement.Init();
        Debug.Log("Initializing Analytics");
        Analytics.Init();
        Debug.Log("Initializing Facebook Controller");
        // The only start in this sequence that is awaited: the wait for the scene does not begin
        // until it has ended.
        await facebook.InitAsync();
        Debug.Log("Transiting to scene");
        // Cancellation passes through unreported; other failures of the wait are logged and shown
        // to the player.
        try
        {
            await transitions.WaitForSceneInitializationAsync();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Debug.LogException(exception);
            ReinitController.ShowErrorAndReload();
        }
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => TollgateServer.Dispose();
}
