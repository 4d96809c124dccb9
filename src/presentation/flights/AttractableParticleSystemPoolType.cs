namespace Gildmoor;

/// <summary>What a flight looks like; each look has a pool of its own.</summary>
public enum AttractableParticleSystemPoolType
{
    None,
    SpinVillage,
    SpinBoard,
    Coin,
    Shield,
    CoinVisit,
    Star,
    Slingshot,
    CoinShop,
}
