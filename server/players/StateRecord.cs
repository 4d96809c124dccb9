/*
 * Carries whichever parts of a player's state an answer needs. States fills it, and because Wire
 * leaves nulls out, each property is nullable and null means "not mentioned". A zero or false is
 * still sent, so a value that has run out must be given as such and not as null.
 */
namespace Gildmoor.Server;

/// <summary>A player's state on the wire, whole or in part. The client leaves alone whatever is absent.</summary>
internal sealed record StateRecord
{
    public UserRecord? User { get; init; }
    public int? Level { get; init; }
    public int? Stars { get; init; }
    public object? Village { get; init; }
    public long? Coins { get; init; }
    public int? Spins { get; init; }
    public int? Shields { get; init; }
    public int? Cell { get; init; }
    /// <summary>
    /// 1 while an attack is earned and 0 otherwise, since a player holds one raid at a time.
    /// </summary>
    public int? Attacks { get; init; }
    public int? Steals { get; init; }
    public DateTime? SpinsEstimation { get; init; }
    /// <summary>
    /// Unix seconds, or -1 when the set is already full.
    /// </summary>
    public double? FullSpinsTime { get; init; }
    public int[]? BetScale { get; init; }
    public UserRecord? AttackTarget { get; init; }
    public UserRecord? StealTarget { get; init; }
    public object? Tutorial { get; init; }
    public Reward? TutorialReward { get; init; }
    public Reward? LevelUpReward { get; init; }
    public bool? HasDailyReward { get; init; }
    public object? BonusWheel { get; init; }
    public List<int>? Gifts { get; init; }
    public object? CollectiblesChallenge { get; init; }
    public object? Tournament { get; init; }
    public object? LevelConfig { get; init; }
    public object[]? SpecialOffers { get; init; }
    public object[]? MainPageOffers { get; init; }
    public object? Discount { get; init; }
}
