/*
 * Registers one CSV under both the resources and the loose files, each with Merge as its maker.
 * Merge joins the embedded sheets in ordinal order of name, so the result does not depend on the
 * machine's culture, and writes the header once.
 */
using System.Text;

namespace Gildmoor.Assets;

/// <summary>Merges each feature's texts into the one sheet that the server hands out and the game falls back on.</summary>
internal sealed class TextSheet : IAssetSource
{
    private const string FileName = "localization.csv";
    private const string Header = "Key,English,German,Russian";

    public void AddTo(Content content)
    {
        content.Resources.AddFile(FileName, Merge);
        content.Loose.AddFile(FileName, Merge);
    }

    private static byte[] Merge()
    {
        var rows = typeof(TextSheet).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("texts/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .SelectMany(ReadRows);
        return Encoding.UTF8.GetBytes(string.Join('\n', rows.Prepend(Header)) + '\n');
    }

    private static string[] ReadRows(string name)
    {
        using var reader = new StreamReader(typeof(TextSheet).Assembly.GetManifestResourceStream(name)!);
        // Trailing line ends go first, or each sheet would leave a blank row in the merged one. A
        // sheet with only a header adds no rows.
        var lines = reader.ReadToEnd().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        return lines[0] == Header ? lines[1..] : throw new InvalidDataException($"{name} must begin with \"{Header}\".");
    }
}
