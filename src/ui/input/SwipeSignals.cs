/*
 * Carries swipes from SwipeRecognizer to the signal bus, and to it the order to stop or resume.
 */
namespace Gildmoor;

public enum Direction
{
    Up = 0,
    Down = 1,
    Right = 2,
    Left = 3,
}

public readonly record struct SwipedSignal(Direction Direction);

public readonly record struct ToggleSwipeBlockSignal(bool Blocked);
