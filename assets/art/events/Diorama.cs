namespace Gildmoor.Assets;

/// <summary>The framed picture at the top of an event's popup, drawn round its centre.</summary>
public static class Diorama
{
    public const double Width = 820;
    public const double Height = 480;

    public static Shape Backdrop { get; } = Rect(-Width / 2, -Height / 2, Width, Height);

    public static Picture Framed(string name, Drawing scene) =>
        Vista.Framed(name, Width, Height, scene.At(Width / 2, Height / 2));
}
