/*
 * Checks how LogFile treats the log of an earlier run and how it keeps a long one within its
 * bound. Start stands for one whole run: it opens the log, writes a line through the static Log
 * and closes the file again. Each test works in a temporary folder of its own, which Dispose
 * deletes.
 */
using Gildmoor.Desktop;

namespace Gildmoor.Playthroughs;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gildmoor-log-");

    private string Current => Path.Combine(_data.FullName, LogFile.FileName);
    private string Previous => Path.Combine(_data.FullName, LogFile.PreviousFileName);

    [Fact]
    public void Each_start_keeps_the_previous_runs_log_beside_its_own()
    {
        // The first log is written by hand. The second start moves it aside, and the third
        // replaces it with the second's, so the first must be gone from both files.
        File.WriteAllText(Current, "the first run crashed here\n");
        Start("the second run");
        Start("the third run");

        Assert.Contains("the third run", File.ReadAllText(Current));
        var previous = File.ReadAllText(Previous);
        Assert.Contains("the second run", previous);
        Assert.DoesNotContain("the first run", previous + File.ReadAllText(Current));
    }

    [Fact]
    public void A_previous_log_that_cannot_be_replaced_costs_that_log_and_not_the_start()
    {
        // A folder where the previous log goes cannot be written over, as a file held open elsewhere cannot be.
        File.WriteAllText(Current, "the first run crashed here\n");
        Directory.CreateDirectory(Previous);
        Start("the second run");

        var text = File.ReadAllText(Current);
        Assert.Contains("the first run crashed here", text);
        Assert.Contains("the second run", text);
        Assert.Contains("previous run's log could not be kept", text);
    }

    [Fact]
    public void A_long_run_keeps_its_newest_lines_within_the_bound()
    {
        const int Bound = 4096;
        // A thousand lines of at least 70 characters come to over 70,000, far beyond the bound.
        // The log is closed before the file is read.
        using (new LogFile(_data.FullName, Bound))
        {
            for (var line = 0; line < 1000; line++)
            {
                Log.Information($"line {line:D4} " + new string('.', 60));
            }
        }

        var text = File.ReadAllText(Current);
        var lines = text.Split('\n').Where(line => line.Contains(" line ")).ToArray();
        // The text may be anywhere from about half the bound to the full bound, here 1,948 to
        // 4,196 characters with the slack of 100 on either side.
        Assert.InRange(text.Length, Bound / 2 - 100, Bound + 100);
        Assert.Contains("line 0999", lines[^1]);

        // Whole lines, and no gap among the newest ones.
        var numbers = lines.Select(line => int.Parse(line.Split("line ")[1][..4])).ToList();
        // If the first line kept is 0960 and there are 40, they must be 960 to 999 in order. A
        // line cut within its number would already fail to parse.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
    }

    public void Dispose() => _data.Delete(recursive: true);

    private void Start(string what)
    {
        using var log = new LogFile(_data.FullName);
        Log.Information(what);
    }
}
