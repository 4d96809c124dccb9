using System.Globalization;

namespace Gildmoor;

public sealed class BonusWheelData
{
    /// <summary>Seconds from the making of this record until the next free spin.</summary>
    public float? NextFreeSpinTime { get; init; }

    public int? FreeSpinsCount { get; init; }
    public int? PremiumSpinsCount { get; init; }
    public ConfigData? Config { get; init; }

    public sealed class ConfigData
    {
        public List<BonusWheelCellData>? Free { get; init; }
        public List<BonusWheelCellData>? Premium { get; init; }
    }
}

/// <summary>One sector of a wheel and its prize.</summary>
public sealed class BonusWheelCellData
{
    public short Index { get; init; }
    public long Coins { get; init; }

    public override string ToString() => Coins.ToString(CultureInfo.InvariantCulture);
}
