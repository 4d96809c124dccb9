using Autofac;

namespace Gildmoor;

/// <summary>The side menu, and the settings and languages that it leads to.</summary>
public static class SettingsInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind(_ => SettingsLayout.BuildLanguagePopup());
        builder.Bind<LanguageController>();
        builder.BindLayout<SettingsLayout>().Exposing(layout => layout.SettingsPopup);
        builder.BindLayout<SideMenuLayout>().Exposing(layout => layout.SideMenuController);
    }
}
