/*
 * Localizes, escapes and capitalizes text, and lays out JSON for reading.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gildmoor;

public static class StringExtension
{
    /// <summary>
    /// The relaxed encoder leaves non-Latin letters and characters such as &lt; unescaped: good for
    /// reading, not for embedding in HTML.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Localize(this string? key) => Localization.Localize(key);

    /// <summary>iOS reads a notification's text as a format, so its percent signs are doubled there.</summary>
    public static string PushNotificationsEscape(this string s, bool isIos = false) =>
        s.Replace("{pn_percent_sign}", isIos ? "%%" : "%");

    /// <summary>
    /// Null and empty come back as they are, since input[0] needs a character.
    /// </summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? Capitalize(this string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];

    public static string PrettyJson(this string s)
    {
        // Text that is not valid JSON throws here. The document rents pooled memory, which
        // disposal gives back.
        using var document = JsonDocument.Parse(s);
        return JsonSerializer.Serialize(document, Readable);
    }
}
