using Autofac;

namespace Gildmoor;

/// <summary>What lasts the whole run and has a look: curtains, overlays and the message popup.</summary>
public static class PrefabInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<SceneTransitionLayout>()
            .Exposing(layout => layout.ProgressBarController)
            .Exposing(layout => layout.ScenesTransitionController);
        builder.BindLayout<OverlaysLayout>()
            .Exposing(layout => layout.LoadingOverlay)
            .Exposing(layout => layout.WaitingLoadingOverlay)
            .Exposing(layout => layout.MessagePopup);
        builder.Bind<DebugConsole>();
        builder.Bind<IAPController>();
        builder.Bind<InvitationHandler>();
    }
}
