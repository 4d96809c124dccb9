namespace Gildmoor.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record Options
{
    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gildmoor");

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>None to run the local server inside this process.</summary>
    public Uri? Server { get; init; }

    public Uri? Link { get; init; }
    public bool Cheats { get; init; }

    /// <summary>Whether the local server starts new players in the tutorial.</summary>
    public bool Tutorial { get; init; } = true;

    /// <summary>None to fit the display.</summary>
    public WindowSize? Size { get; init; }
}
