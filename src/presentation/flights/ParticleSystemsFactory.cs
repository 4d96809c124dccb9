/*
 * Turns a reward type into one flight signal. Throw needs both settings and a route for the type,
 * and fires nothing if either is missing. RouteOf pairs the target node with the landing action,
 * whose signals make counters such as CoinsView, StarsView and CommonUI refresh.
 */
using Gildmoor.Engine;
using Flight = Gildmoor.ParticleSystemSettingsType;

namespace Gildmoor;

/// <summary>Throws a reward at its counter in one call, and tells the counter when it lands.</summary>
public sealed class ParticleSystemsFactory(
    SignalBus signals, CommonUI commonUI, FlightTargets targets, GameScreensController screens)
{
    /// <param name="origin">None is the middle of the stage.</param>
    public void Throw(Flight type, Node? origin = null)
    {
        if (ParticleSystemSettings.GetByType(type) is { } settings && RouteOf(type) is var (target, land))
        {
            signals.Fire(new PlayParticleSystemSignal(origin, target, settings, land));
        }
    }

    /// <summary>
    /// SpinsRandom away from the Action screen still has a route, only with no target, so its
    /// signal goes out and its landing runs at once.
    /// </summary>
    private (Node? Target, Action Land)? RouteOf(Flight type) => type switch
    {
        Flight.Coin or Flight.CoinBoard => (targets.Coins, LandCoins),
        Flight.CoinShop => (targets.ShopCoins, LandCoins),
        Flight.SpinShop => (targets.ShopSpins, LandSpins),
        Flight.SpinBoard => (targets.Spins, LandSpins),
        Flight.SpinsRandom => (screens.CurrentScreen?.Type == GameScreenType.Action ? targets.Spins : null, LandSpins),
        Flight.Star => (targets.Stars, LandStar),
        Flight.ShieldBoard => ShieldRoute(Me.Progress.Shields),
        _ => null,
    };

    /// <summary>
    /// Slot ids start at 0, so a count of 2 flies to slot 1. A count of 0 gives -1, which the row
    /// clamps to its first slot.
    /// </summary>
    private (Node, Action) ShieldRoute(int shields) =>
        (commonUI.GetShieldPosition(shields - 1), () => signals.Fire(new ShieldsChangedSignal(shields)));

    private void LandCoins() => signals.Fire<CoinsChangedSignal>();

    private void LandSpins() => signals.Fire<SpinsChangedSignal>();

    private void LandStar()
    {
        signals.Fire(new StarsChangedSignal(StarsChangedSignal.FireFrom.Updated));
        signals.Fire<StarsVisualUpdateSignal>();
    }
}
