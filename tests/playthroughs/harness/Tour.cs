using Gildmoor.Desktop;
using SkiaSharp;

namespace Gildmoor.Playthroughs;

/// <summary>What scripts/tour.sh has asked for, and the camera that takes its pictures.</summary>
internal static class Tour
{
    public static string? Folder { get; } = Setting("FOLDER");
    public static string? Language { get; } = Setting("LANGUAGE");

    public static WindowSize Size { get; } = Setting("SIZE") is { } size
        ? WindowSize.Parse(size) ?? throw new PlaythroughException($"'{size}' is not a size such as 540x960.")
        : new WindowSize(540, 960);

    /// <summary>The stage as the game's own renderer draws it in a window of this size.</summary>
    public static SKBitmap Photograph(Stage stage, WindowSize size)
    {
        // All the games of a process share one SDL, and an interned text is an object that they all know.
        lock (string.Intern("Gildmoor.Playthroughs.Tour.Sdl"))
        {
            using var window = Window.OpenOffscreen(size);
            using var renderer = new Renderer(window);
            stage.Viewport = window.Viewport;
            renderer.Draw(stage.Draw(), stage.Viewport);
            return renderer.Capture();
        }
    }

    public static void Save(Stage stage, string name)
    {
        using var picture = Photograph(stage, Size);
        var path = Path.Combine(Directory.CreateDirectory(Folder!).FullName, $"{name}.png");

        // Stops that share a step save the same picture, and they may run at once in other processes: the last one stays.
        var draft = $"{path}.{Environment.ProcessId}";
        using (var file = File.Create(draft))
        {
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The labels on show that lack a glyph or are cut short. What a player wrote may be too long.</summary>
    public static IEnumerable<string> FindUnreadableLabels(Stage stage) => new Sight(stage).Labels()
        .Where(label => label.HasMissingGlyph || label is { IsTruncated: true, Plain: false })
        .Select(label => $"{label.Node.Path} {(label.HasMissingGlyph ? "lacks a glyph" : "is cut short")}: \"{label.Text}\"");

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable($"GILDMOOR_TOUR_{name}") is { Length: > 0 } value ? value : null;
}
