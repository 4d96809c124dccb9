namespace Gildmoor.Engine;

/// <summary>How a motion spends its time: maps the share of time gone (0 to 1) to the share of the way covered.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);

    /// <summary>Stands still, then jumps to the end.</summary>
    public static Ease Step { get; } = new(t => t < 1 ? 0 : 1);

    public static Ease InSine { get; } = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static Ease OutSine { get; } = Out(InSine);
    public static Ease InOutSine { get; } = InOut(InSine);

    public static Ease InQuad { get; } = new(t => t * t);
    public static Ease OutQuad { get; } = Out(InQuad);

    public static Ease InCubic { get; } = new(t => t * t * t);
    public static Ease OutCubic { get; } = Out(InCubic);
    public static Ease InOutCubic { get; } = InOut(InCubic);

    public static Ease InOutCirc { get; } = InOut(new(t => 1 - MathF.Sqrt(1 - t * t)));

    public static Ease InBack { get; } = new(t => t * t * ((Overshoot + 1) * t - Overshoot));
    public static Ease OutBack { get; } = Out(InBack);

    /// <summary>Always exactly 0 at the start and 1 at the end, so that a motion lands on its target.</summary>
    public float At(float time) => time <= 0 ? 0 : time >= 1 ? 1 : shape(time);

    internal static Ease Named(string name) =>
        typeof(Ease).GetProperty(name)?.GetValue(null) as Ease ?? throw new InvalidDataException($"Unknown ease \"{name}\"");

    private static Ease Out(Ease easeIn) => new(t => 1 - easeIn.At(1 - t));

    private static Ease InOut(Ease easeIn) => new(t => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2);
}
