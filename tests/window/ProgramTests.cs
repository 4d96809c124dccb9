/*
 * Launches gildmoor.dll in a separate dotnet process and judges it from outside, by its window,
 * exit code, standard error and log. A test calls Start, then End, directly or through
 * AssertRefusal, which waits for the exit before reading the results. Dispose kills whatever is
 * left of the program before deleting its temporary data folder.
 */
using System.Diagnostics;

namespace Gildmoor.WindowTests;

/// <summary>The built program, started as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gildmoor-program-");
    private Process? _program;

    [DisplayFact]
    public void It_opens_a_portrait_window_without_a_sound_device_and_ends_cleanly_when_that_is_closed()
    {
        using var display = new VirtualDisplay();
        Start(_data.FullName, display.Name);

        var window = display.WaitForWindow("Gildmoor");
        Assert.Contains("Geometry: 1035x1840", display.Do($"getwindowgeometry {window}"));
        display.AskToClose(window);

        Assert.Equal((0, ""), End());
        Assert.Contains("the game is silent", File.ReadAllText(Path.Combine(_data.FullName, "gildmoor.log")));
    }

    [DisplayFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        Start(_data.FullName, display: null);

        AssertRefusal("There is no display");
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_it_says_so_in_one_line()
    {
        var file = Path.Combine(_data.FullName, "file");
        File.WriteAllText(file, "");
        // No folder can be made beneath a plain file, whoever runs the test. There is no display
        // either, so the folder must be refused first or the wrong reason is printed.
        Start(Path.Combine(file, "folder"), display: null);

        AssertRefusal("Cannot write to the data folder");
    }

    [Fact]
    public void With_a_data_folder_that_another_game_is_using_it_says_so_in_one_line()
    {
        // Opened without sharing, and held until the refusal has been checked.
        using var otherGame = File.Open(Path.Combine(_data.FullName, "gildmoor.lock"), FileMode.Create);
        Start(_data.FullName, display: null);

        AssertRefusal("Another game is using");
    }

    public void Dispose()
    {
        _program?.Kill();
        _program?.Dispose();
        _data.Delete(recursive: true);
    }

    private void Start(string dataFolder, string? display)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "gildmoor.dll");
        // A null value leaves the variable out of the program's environment, even if the test run
        // has it. Wayland gets a name instead, because its client library falls back to a default
        // socket when the variable is missing.
        _program = Process.Start(new ProcessStartInfo("dotnet", [program, "--data", dataFolder])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        });
    }

    private (int ExitCode, string Errors) End()
    {
        Assert.True(_program!.WaitForExit(Patience), "The program is still running.");
        return (_program.ExitCode, _program.StandardError.ReadToEnd().TrimEnd());
    }

    private void AssertRefusal(string reason)
    {
        var (exitCode, errors) = End();
        // TrimEnd has taken the last newline, so a one-line message splits into one item. Empty
        // output does too, but lacks the reason.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.NotEqual(0, exitCode);
    }
}
