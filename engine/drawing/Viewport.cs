namespace Gildmoor.Engine;

/// <summary>How the stage is fitted into a window: the one transform behind drawing, clipping and the pointer.</summary>
/// <param name="WindowSize">In real pixels, whose origin is at the upper left.</param>
public readonly record struct Viewport(Vector2 WindowSize)
{
    /// <summary>Window pixels for each stage pixel.</summary>
    public float Scale => Math.Min(WindowSize.X / Stage.Bounds.Width, WindowSize.Y / Stage.Bounds.Height);

    public Matrix3x2 StageToWindow => new(Scale, 0, 0, -Scale, WindowSize.X / 2, WindowSize.Y / 2);

    /// <summary>The part of the window that the stage covers.</summary>
    public Rect Area => Stage.Bounds.Transform(StageToWindow);

    public Vector2 ToWindow(Vector2 stagePoint) => Vector2.Transform(stagePoint, StageToWindow);

    public Vector2 ToStage(Vector2 windowPoint) => (windowPoint - WindowSize / 2) / new Vector2(Scale, -Scale);
}
