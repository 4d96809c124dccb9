using Autofac;

namespace Gildmoor;

/// <summary>What every scene needs to show popups. Each popup is then bound by its own class.</summary>
public static class PopupsInstaller
{
    public static void InstallBindings(ContainerBuilder builder) => builder.Bind<PopupsManager>();
}
