using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two video medallions, in the board's lower corners. The columns are for the wheel and the offers.</summary>
public sealed class AdButtonsLayout
{
    public AdButtonsLayout(ActionScreenLayout page) =>
        Root = page.Root.AddChild(new Node("Videos").With(InstantShield.At(-450, -610), InstantReward.At(450, -610)));

    public Node Root { get; }

    public RewardedVideoButton InstantReward { get; } =
        Kit.VideoMedallion("RewardVideo", AdPlacements.InstantReward, Prize("Chest", phase: 0), "video_free");

    public RewardedVideoButton InstantShield { get; } =
        Kit.VideoMedallion("ShieldVideo", AdPlacements.InstantShield, Prize("Shield", phase: 0.4f), "video_free");

    private static Image Prize(string icon, float phase) =>
        Kit.Icon(icon, 100).With(new Oscillator { Period = 2.8f, Phase = phase, Sway = 4, Pulse = 0.03f });
}
