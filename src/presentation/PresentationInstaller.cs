/*
 * Registers the HUD layouts, their controllers and the reward flights with the container. A
 * layout's Exposing calls offer single parts of it, so that a class can ask for the part alone:
 * BetController takes the BetView of BoardHudLayout without knowing the layout. FlightTargets, in
 * contrast, takes both HUD layouts whole.
 */
using Autofac;

namespace Gildmoor;

/// <summary>The counters, the bet, the badges, and the rewards that fly to them.</summary>
public static class PresentationInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<HudLayout>()
            .Exposing(layout => layout.CommonUI)
            .Exposing(layout => layout.StarsView);
        builder.BindLayout<BoardHudLayout>()
            .Exposing(layout => layout.BetView)
            .Exposing(layout => layout.SpinsView)
            .Exposing(layout => layout.DiceChangeLabel)
            .Exposing(layout => layout.CoinsThrowView);
        builder.Bind<BetController>();
        builder.BindLayout<ShortageLayout>()
            .Exposing(layout => layout.NotEnoughSpinsPopup)
            .Exposing(layout => layout.NotEnoughCoinsPopup);
        builder.Bind<SpinsController>();

        // The controller hangs badges on these nodes and the listener picks among them, so both
        // must receive the same instance.
        builder.Bind<BadgePlaces>();
        builder.Bind<GameNotificationBadgesController>();
        builder.Bind<GameNotificationsListener>();

        builder.Bind<FlightTargets>();
        builder.Bind<ParticleSystemsController>();
        builder.Bind<ParticleSystemsFactory>();
        builder.Bind<LootController>();
    }
}
