using Autofac;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The frame of the gameplay scene, then one line for each feature that lives in it.</summary>
public static class GameplaySceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<ReinitController>();
        builder.Bind<UIBlocker>();
        builder.BindLayout<ScreenStackLayout>()
            .Exposing(layout => layout.GameScreensController)
            .Exposing(layout => layout.SwipeRecognizer);
        VillageInstaller.InstallBindings(builder);
        BoardInstaller.InstallBindings(builder);
        EncountersInstaller.InstallBindings(builder);
        PresentationInstaller.InstallBindings(builder);
        ChallengeInstaller.InstallBindings(builder);
        TournamentInstaller.InstallBindings(builder);
        SocialInstaller.InstallBindings(builder);
        RewardsInstaller.InstallBindings(builder);
        ServicesInstaller.InstallBindings(builder);
        MonetisationInstaller.InstallBindings(builder);
        TutorialInstaller.InstallBindings(builder);
        NewsInstaller.InstallBindings(builder);
        LiveEventsInstaller.InstallBindings(builder);
        SettingsInstaller.InstallBindings(builder);
        builder.Bind<CheatsController>();
        builder.Bind<BackgroundUpdateController>();
        builder.Bind<GameplaySceneController>();
    }

    /// <summary>Compiles ahead, on any thread, what the scene's first build would otherwise compile behind the curtain.</summary>
    public static void Rehearse()
    {
        DiceLayout.Rehearse();

        // The dice's own rehearsals, which they would otherwise ask for only once the scene is built.
        Warmup.Shared.Rehearse(typeof(DiceThrowSettings), DiceThrowSettings.Rehearse);
        Warmup.Shared.Rehearse(typeof(MeshGraphic), MeshGraphic.Rehearse);
    }
}
