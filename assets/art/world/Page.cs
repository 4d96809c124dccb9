namespace Gildmoor.Assets;

/// <summary>A whole screen as artists measure it: from the top left corner, with y down.</summary>
public static class Page
{
    public const double Width = 1080;
    public const double Height = 1920;

    public static Point Centre => (Width / 2, Height / 2);

    public static Point ToStage(Point point) => (point.X - Centre.X, Centre.Y - point.Y);
}
