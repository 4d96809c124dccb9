namespace Gildmoor.Engine;

/// <summary>Shows what lies below its node from a point of view. At its defaults it shows it exactly as laid out.</summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 100;

    private static readonly float NaturalSize = Stage.Bounds.Height / 2 / PixelsPerUnit;

    public static float Aspect => Stage.Bounds.Width / Stage.Bounds.Height;

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthographicSize
    {
        get => NaturalSize / Node.Scale.Y;
        set => Node.Scale = new Vector2(NaturalSize / value);
    }

    /// <summary>How many units one stage pixel spans.</summary>
    public float UnitsPerPixel => OrthographicSize * 2 / Stage.Bounds.Height;
}
