/*
 * Registers the popup that NewsLayout builds and the controller that fills it.
 */
using Autofac;

namespace Gildmoor;

public static class NewsInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind(_ => NewsLayout.Build());
        builder.Bind<NewsController>();
    }
}
