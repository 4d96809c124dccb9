using System.Runtime.CompilerServices;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Every text the player reads, by key, in the current language. The table loads itself at first use.</summary>
public static class Localization
{
    public const string ErrorString = "L_ERROR";
    public const string EmptyString = "L_EMPTY";
    public const string PhonePrefix = "phone:";

    public static Language CurrentLanguage => Current.Language;

    private static ref Table? Loaded => ref Stage.Current.Service<StrongBox<Table?>>().Value;

    private static Table Current => Loaded ??= Load(Languages.Parse(LanguagePref.LocalizationLanguage) ?? Language.English);

    public static string Localize(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.LogWarning("Key is null or empty");
            return ErrorString;
        }

        if (!Current.Data.TryGetValue(key, out var text))
        {
            Debug.LogWarning($"Couldn't find localization string with key \"{key}\".");
            return ErrorString;
        }

        if (text == "")
        {
            Debug.LogWarning($"Localization string with key \"{key}\" is empty.");
            return EmptyString;
        }

        return text;
    }

    /// <summary>The sheet knows the wording of the phone's stand-ins by its English; what it lacks stays English.</summary>
    public static string TranslatePhoneText(string english) => Current.Data.GetValueOrDefault(PhonePrefix + english, english);

    /// <summary>Stores the language and loads its texts afresh. Texts already on screen stay as they are.</summary>
    public static void RefreshLanguage(string language) => Loaded = Load(Languages.Parse(language) ?? Languages.Device);

    /// <summary>Starts downloading the sheet that the first use will load, unless the texts are loaded already.</summary>
    public static void PrepareFirstLoad()
    {
        if (Loaded is null)
        {
            RuntimeLocalization.Prefetch();
        }
    }

    public static List<string> GetAvailableLanguagesNames() => [.. Current.Offered.Select(language => language.ToString())];

    private static Table Load(Language language)
    {
        LanguagePref.LocalizationLanguage = language.ToString();
        var data = new Dictionary<string, string>(StringComparer.InvariantCultureIgnoreCase);
        foreach (var (key, text) in RuntimeLocalization.GetData(language).Items)
        {
            // Of two rows with one key the first wins.
            data.TryAdd(key, text);
        }

        var offered = RuntimeLocalization.GetAvailableLanguages().Select(Languages.Parse).OfType<Language>();
        return new Table(language, data, [.. offered]);
    }

    private sealed record Table(Language Language, Dictionary<string, string> Data, Language[] Offered);
}
