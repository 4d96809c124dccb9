namespace Gildmoor.Assets;

/// <summary>The gradients that put every surface under the same sun, at the upper left.</summary>
public static class Paints
{
    public static Gradient Gloss { get; } = Fade(White.Alpha(0.7), White.Alpha(0.08));

    /// <summary>A flat face.</summary>
    public static Gradient Face(Colour colour) =>
        Gradient.Linear((0, 0), (0.15, 1), (0, colour.Light(0.38)), (0.5, colour), (1, colour.Shade(0.2)));

    /// <summary>The side of an upright cylinder.</summary>
    public static Gradient Round(Colour colour) => Gradient.Horizontal(
        (0, colour), (0.24, colour.Light(0.4)), (0.55, colour), (0.88, colour.Shade(0.36)), (1, colour.Shade(0.25)));

    public static Gradient Ball(Colour colour) =>
        Gradient.Radial((0.36, 0.26), 0.8, (0, colour.Light(0.55)), (0.5, colour), (1, colour.Shade(0.36)));

    public static Gradient Glow(Colour colour) =>
        Gradient.Radial((0.5, 0.5), 0.5, (0, colour), (0.45, colour.Alpha(colour.A / 2)), (1, colour.Alpha(0)));

    public static Gradient Fade(Colour top, Colour bottom) => Gradient.Vertical((0, top), (1, bottom));
}
