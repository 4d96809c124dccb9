/*
 * Registers the trip, the move command and the attack and steal features with the container. The
 * two target lists come from factory lambdas; the friends' list needs the game config, which is
 * resolved when the list is built.
 */
using Autofac;

namespace Gildmoor;

public static class EncountersInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<EncounterTrip>();
        builder.Bind<EncounterCommand>();

        builder.BindLayout<AttackLayout>().Exposing(layout => layout.TopPanel);
        builder.Bind<AttackController>();
        builder.Bind(context => TargetListLayout.Friends(context.Resolve<IGameConfig>()));
        builder.Bind(_ => TargetListLayout.Revenge());
        builder.Bind<FriendListController>();
        builder.Bind<RevengeListController>();

        builder.BindLayout<StealLayout>().Exposing(layout => layout.View).Exposing(layout => layout.Results);
        builder.Bind<StealController>();
    }
}
