/*
 * Names the sprites and templates that CCController looks up in a challenge bundle; its lookup
 * throws when one is missing.
 */
namespace Gildmoor;

/// <summary>What every challenge bundle holds.</summary>
public static class CCBundleMap
{
    public const string CCResource = "CC_Resource";
    public const string CCProgressBar = "CC_ProgressBar";
    public const string CCOverViewPopup = "CC_OverviewPopup";
    public const string CCCoinsReward = "CC_RewardCoins";
    public const string CCSpinsReward = "CC_RewardSpins";
}
