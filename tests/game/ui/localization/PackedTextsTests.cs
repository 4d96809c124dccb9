/*
 * Checks the packed localization.csv against itself and against the platform assembly. The tests
 * read it through LocalizationSheet, two of them after rewriting the header row, which makes a
 * column answer to another language. They therefore depend on the exact wording of that row.
 */
using System.Text;
using System.Text.RegularExpressions;
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor.Tests;

public sealed partial class PackedTextsTests() : NetworkTest(withResources: true)
{
    private static string Csv => Encoding.UTF8.GetString(Resources.FindFile("localization.csv")!);

    [Fact]
    public void Every_key_comes_once_in_all_languages_with_the_same_placeholders()
    {
        // Under another name the English column cannot stand in for an empty cell.
        var sheet = new LocalizationSheet("Key,Latvian" + Csv["Key,English".Length..]);
        // This holds the English texts, read under the Latvian name. Lowercasing the keys catches
        // pairs that differ only in case, which ToDictionary below would accept.
        var english = sheet.Read(Language.Latvian).Items;
        Assert.NotEmpty(english);
        Assert.DoesNotContain(english.CountBy(item => item.Key.ToLowerInvariant()), key => key.Value > 1);

        foreach (var language in new[] { Language.Latvian, Language.German, Language.Russian })
        {
            var texts = sheet.Read(language).Items.ToDictionary(item => item.Key, item => item.Value);
            Assert.All(english, item =>
            {
                Assert.NotEqual("", texts.GetValueOrDefault(item.Key, ""));
                Assert.Equal(Placeholders(item.Value), Placeholders(texts[item.Key]));
            });
        }
    }

    [Fact]
    public void No_row_has_a_stray_comma()
    {
        // The new header gives French the fifth column, which a four-column row reaches only
        // through an extra comma.
        var sheet = new LocalizationSheet(Csv.Replace("Key,English,German,Russian", "Key,,,,French"));
        Assert.Empty(sheet.Read(Language.French).Items);
    }

    // A stand-in that has been reworded would quietly go back to English.
    [Fact]
    public void The_phone_still_says_what_is_translated_for_it()
    {
        // .NET keeps string literals as UTF-16 in the assembly, so each wording is searched for as
        // those bytes.
        var platform = File.ReadAllBytes(typeof(Phone).Assembly.Location);
        var wordings = new LocalizationSheet(Csv).Read(Language.English).Items
            .Where(item => item.Key.StartsWith(Localization.PhonePrefix, StringComparison.Ordinal))
            .Select(item => item.Key[Localization.PhonePrefix.Length..]);
        Assert.All(wordings, wording => Assert.True(platform.AsSpan().IndexOf(Encoding.Unicode.GetBytes(wording)) >= 0));
    }

    /// <summary>
    /// Sorting lets a translation reorder its placeholders, but not drop or repeat one.
    /// </summary>
    private static string[] Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value).Order()];

    [GeneratedRegex("{[^}]*}|<sprite[^>]*>")]
    private static partial Regex Placeholder();
}
