/*
 * Registers what the board and a throw need in one Autofac builder. The layouts are bound with the
 * parts they expose, which is how the board, the dice and the throw button become available
 * without a binding of their own.
 */
using Autofac;

namespace Gildmoor;

public static class BoardInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<ActionScreenLayout>();
        builder.Bind<BoardVisualsController>();
        builder.BindLayout<BoardLayout>()
            .Exposing(layout => layout.Board)
            .Exposing(layout => layout.Dice);

        builder.Bind<PlayerMoveSoundsController>();
        builder.Bind<LootCommand>();
        builder.Bind<SettleCountersCommand>();
        builder.Bind<PlayerMoveResultResolver>();
        builder.Bind<PlayerMoveController>();
        builder.BindLayout<ThrowButtonLayout>().Exposing(layout => layout.Button);
        builder.Bind<MoveButtonEventsListener>();
    }
}
