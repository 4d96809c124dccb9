/*
 * Connects the settings controls to the audio, the language choice and the player's data. Show
 * subscribes to the controls and repaints them from the current state; Hide unsubscribes. Choosing
 * a language hides this popup and hands on Show as the callback that brings it back if the player
 * closes the list without a choice.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Music, sound, the language, and the player's id.</summary>
public sealed class SettingsPopup(
    PopupFrame frame,
    SettingsPopup.Parts parts,
    IGameConfig gameConfig,
    AudioController audio,
    LanguageController languages) : Popup(frame)
{
    private const string SignInRewardFormat = "+{0}";

    public override void Show()
    {
        // ToggleView.Init adds handlers with +=. A second Init without Revert would make two
        // handlers run twice each, so one tap would toggle the music four times and leave it as it
        // was.
        if (!IsShown)
        {
            parts.Language.OnClick += ChooseLanguage;
            parts.MusicToggle.Init(ToggleMusic);
            parts.SoundToggle.Init(ToggleSound);
        }

        base.Show();
        RepaintToggles();
        parts.UserId.Text = Me.Progress.Id ?? "";
        parts.LanguageName.Text = $"{Localization.CurrentLanguage}";
    }

    public override void Hide()
    {
        parts.Language.OnClick -= ChooseLanguage;
        parts.MusicToggle.Revert();
        parts.SoundToggle.Revert();
        base.Hide();
    }

    /// <summary>
    /// Without a gift list the label reads "+50"; a list that has no sign-in gift leaves the text
    /// set by the layout.
    /// </summary>
    protected override void OnStart() =>
        SignInReward.Repaint(parts.SignInReward, gameConfig, SignInRewardFormat, "Settings Popup");

    private void ToggleMusic()
    {
        audio.ToggleMusic();
        RepaintToggles();
    }

    private void ToggleSound()
    {
        audio.ToggleSound();
        RepaintToggles();
    }

    private void RepaintToggles()
    {
        parts.MusicToggle.Repaint(audio.IsMusicOn);
        parts.SoundToggle.Repaint(audio.IsSoundOn);
    }

    private void ChooseLanguage()
    {
        Hide();
        languages.SetCloseCallback(Show);
        languages.ShowSelectLanguagePopup();
    }

    public sealed record Parts(
        ToggleView MusicToggle, ToggleView SoundToggle, Button Language, Label LanguageName, Label UserId, Label SignInReward);
}
