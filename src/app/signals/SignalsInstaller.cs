/*
 * Opens a channel on the given bus for each signal type listed. The channels are keyed by type,
 * and firing, observing or subscribing to a type with no channel throws InvalidOperationException,
 * so this has to run before features use the bus. Each declaration also hands the type's rehearsal
 * to the shared warm-up.
 */
using Gildmoor.Signals;

namespace Gildmoor;

/// <summary>Every signal of the game.</summary>
public static class SignalsInstaller
{
    /// <summary>
    /// Runs once per bus: the channels are added with Dictionary.Add, so a second call, or a type
    /// listed twice, throws ArgumentException.
    /// </summary>
    public static void InstallBindings(SignalBus signals)
    {
        // Without the optional flag, firing while the subscriber count is 0 logs a warning, but
        // the signal is still sent and nothing is thrown.
        signals.Declare<PlayParticleSystemSignal>();
        // The flag only silences that warning. A subject replays nothing, so whoever subscribes
        // after the firing misses the signal either way.
        signals.Declare<BetChangedSignal>(optional: true);
        signals.Declare<VisitScreenUpdatedSignal>();
        signals.Declare<ThrewDynamiteSignal>();
        signals.Declare<UpgradedSignal>();
        signals.Declare<UpgradeInitiatedSignal>();
        signals.Declare<StarsVisualUpdateSignal>();
        signals.Declare<DailyBonusClaimedSignal>();
        signals.Declare<SwipedSignal>();
        signals.Declare<ToggleSwipeBlockSignal>();
        signals.Declare<StarsChangedSignal>();
        signals.Declare<CoinsChangedSignal>();
        signals.Declare<SpinsChangedSignal>();
        signals.Declare<ShieldsChangedSignal>();
        signals.Declare<ShowGameScreenSignal>();
        signals.Declare<TransitToScreenSignal>();
        signals.Declare<MapTransitionStartedSignal>();
        signals.Declare<LevelTransitionStartedSignal>();
        signals.Declare<GameScreenShownSignal>(optional: true);
        signals.Declare<GameScreenEnabledSignal>(optional: true);
        signals.Declare<AutoMoveSignal>();
        signals.Declare<StopAutoMoveSignal>();
        signals.Declare<PlayerMoveStartedSignal>(optional: true);
        signals.Declare<DiceThrowSignal>();
        signals.Declare<PlayerMoveEndedSignal>(optional: true);
        signals.Declare<PlayerMoveSucceededSignal>(optional: true);
        signals.Declare<AttackTargetsSetSignal>();
        signals.Declare<AttackSucceededSignal>();
        signals.Declare<AttackResultsShownSignal>(optional: true);
        signals.Declare<StealTargetsSetSignal>();
        signals.Declare<StealAttemptExecutedSignal>(optional: true);
        signals.Declare<StealResultsShownSignal>(optional: true);
        signals.Declare<TutorialEnabledSwipeSignal>(optional: true);
        signals.Declare<TutorialEndedSignal>(optional: true);
        signals.Declare<CCTokenEarnedSignal>();
        signals.Declare<CCRewardEarnedSignal>();
        signals.Declare<CCKeyChangedSignal>(optional: true);
        signals.Declare<SwitchPickableSpriteSignal>(optional: true);
        signals.Declare<CCSpriteChangedSignal>(optional: true);
        signals.Declare<TogglePickableSignal>(optional: true);
    }
}
