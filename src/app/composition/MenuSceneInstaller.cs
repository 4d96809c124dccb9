/*
 * Binds what the menu scene needs. MenuLayout is made once, and the onboarding controller and
 * popups are taken from that one layout, so whoever asks for them shares the same objects.
 */
using Autofac;

namespace Gildmoor;

public static class MenuSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<UIBlocker>();
        builder.Bind<ReinitController>();
        builder.BindLayout<MenuLayout>()
            .Exposing(layout => layout.OnboardingController)
            .Exposing(layout => layout.PlayAsGuestPopup)
            .Exposing(layout => layout.ConsentPopup)
            .Exposing(layout => layout.UpdateGamePopup);
        builder.Bind<MenuSceneController>();
    }
}
