namespace Gildmoor;

/// <summary>A player's state, whole or partial: an absent key leaves that part as it was, except for the tutorial.</summary>
public sealed class PlayerProgressData
{
    [JsonPropertyName("user")] public PlayerMetaData? Meta { get; init; }
    public ProgressTutorialData? Tutorial { get; init; }
    [JsonPropertyName("collectibles_challenge")] public CCStateData? CC { get; init; }
    public bool? HasDailyReward { get; init; }
    public BonusWheelData? BonusWheel { get; init; }
    public LevelConfigData? LevelConfig { get; init; }
    public LevelUpRewardData? LevelUpReward { get; init; }
    [JsonPropertyName("level")] public int? ProgressLayer { get; init; }
    public long? Coins { get; init; }
    public int? Stars { get; init; }
    public int? Spins { get; init; }
    public int? Shields { get; init; }
    [JsonPropertyName("cell")] public int? CurrentCell { get; init; }
    public int? Attacks { get; init; }
    public int? Steals { get; init; }

    /// <summary>The ISO 8601 time from which the spins countdown runs.</summary>
    public string? SpinsEstimation { get; init; }

    [JsonPropertyName("bet_scale")] public List<int>? Bets { get; init; }
    [JsonPropertyName("tutorial_reward")] public TutorialRewardData? TutorialRewardData { get; init; }
    [JsonPropertyName("special_offers")] public List<SpecialOffersData>? SpecialOffersData { get; init; }
    [JsonPropertyName("main_page_offers")] public List<MainPageOfferData>? MainPageOffersData { get; init; }
    public List<int>? Gifts { get; init; }
    [JsonPropertyName("discount")] public DiscountData? DiscountData { get; init; }
    [JsonPropertyName("spin_box")] public SpinBoxData? SpinBoxData { get; init; }
    [JsonPropertyName("steal_target")] public StealTargetData? StealTargetData { get; init; }
    [JsonPropertyName("attack_target")] public AttackTargetData? AttackTargetData { get; init; }
    [JsonPropertyName("tournament")] public TournamentData? TournamentData { get; init; }
    [JsonPropertyName("village")] public List<ProgressEntityStateData>? ProgressEntities { get; init; }

    /// <summary>Unix seconds at which the spins are full again; -1 or 0 for never. A float would be a minute off.</summary>
    public double? FullSpinsTime { get; init; }
}
