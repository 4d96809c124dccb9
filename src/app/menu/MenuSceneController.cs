/*
 * Takes the player from the version check to the gameplay scene. StartUpAsync asks the server for
 * its routes, points the configuration, adverts and socket at them, and loads the stored player.
 * CheckConsent and InitOnboarding then pass control on through callbacks, so the start-up task
 * does not wait for the player's answers. Each path that gets through ends in Complete.
 */
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>What every start needs before play: the version check, the stored sign-in, consent and onboarding.</summary>
public sealed class MenuSceneController(
    WsController wsController,
    ScenesTransitionController transitions,
    ConsentPopup consentPopup,
    UpdateGamePopup updateGamePopup,
    GameConfig gameConfig,
    OnboardingController onboarding) : SceneController
{
    public override Task InitAsync()
    {
        Debug.Log("Main scene initialization started");
        Sounds.MenuMusic.Play();
        return StartUpAsync();
    }

    /// <summary>
    /// An empty address is ruled out first, so it cannot match a configured one that is unset. An
    /// address that matches neither production nor staging counts as Dev.
    /// </summary>
    private static ServerEnvType EnvironmentOf(string? serverUrl) =>
        string.IsNullOrEmpty(serverUrl) ? ServerEnvType.Dev
        : serverUrl == ApplicationConfig.Instance.ProductionServerUrl ? ServerEnvType.Prod
        : serverUrl == ApplicationConfig.Instance.StagingServerUrl ? ServerEnvType.Stage
        : ServerEnvType.Dev;

    private async Task StartUpAsync()
    {
        var response = await AppVersionRequest.Send(ApplicationConfig.Instance.AppVersion).WhileAlive(this);
        // No answer at all: the message is given a callback that runs the whole start-up again
        // from the version check.
        if (response is null)
        {
            ReinitController.ShowErrorMessage(ErrorType.Timeout, () => StartUpAsync().Forget());
            return;
        }

        // A refusal and a success without routes both end here, with the update popup and no
        // further start-up.
        if (response is not { Success: true, Result: { } routes })
        {
            updateGamePopup.Show();
            return;
        }

        // The routes go in first, because the adverts and the socket below read the environment
        // and address set here.
        ApplicationConfig.SetServerRoutes(routes.ServerUrl, routes.WebSocketUrl);
        ApplicationConfig.SetServerEnv(EnvironmentOf(routes.ServerUrl));
        Debug.Log($"Server Environment Used: {ApplicationConfig.ServerEnv}");
        Advertisement.Run(ApplicationConfig.ServerEnv);
        wsController.Init(ApplicationConfig.WebSocketUrl);

        Debug.Log("Initializing \"Me\"");
        await Me.Instance.InitAsync().WhileAlive(this);

        // What follows shows the first popup, which is more than fits into the frame that has read the answer.
        await Wait.NextFrame(Node);
        CheckConsent();
        Warmup.Shared.Start();
        gameConfig.Initialize();
    }

    private void CheckConsent()
    {
        if (Consent.IsExists)
        {
            InitOnboarding();
        }
        else
        {
            consentPopup.Show(InitOnboarding);
        }
    }

    private void InitOnboarding()
    {
        // A stored guest login is not enough to skip onboarding, so a guest is offered an account
        // at each start.
        if (Me.Instance.AuthManager is { IsAuthenticated: true, IsAnonymous: false })
        {
            Complete();
        }
        else
        {
            onboarding.Init(Complete);
        }
    }

    private void Complete() => transitions.LoadSceneWithInitialTransition(SceneIndex.Gameplay);
}
