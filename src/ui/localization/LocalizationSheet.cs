using System.Text.RegularExpressions;

namespace Gildmoor;

/// <summary>The exported spreadsheet: a column of keys, then a column for each language.</summary>
internal sealed partial class LocalizationSheet
{
    private readonly string[] _header;
    private readonly string[][] _rows;

    public LocalizationSheet(string csv)
    {
        var escaped = QuotedRun().Replace(csv.Replace("[Newline]", "\n"), run => Escape(run.Value));
        var lines = escaped.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(SplitCells).ToArray();
        _header = lines.FirstOrDefault() ?? [];
        _rows = [.. lines.Skip(1)];
    }

    public IReadOnlyList<string> Columns => [.. _header.Skip(1)];

    /// <summary>False for anything that is not our sheet, such as a hotspot's sign-in page.</summary>
    public bool CanServe(Language language) => ColumnOf(language) > 0 || ColumnOf(Language.English) > 0;

    /// <summary>English stands in for a missing column or an empty cell; rows without a key or too short are skipped.</summary>
    public LocalizationData Read(Language language)
    {
        if (!CanServe(language))
        {
            return new LocalizationData([]);
        }

        var english = ColumnOf(Language.English);
        var own = ColumnOf(language);
        int[] columns = [.. new[] { own, english }.Where(column => column > 0)];
        var items = _rows
            .Where(row => row.Length > columns.Max() && row[0] != "")
            .Select(row => new LocalizationItem(row[0], row[columns[0]] != "" ? row[columns[0]] : row[columns[^1]]));
        return new LocalizationData([.. items]);
    }

    private int ColumnOf(Language language) => Array.IndexOf(_header, language.ToString());

    private static string[] SplitCells(string line) => [.. line.Split(',').Select(cell => Unescape(cell.Trim(' ', '\t', '\r')))];

    private static string Escape(string run) => run.Trim('"').Replace(",", "[comma]").Replace("\n", "[newline]");

    private static string Unescape(string cell) =>
        cell.Replace("[quote]", "\"").Replace("[comma]", ",").Replace("[newline]", "\n");

    // A run may be empty: otherwise a doubled quote at the end of a cell would swallow the rows after it.
    [GeneratedRegex("\"[^\"]*\"")]
    private static partial Regex QuotedRun();
}
