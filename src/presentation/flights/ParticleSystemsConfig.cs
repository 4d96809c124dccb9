/*
 * Holds two tables that together describe a flight. The first maps a flight to its tuning,
 * including the pool it draws from; the second maps a pool to a factory for its particle systems.
 * ParticleSystemsController creates one pool per factory at startup and picks it by the PoolType
 * in the settings. A flight that names a pool without a factory would therefore throw when played.
 */
using Flight = Gildmoor.ParticleSystemSettingsType;
using Pool = Gildmoor.AttractableParticleSystemPoolType;

namespace Gildmoor;

/// <summary>The look of every pool and the tuning of every flight.</summary>
public sealed class ParticleSystemsConfig
{
    /// <summary>
    /// In world units; the flight code multiplies it by the camera's pixels per unit before
    /// comparing distances.
    /// </summary>
    private const float Reach = 0.45f;

    /// <summary>
    /// Each row gives the pool, the arrival distance, the share of life before the pull, the
    /// particle count and the starting sound. Flights may share a pool and still differ: Coin sends
    /// 16 particles and CoinBonusWheel 21 from the same one. BurstsFor caps a flight at 21, dealt
    /// over eight bursts: five of 3 and three of 2. A larger count here would add nothing.
    /// </summary>
    private readonly Dictionary<Flight, ParticleSystemSettings> _instancesSettings = new()
    {
        [Flight.Coin] = new(Pool.Coin, Reach, 0.25f, 16, Sounds.CoinsFly),
        [Flight.CoinShop] = new(Pool.CoinShop, Reach, 0.3f, 21, Sounds.CoinsFly),
        [Flight.SpinShop] = new(Pool.SpinVillage, Reach, 0.3f, 16, Sounds.SpinsFly),
        [Flight.Star] = new(Pool.Star, Reach, 0.3f, 1, Sounds.StarFly),
        [Flight.CoinVisit] = new(Pool.CoinVisit, Reach, 0.25f, 12, Sounds.CoinsFly),
        [Flight.SpinBoard] = new(Pool.SpinBoard, Reach, 0.2f, 10, Sounds.SpinsFly),
        [Flight.CoinBoard] = new(Pool.Coin, Reach, 0.25f, 18, Sounds.CoinsFly),
        [Flight.SlingshotBoard] = new(Pool.Slingshot, Reach, 0.2f, 1, Sounds.TakeDynamite),
        [Flight.ShieldBoard] = new(Pool.Shield, Reach, 0.1f, 1, Sounds.ShieldFly),
        [Flight.SpinsRandom] = new(Pool.SpinVillage, Reach, 0.25f, 14, Sounds.SpinsFly),
        [Flight.CoinBonusWheel] = new(Pool.Coin, Reach, 0.25f, 21, Sounds.CoinsFly),
        [Flight.SpinsBonusWheel] = new(Pool.SpinVillage, Reach, 0.25f, 14, Sounds.SpinsFly),
    };

    public static ParticleSystemsConfig Instance { get; } = new();

    /// <summary>How to make one more instance for each pool.</summary>
    public IReadOnlyDictionary<Pool, Func<AttractableParticleSystem>> PoolSettings { get; } =
        new Dictionary<Pool, Func<AttractableParticleSystem>>
        {
            [Pool.SpinVillage] = () => new(RewardEffects.Dice, Sounds.SpinLand),
            [Pool.SpinBoard] = () => new(RewardEffects.Dice, Sounds.SpinLand),
            [Pool.Coin] = () => new(RewardEffects.Coins, Sounds.CoinLand),
            [Pool.Shield] = () => new(RewardEffects.Emblem("Shield"), Sounds.ShieldLand),
            [Pool.CoinVisit] = () => new(RewardEffects.Coins with { Direction = (40, 140) }, Sounds.CoinLand),
            [Pool.Star] = () => new(RewardEffects.Emblem("Star") with { Spin = -400 }, Sounds.StarLand),
            [Pool.Slingshot] = () => new(RewardEffects.Emblem("Dynamite")),
            [Pool.CoinShop] = () => new(RewardEffects.Coins with { Speed = (900, 2400) }, Sounds.CoinLand),
        };

    /// <summary>
    /// Null for a flight without a row, so callers must check before playing it.
    /// </summary>
    public ParticleSystemSettings? GetInstanceSettings(Flight type) => Find(_instancesSettings, type, "instance");

    /// <summary>
    /// Returns the factory, not an instance; each call of the factory makes a new particle system.
    /// </summary>
    public Func<AttractableParticleSystem>? GetPoolSettings(Pool type) => Find(PoolSettings, type, "pool");

    /// <summary>
    /// Shared by both lookups; the kind only words the log entry. A missing key is logged and
    /// returned as null instead of throwing.
    /// </summary>
    private static TRow? Find<TType, TRow>(IReadOnlyDictionary<TType, TRow> rows, TType type, string kind)
    {
        if (!rows.TryGetValue(type, out var row))
        {
            Debug.LogError($"Failed to retrieve particle system {kind} settings with type {type}");
        }

        return row;
    }
}
