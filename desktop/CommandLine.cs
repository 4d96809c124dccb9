/*
 * Declares the options, parses the arguments against them and, when nothing is wrong, hands one
 * filled Options to the play callback, whose result becomes the exit code. Addresses and the
 * window size go through Require, which turns a null from its parser into a parse error. Run
 * reports the first error and returns before play is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Gildmoor.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Differs from Launcher.CannotStart, which is 1, so that a script can tell a mistyped option
    /// from a failed start.
    /// </summary>
    public const int BadUsage = 2;

    /// <summary>Plays with the options given, or explains them, or says in one line what is wrong with them.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<Options, int> play, TextWriter output, TextWriter errors)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            HelpName = "DIR",
            Description = $"Where progress and settings are kept (default: {Options.DefaultDataFolder})",
        };
        var server = new Option<Uri>("--server")
        {
            HelpName = "URL",
            Description = "Play on a running server instead of the one inside the game",
            CustomParser = given => Require(given, WebAddress, "an address such as http://127.0.0.1:8080"),
        };
        var link = new Option<Uri>("--link")
        {
            HelpName = "URL",
            Description = "Open a link, such as a friend's invitation",
            CustomParser = given => Require(given, WebAddress, "an address that begins with http:// or https://"),
        };
        var cheats = new Option<bool>("--cheats") { Description = "Let the server inside the game accept the console's cheats" };
        var size = new Option<WindowSize?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size (default: as tall as fits the display)",
            CustomParser = given => Require(given, WindowSize.Parse, "a size such as 540x960"),
        };

        var command = new RootCommand("Gildmoor: throw the dice, raid your neighbours and build up your island.")
        {
            data, server, link, cheats, size,
        };
        command.SetAction(given => play(new Options
        {
            DataFolder = given.GetValue(data)?.FullName ?? Options.DefaultDataFolder,
            Server = given.GetValue(server),
            Link = given.GetValue(link),
            Cheats = given.GetValue(cheats),
            Size = given.GetValue(size),
        }));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"gildmoor: {first.Message} Try --help.");
            return BadUsage;
        }

        // With the default handler off, an exception from play reaches the caller of Run instead
        // of being printed and turned into an exit code.
        return parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
    }

    private static T? Require<T>(ArgumentResult given, Func<string, T?> parse, string expected)
    {
        var text = given.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
        {
            given.AddError($"'{text}' is not {expected}.");
        }

        return value;
    }

    /// <summary>
    /// The scheme is checked because "localhost:8080" also parses as an absolute address, with
    /// localhost as its scheme, and must be refused.
    /// </summary>
    private static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
