/*
 * Maps command names, matched without regard to case, to actions, and runs them from typed lines.
 * Execute splits a line into a name and arguments, looks the name up, and runs the command only
 * when the arguments fit its kind. Both Add overloads store an Action<int>, so one record serves
 * commands with and without a number.
 */
using System.Globalization;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The commands that a console understands. What it has to say about a line goes to the log.</summary>
public sealed class ConsoleCommands
{
    private readonly OrderedDictionary<string, Command> _commands = new(StringComparer.OrdinalIgnoreCase);

    public ConsoleCommands() => Add("help", "List the commands", ListCommands);

    public ConsoleCommands Add(string name, string description, Action run)
    {
        // The wrapper drops the number, for which Execute passes 0. A name that is already there
        // throws, whatever its case, so "help" is taken from the start.
        _commands.Add(name, new Command(name, description, TakesNumber: false, _ => run()));
        return this;
    }

    /// <summary>A command that takes one whole number.</summary>
    public ConsoleCommands Add(string name, string description, Action<int> run)
    {
        _commands.Add(name, new Command($"{name} <number>", description, TakesNumber: true, run));
        return this;
    }

    public void Execute(string line)
    {
        // Empty pieces are dropped, so a line of blanks has no name and is ignored, while extra
        // spaces between words do no harm.
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var arguments])
        {
            return;
        }

        Log.Information($"> {line}");
        if (!_commands.TryGetValue(name, out var command))
        {
            Log.Warning($"There is no command \"{name}\". Type help for the list.");
        }
        else if (!command.TakesNumber && arguments is [])
        {
            command.Run(0);
        }
        else if (command.TakesNumber && arguments is [var text]
            && int.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            command.Run(number);
        }
        else
        {
            // Reached by a missing, surplus or non-numeric argument, and by a number beyond int,
            // such as 3000000000.
            Log.Warning($"Usage: {command.Usage}");
        }
    }

    private void ListCommands() =>
        Log.Information(string.Join('\n', _commands.Values.Select(command => $"{command.Usage}  —  {command.Description}")));

    private sealed record Command(string Usage, string Description, bool TakesNumber, Action<int> Run);
}
