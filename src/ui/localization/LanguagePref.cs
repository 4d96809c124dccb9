/*
 * Keeps the chosen language's name in the player preferences, where Localization reads it at first
 * use and rewrites it on each load.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The name of the language the player chose.</summary>
public static class LanguagePref
{
    public const string LOCALIZATION_LANGUAGE_PREF = "editor_localization_language";

    public static string LocalizationLanguage
    {
        get => PlayerPrefs.GetString(LOCALIZATION_LANGUAGE_PREF, nameof(Language.English));
        set => PlayerPrefs.SetString(LOCALIZATION_LANGUAGE_PREF, value);
    }

    /// <summary>
    /// Changes only the stored name; a text table already loaded keeps its language.
    /// </summary>
    public static void ResetLanguage() => LocalizationLanguage = nameof(Language.English);

    /// <summary>
    /// Letter case counts: "german" does not match "German".
    /// </summary>
    public static bool IsCurrentLanguage(string language) => language == LocalizationLanguage;
}
