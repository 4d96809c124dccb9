using Autofac;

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
}
