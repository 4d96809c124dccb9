using System.Globalization;

namespace Gildmoor.Engine;

/// <summary>
/// The markup a <see cref="Label"/> understands: <c>&lt;sprite name="Coin"/&gt;</c> shows an icon by name, and
/// <c>&lt;sprite=0/&gt;</c> or <c>&lt;sprite index=0/&gt;</c> one of the label's own icons. Anything else is shown as written.
/// </summary>
public static class RichText
{
    private const string TagStart = "<sprite";
    private const char WordJoiner = '\u2060';

    /// <summary>The tag that shows the resource <c>Icons/name</c> in a line of text.</summary>
    public static string Icon(string name) => $"{TagStart} name=\"{name}\"/>";

    /// <summary>
    /// Makes text that a player wrote safe to put inside markup: an invisible character spoils every tag in it.
    /// </summary>
    public static string Escape(string? text) => text?.Replace("<", $"<{WordJoiner}") ?? "";

    /// <summary>Reads the icon tag that <paramref name="text"/> starts with, if it does.</summary>
    internal static bool TryReadIcon(
        ReadOnlySpan<char> text, IReadOnlyList<string> icons, out ReadOnlySpan<char> name, out int length)
    {
        name = default;
        length = text.StartsWith(TagStart) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
        {
            return false;
        }

        var attribute = text[TagStart.Length..(length - 1)].Trim(" /");
        var equals = attribute.IndexOf('=');
        var key = attribute[..Math.Max(equals, 0)];
        var value = attribute[(equals + 1)..].Trim('"');
        if (key is "name")
        {
            name = value;
        }
        else if (key is "" or "index" && int.TryParse(value, NumberStyles.None, null, out var index) && index < icons.Count)
        {
            name = icons[index];
        }

        return !name.IsEmpty;
    }
}
