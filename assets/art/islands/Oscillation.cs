namespace Gildmoor.Assets;

/// <summary>The settings of the engine's Oscillator, in its terms: y is up and degrees run counter-clockwise.</summary>
public sealed record Oscillation(double Period)
{
    /// <summary>Left out, it follows from where the ornament stands, so that neighbours never move in step.</summary>
    public double? Phase { get; init; }

    public Point? Move { get; init; }
    public double? Sway { get; init; }
    public double? Pulse { get; init; }
    public double? Fade { get; init; }
    public double? Spin { get; init; }
    public Point? Drift { get; init; }
    public double? Wrap { get; init; }
}
