/*
 * Fired on every assignment to BetController.Bet, even when the value is unchanged.
 */
namespace Gildmoor;

public readonly record struct BetChangedSignal(int Bet);
