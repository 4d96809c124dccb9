namespace Gildmoor.Server;

/// <summary>Tidies what players type before others get to see it.</summary>
internal static class Texts
{
    public static string Lines(string text) =>
        string.Concat(text.Where(letter => letter == '\n' || !char.IsControl(letter))).Trim();

    public static string OneLine(string text) =>
        string.Join(' ', Lines(text).Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
}
