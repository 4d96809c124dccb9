using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Knows the popups of its scene, and which popups are open.</summary>
public sealed class PopupsManager : Component
{
    private static List<Popup> _openedPopups = [];
    private static PopupsManager? _instance;

    // A new scene forgets what the last one had open.
    public PopupsManager() => (_instance, _openedPopups) = (this, []);

    public static bool IsAnyPopupOpened => _openedPopups.Count > 0;

    /// <summary>The popups now shown, in the order they were shown.</summary>
    public static IReadOnlyList<Popup> OpenedPopups => _openedPopups;

    public IReadOnlyList<Popup> Popups => [.. Node.Scene?.Root.GetAll<Popup>() ?? []];

    public static T? GetPopup<T>()
        where T : Popup => _instance?.Popups.OfType<T>().FirstOrDefault();

    public static bool IsInList(Popup popup) => _openedPopups.Contains(popup);

    public static void SetPopupStatus(Popup popup, bool isOpened)
    {
        if (!isOpened)
        {
            _openedPopups.Remove(popup);
            return;
        }

        if (IsInList(popup))
        {
            Debug.LogError($"{popup.Node.Name} has been shown already! You should hide a popup before showing again!");
        }

        _openedPopups.Add(popup);
    }

    public void HideAll()
    {
        foreach (var popup in Popups)
        {
            popup.Hide();
        }
    }
}
