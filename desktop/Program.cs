/*
 * Passes the arguments to CommandLine.Run and returns its result as the exit code.
 */
using Gildmoor.Desktop;

return CommandLine.Run(args, Launcher.Play, Console.Out, Console.Error);
