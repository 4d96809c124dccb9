using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Zooms the camera on its node so that a scene designed for one screen shape keeps its width on another.</summary>
public sealed class CameraSizer : Component
{
    private const float SmallestSize = 1;
    private const float LargestSize = 11.2f;

    public (int Width, int Height) DesignScreen { get; init; } = (375, 812);
    public Tier BaseTier { get; init; } = new();

    /// <summary>The aspect from which the first tier applies, up to the second breakdown; 0 for never.</summary>
    public float Breakdown { get; init; }

    public Tier FirstTier { get; init; } = new();

    /// <summary>The aspect from which the second tier applies; 0 for never.</summary>
    public float SecondBreakdown { get; init; }

    public Tier SecondTier { get; init; } = new();

    /// <param name="aspect">The view's width over its height.</param>
    public float SizeFor(float aspect)
    {
        var (width, height) = DesignScreen;
        var designAspect = (float)Math.Min(width, height) / Math.Max(width, height);
        var tier = TierFor(aspect);
        return Math.Clamp(Math.Clamp(tier.Size / (aspect / designAspect), tier.Min, tier.Max), SmallestSize, LargestSize);
    }

    protected override void OnCreate() => Node.Require<Camera>().OrthographicSize = SizeFor(Camera.Aspect);

    private Tier TierFor(float aspect)
    {
        if (Breakdown != 0 && Breakdown <= aspect && aspect < SecondBreakdown)
        {
            return FirstTier;
        }

        return SecondBreakdown != 0 && aspect >= SecondBreakdown ? SecondTier : BaseTier;
    }

    /// <summary>The camera's size on the design screen, and the range it keeps to on others.</summary>
    public sealed record Tier(float Size = 10, float Min = 10, float Max = float.PositiveInfinity);
}
