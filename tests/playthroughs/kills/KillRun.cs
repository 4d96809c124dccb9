using System.Diagnostics;
using System.Text.Json;

namespace Gildmoor.Playthroughs;

/// <summary>Kills one player's <see cref="DoomedGame"/> again and again, and holds each start against the last end.</summary>
internal static class KillRun
{
    private const int MostStandings = 14;
    private const float StartUpSeconds = 2.5f;
    private const float ActionSeconds = 0.2f;

    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(3);

    /// <summary>An odd seed plays as a guest, an even one signed in. Yields a line on how far the player got.</summary>
    public static string Play(int seed, int kills)
    {
        var folder = Directory.CreateTempSubdirectory("gildmoor-kills-");
        var chance = new Chance(seed);
        var name = seed % 2 == 1 ? "" : "Phoenix";
        Standing? last = null;
        try
        {
            // One life more than asked for, to see what the last kill has left.
            for (var life = 0; life <= kills; life++)
            {
                var standings = life == kills ? 1 : chance.OneIn(6) ? 0 : (int)chance.Between(1, MostStandings);
                var seconds = chance.Between(0, standings == 0 ? StartUpSeconds : ActionSeconds);
                var told = Live([folder.FullName, $"{(seed * kills) + life}", name], standings, TimeSpan.FromSeconds(seconds));
                if (last is not null && told is [var found, ..] && !found.Keeps(last))
                {
                    throw new PlaythroughException($"Seed {seed}: killed at\n  {last}\nstart {life} found\n  {found}");
                }

                last = told.LastOrDefault() ?? last;
            }

            return $"seed {seed}: {kills} kills, and at the end {last}";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Kills the game a moment after it has told so many standings, and yields all that it has told.</summary>
    private static List<Standing> Live(string[] options, int standings, TimeSpan moment)
    {
        string[] arguments = [typeof(KillRun).Assembly.Location, DoomedGame.Command, .. options];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var complaints = game.StandardError.ReadToEndAsync();
        var told = Task.Run(() => Enumerable.Range(0, standings).Select(_ => game.StandardOutput.ReadLine()).ToList());
        var hasFailed = !told.Wait(LongestLife) || game.WaitForExit(moment);
        game.Kill();
        game.WaitForExit();
        if (hasFailed)
        {
            throw new PlaythroughException($"The game has hung or ended by itself.\n{complaints.Result}");
        }

        // The kill may have cut the last line short.
        var lines = told.Result.Concat(game.StandardOutput.ReadToEnd().Split('\n')).Where(line => line!.EndsWith('}'));
        return [.. lines.Select(line => JsonSerializer.Deserialize<Standing>(line!)!)];
    }
}
