using Autofac;

namespace Gildmoor;

/// <summary>The popups' manager, and the popups that every scene has. Features bind their own, each by its class.</summary>
public static class PopupsInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<PopupsManager>();
        builder.Bind(_ => AlternativeProgressLayout.Build());
    }
}
