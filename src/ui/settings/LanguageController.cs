namespace Gildmoor;

/// <summary>Lets the player choose a language, and reloads the scene so that every text is looked up anew.</summary>
public sealed class LanguageController(SelectLanguagePopup popup, ScenesTransitionController transitions)
{
    private Action? _closeCallback;

    /// <summary>Says what is to happen, once, if the player leaves the popup without choosing.</summary>
    public void SetCloseCallback(Action? callback)
    {
        _closeCallback = callback;
        popup.OnClosed -= Popup_OnClosed;
        popup.OnClosed += Popup_OnClosed;
    }

    public void ShowSelectLanguagePopup()
    {
        popup.SetCallback(ChangeLanguage);
        popup.UpdateLanguageButtons(Localization.GetAvailableLanguagesNames());
        popup.Show();
    }

    private void ChangeLanguage(string language)
    {
        Localization.RefreshLanguage(language);
        transitions.ReloadScene();
    }

    private void Popup_OnClosed()
    {
        popup.OnClosed -= Popup_OnClosed;
        _closeCallback?.Invoke();
    }
}
