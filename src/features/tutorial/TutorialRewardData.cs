namespace Gildmoor;

/// <summary>The reward for finishing the tutorial.</summary>
public sealed record TutorialRewardData : WalletData;
