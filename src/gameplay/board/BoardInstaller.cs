using Autofac;

namespace Gildmoor;

public static class BoardInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<ActionScreenLayout>();
    }
}
