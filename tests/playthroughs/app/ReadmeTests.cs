/*
 * Compares the bold names in the readme's Controls section with the labels shown in gameplay.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Gildmoor.Playthroughs;

public sealed partial class ReadmeTests
{
    [Fact]
    public void Every_button_that_the_controls_name_reads_as_the_readme_says() => Playthrough.Run(game =>
    {
        var names = ControlsTable().Select(bold => bold.Groups[1].Value).ToList();
        // Without this, a section with no bold names would pass, as Assert.All accepts an empty
        // list.
        Assert.Contains("THROW", names);

        game.EnterGameplay();
        var texts = game.All<Label>().Select(label => label.Text).ToHashSet();
        Assert.All(names, name => Assert.Contains(name, texts));
    });

    /// <summary>
    /// The compiler fills in this source's path, and the readme lies three folders above its
    /// directory.
    /// </summary>
    private static MatchCollection ControlsTable([CallerFilePath] string here = "")
    {
        var readme = File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "README.md"));
        var start = readme.IndexOf("## Controls", StringComparison.Ordinal);
        var end = readme.IndexOf("\n## ", start + 1, StringComparison.Ordinal);
        return Bold().Matches(readme[start..end]);
    }

    [GeneratedRegex(@"\*\*(.+?)\*\*")]
    private static partial Regex Bold();
}
