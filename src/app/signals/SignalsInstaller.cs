namespace Gildmoor;

/// <summary>Every signal of the game.</summary>
public static class SignalsInstaller
{
    public static void InstallBindings(SignalBus signals)
    {
        signals.Declare<SwipedSignal>();
        signals.Declare<ToggleSwipeBlockSignal>();
        signals.Declare<CoinsChangedSignal>();
        signals.Declare<SpinsChangedSignal>();
        signals.Declare<ShowGameScreenSignal>();
        signals.Declare<TransitToScreenSignal>();
        signals.Declare<GameScreenShownSignal>(optional: true);
        signals.Declare<GameScreenEnabledSignal>(optional: true);
    }
}
