/*
 * Keys the flight settings in ParticleSystemsConfig, where None has no row and so yields null and
 * a logged error.
 */
namespace Gildmoor;

/// <summary>Which flight is played.</summary>
public enum ParticleSystemSettingsType
{
    None,
    Coin,
    CoinShop,
    SpinShop,
    Star,
    CoinVisit,
    SpinBoard,
    CoinBoard,
    SlingshotBoard,
    ShieldBoard,
    SpinsRandom,
    CoinBonusWheel,
    SpinsBonusWheel,
}
