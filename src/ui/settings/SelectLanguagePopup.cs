/*
 * Fills a list with one button per language and passes a new choice to the callback. The owner
 * calls SetCallback and UpdateLanguageButtons before Show; hiding destroys the buttons, so each
 * opening needs a fresh update. Leaving by the close button raises OnClosed, choosing a language
 * does not.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A button for each language: the stored one first and in colour, the others grey.</summary>
public sealed class SelectLanguagePopup(PopupFrame frame, Func<LanguageButton> createButton, Node container) : Popup(frame)
{
    private readonly List<LanguageButton> _buttons = [];
    private Action<string>? _onLanguageSelected;

    /// <summary>Raised when the player leaves without choosing.</summary>
    public event Action OnClosed = () => { };

    public void SetCallback(Action<string> callback) => _onLanguageSelected = callback;

    public void UpdateLanguageButtons(IEnumerable<string> languages)
    {
        Clear();
        var stored = LanguagePref.LocalizationLanguage;
        // The stored language is taken out and put in front: with B stored, A, B, C becomes B, A,
        // C. It gets a button even if the list lacks it.
        foreach (var language in languages.Where(language => language != stored).Prepend(stored))
        {
            var button = container.AddChild(createButton());
            button.Init(language);
            if (language != stored)
            {
                button.EnableGrayscale();
            }

            button.OnLanguageSelected += Select;
            _buttons.Add(button);
        }
    }

    protected override void CloseButton_OnClick()
    {
        base.CloseButton_OnClick();
        OnClosed();
    }

    protected override void OnHiddenAction()
    {
        base.OnHiddenAction();
        Clear();
    }

    private void Select(string language)
    {
        // Tapping the current language does nothing and leaves the popup open.
        if (!LanguagePref.IsCurrentLanguage(language))
        {
            _onLanguageSelected?.Invoke(language);
            Hide();
        }
    }

    private void Clear()
    {
        _buttons.ForEach(button => button.Node.Destroy());
        _buttons.Clear();
    }
}
