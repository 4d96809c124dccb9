using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Covers everything while any holder waits for the server.</summary>
public sealed class LoadingOverlay(Node root) : Component
{
    private static LoadingOverlay? _instance;

    private readonly HashSet<object> _holders = [];

    public static bool IsHeld => _instance is { _holders.Count: > 0 };

    public static void Hold(object holder)
    {
        if (_instance?._holders.Add(holder) == false)
        {
            Debug.LogWarning("Trying to hold loading overlay with object that already holds it");
        }

        _instance?.Refresh();
    }

    public static void Release(object holder)
    {
        if (_instance?._holders.Remove(holder) == false)
        {
            Debug.LogWarning("Trying to release loading overlay with object that doesn't hold it");
        }

        _instance?.Refresh();
    }

    /// <summary>Holds the overlay until the result is disposed, however the step ends.</summary>
    public static IDisposable HeldBy(object holder)
    {
        Hold(holder);
        return R3.Disposable.Create(holder, Release);
    }

    /// <summary>Keeps input off but draws nothing until the holders change, for a holder that has something to show.</summary>
    public static void Conceal() => _instance?.Refresh(opacity: 0);

    protected override void OnCreate()
    {
        _instance = this;
        Refresh();
    }

    private void Refresh(float opacity = 1) => (root.Active, root.Opacity) = (_holders.Count > 0, opacity);
}
