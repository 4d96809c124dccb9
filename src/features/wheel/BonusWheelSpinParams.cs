namespace Gildmoor;

/// <summary>The sector that a spin stops on, and the coins it has won.</summary>
public readonly record struct BonusWheelSpinParams(int Index, long Coins);
