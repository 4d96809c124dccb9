using Autofac;

namespace Gildmoor;

public static class MenuSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<UIBlocker>();
        builder.Bind<ReinitController>();
        builder.BindLayout<MenuLayout>();
        builder.Bind<MenuSceneController>();
    }
}
