using Gildmoor.Engine;
using Gildmoor.Signals;

namespace Gildmoor;

/// <summary>Reloads the scene for a new challenge's art, once the running move has played out.</summary>
public sealed class CCSceneReloader(ScenesTransitionController transitions, SignalBus signals, PlayerMoveController moves)
    : Component
{
    protected override void OnCreate() => Own(signals.Subscribe<CCKeyChangedSignal>(ReloadScene));

    private void ReloadScene() => moves.WaitTillMoveStops(forceStop: true, () => transitions.ReloadScene()).Forget();
}
