using System.Globalization;

namespace Gildmoor;

public static class Languages
{
    // Enum.TryParse would also take "7" and "German, French".
    private static readonly Dictionary<string, Language> ByName =
        Enum.GetValues<Language>().ToDictionary(language => language.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>The language this machine is set to. A culture's English name starts with it: "German (Austria)".</summary>
    public static Language Device => Parse(CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0]) ?? Language.Unknown;

    /// <summary>The language of that name in any letter case, or null.</summary>
    public static Language? Parse(string? name) => ByName.TryGetValue(name ?? "", out var language) ? language : null;
}
