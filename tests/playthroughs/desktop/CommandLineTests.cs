/*
 * Runs the command line inside the test process, with string writers for its output and a Play
 * callback that records the options instead of starting a game. A null _played therefore means
 * that the game was not reached. xUnit builds a new instance for each case, so the fields start
 * empty every time.
 */
using Gildmoor.Desktop;

namespace Gildmoor.Playthroughs;

public class CommandLineTests
{
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();
    private Options? _played;

    [Fact]
    public void Every_option_reaches_the_game()
    {
        Assert.Equal(0, Run("--data saves --server http://127.0.0.1:81 --link http://localhost/a?b=c --cheats --size 540x960"));

        var expected = new Options
        {
            DataFolder = Path.GetFullPath("saves"),
            Server = new Uri("http://127.0.0.1:81"),
            Link = new Uri("http://localhost/a?b=c"),
            Cheats = true,
            Size = new WindowSize(540, 960),
        };
        Assert.Equal(expected, _played);
    }

    /// <summary>
    /// The culprit is the option itself when it is unknown or lacks its value, and otherwise the
    /// value that could not be used.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data", "--data")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "540")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--server localhost:80", "localhost:80")]
    [InlineData("--link /etc/passwd", "/etc/passwd")]
    public void A_bad_option_gets_one_line_that_names_it(string arguments, string culprit)
    {
        Assert.Equal(CommandLine.BadUsage, Run(arguments));

        Assert.Null(_played);
        // Trimming the last line break leaves one piece after the split; a second line of errors
        // would make two and fail.
        Assert.Contains(culprit, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void Help_explains_and_does_not_play()
    {
        Assert.Equal(0, Run("--help"));

        Assert.Null(_played);
        Assert.Contains("--data <DIR>", _output.ToString());
    }

    /// <summary>
    /// Splits at every space, so no argument in these tests can contain one.
    /// </summary>
    private int Run(string arguments) => CommandLine.Run(arguments.Split(' '), Play, _output, _errors);

    private int Play(Options options)
    {
        _played = options;
        return 0;
    }
}
