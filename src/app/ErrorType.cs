namespace Gildmoor;

/// <summary>What went wrong, which decides the error popup's title and message.</summary>
public enum ErrorType
{
    Default,
    Timeout,
    DiceThrow,
    Upgrade,
    MaxUpgrade,
    Steal,
    Attack,
    Purchase,
}
