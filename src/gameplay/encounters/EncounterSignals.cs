namespace Gildmoor;

/// <param name="Targets">One for each house, in house order; those over empty plots are hidden.</param>
public readonly record struct AttackTargetsSetSignal(List<AttackTargetView> Targets);

/// <summary>The server has accepted the attack, which is about to be played.</summary>
public readonly record struct AttackSucceededSignal;

public readonly record struct AttackResultsShownSignal;

/// <summary>Takes the buttons off a visited village's top panel.</summary>
public readonly record struct ThrewDynamiteSignal;

public readonly record struct VisitScreenUpdatedSignal;

/// <param name="Targets">One for each dig spot, in the village's order.</param>
public readonly record struct StealTargetsSetSignal(List<ProgressLayerStealTarget> Targets);

/// <summary>A dig has begun.</summary>
public readonly record struct StealAttemptExecutedSignal;

public readonly record struct StealResultsShownSignal;
