namespace Gildmoor;

/// <summary>The one place where a failed exchange with the server becomes visible to the player.</summary>
public sealed class ReinitController
{
    /// <summary>Raised with every request for the error popup, and what is to run once the player has confirmed it.</summary>
    public static event Action<ErrorType, Action?>? ErrorRequested;

    public static void ShowErrorMessage(ErrorType type, Action? callback = null) => ErrorRequested?.Invoke(type, callback);
}
