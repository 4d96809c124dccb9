using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Content that lacks what the game names in it. The feature it serves is left out, and the rest plays on.</summary>
public static class BrokenBundle
{
    /// <summary>Takes a bundle's assets into use; if one is missing or unreadable, logs the bundle as broken.</summary>
    /// <param name="use">Reads every asset it needs before it changes anything, so a failure leaves nothing half done.</param>
    /// <returns>Whether the bundle could be used.</returns>
    public static bool TryUse(Bundle bundle, string feature, Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            var cause = $"{exception.GetType().Name}: {exception.Message}";
            Debug.LogError($"The bundle {bundle.Name} is broken, so {feature} is left out. {cause}");
            return false;
        }
    }
}
