namespace Gildmoor.Auth;

/// <summary>Which of two progress records the player keeps.</summary>
public enum ChosenProgress
{
    Current,
    Alternative,
}
