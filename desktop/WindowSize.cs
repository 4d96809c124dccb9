using System.Globalization;

namespace Gildmoor.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    /// <summary>Reads "540x960"; none when the text is no size that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new WindowSize(width, height)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
