/*
 * Registers the tournament's layout, manager, controller and command with the Autofac builder, so
 * the container can create them.
 */
using Autofac;

namespace Gildmoor;

public static class TournamentInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<TournamentLayout>();
        builder.Bind<TournamentManager>();
        builder.Bind<TournamentController>();
        builder.Bind<TournamentCommand>();
    }
}
