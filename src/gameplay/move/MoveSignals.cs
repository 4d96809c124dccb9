namespace Gildmoor;

/// <summary>Auto-move has been switched on or off.</summary>
public readonly record struct AutoMoveSignal(bool Value);

/// <summary>Asks that no move follows the running one.</summary>
public readonly record struct StopAutoMoveSignal;

// The server has accepted a throw. These three come in this order, before the dice roll.

public readonly record struct PlayerMoveStartedSignal;

public readonly record struct DiceThrowSignal(bool IsAutoMove, int Bet);

public readonly record struct PlayerMoveSucceededSignal;

/// <summary>A move's whole outcome has been shown.</summary>
public readonly record struct PlayerMoveEndedSignal(int Bet, bool AutoMove);
