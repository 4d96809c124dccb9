using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The screen that the game fills, and the part of it that no notch or system bar covers.</summary>
/// <param name="SafeArea">In pixels from the lower left.</param>
public readonly record struct ScreenShape(Vector2 Size, Rect SafeArea, bool IsIPhone = false)
{
    /// <summary>A window shows the whole stage, whatever its own shape.</summary>
    public static readonly ScreenShape Window = new(Stage.Bounds.Size, new Rect(Vector2.Zero, Stage.Bounds.Size));

    /// <summary>Android phones of this shape have a notch that they don't report.</summary>
    public bool HasHiddenNotch => !IsIPhone && Math.Max(Size.X, Size.Y) / Math.Min(Size.X, Size.Y) is > 2 and < 2.1666667f;
}
