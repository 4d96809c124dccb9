/*
 * Binds a popup to its text keys and pivot, so callers show it without arguments.
 */
namespace Gildmoor;

public sealed record TutorialStepPopupSettings(TutorialPopup Popup, string TitleKey, string MessageKey)
{
    public Vector2 Pivot { get; init; } = new(0.5f);

    public void Show() => Popup.Show(TitleKey, MessageKey, Pivot);

    public void Hide() => Popup.Hide();
}
