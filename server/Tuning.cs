/*
 * Gathers the figures that set prices, rewards, odds and waiting times on the server, grouped by
 * feature. Several tables belong together by length or position, so a change to one often calls
 * for a change to its partner. An island's percents scale the base amounts: at 150 a pile of 2,000
 * coins becomes 3,000, and at 260 a price of 6,000 becomes 15,600. The arrays are shared by the
 * whole process, and readonly guards only the reference, so callers must not write to their
 * elements.
 */
namespace Gildmoor.Server;

/// <summary>The game's balance. Coin amounts are the first island's; an <see cref="Island"/> scales them.</summary>
internal static class Tuning
{
    // Islands and houses
    public static readonly Island[] Islands =
    [
        new("pebble_harbour", PayoutPercent: 100, PricePercent: 100),
        new("palm_lagoon", PayoutPercent: 150, PricePercent: 260),
        new("frost_fjord", PayoutPercent: 200, PricePercent: 480),
        new("ember_isle", PayoutPercent: 300, PricePercent: 900),
        new("mushroom_marsh", PayoutPercent: 400, PricePercent: 1500),
        new("gilded_citadel", PayoutPercent: 500, PricePercent: 2400),
    ];

    public static readonly int[] HousePrices = [6_000, 7_000, 8_000, 9_000, 10_000];
    /// <summary>
    /// Percents of a base price: 150 makes 9,000 out of 6,000.
    /// </summary>
    public static readonly int[] StarPricePercents = [100, 150, 200, 250, 300];
    public static readonly Reward LevelUpReward = new(Coins: 30_000, Spins: 25);

    // Spins
    public const int StartingCoins = 25_000;
    public const int FullSpins = 50;
    /// <summary>
    /// At five an hour, going from 0 to FullSpins takes ten refills, or ten hours.
    /// </summary>
    public const int SpinsPerRefill = 5;
    public const int MaxShields = 3;
    public static readonly TimeSpan RefillTime = TimeSpan.FromHours(1);
    public static readonly int[] Bets = [1, 2, 3, 5, 10];

    // The board. No two cells of a kind are more than ten apart (the empty ones aside), so one throw can reach any kind.
    public static readonly int[] CoinPiles = [2_000, 3_000, 5_000, 8_000, 12_000, 20_000];
    public const int SpinsPerCell = 3;
    /// <summary>
    /// Of the 28 cells, each kind but coins and empty ones has three, with gaps of 9, 9 and 10 when
    /// counted round past the end. Attack, for example, is at 4, 13 and 22, and then at 4 again.
    /// One more cell between the last and the first of a kind would make a gap of 11 and break the
    /// rule above. The numbers given to Cell.Coins run from 0 to 5, as the positions in CoinPiles
    /// do.
    /// </summary>
    public static readonly Cell[] Board =
    [
        Cell.Empty,
        Cell.Coins(0), Cell.Spins, Cell.Coins(2), Cell.Attack, Cell.Coins(1),
        Cell.Shields, Cell.Challenge, Cell.Coins(3), Cell.Steal,
        Cell.Coins(0), Cell.Spins, Cell.Coins(4), Cell.Attack, Cell.Empty,
        Cell.Shields, Cell.Challenge, Cell.Coins(2), Cell.Steal,
        Cell.Coins(1), Cell.Spins, Cell.Coins(3), Cell.Attack, Cell.Coins(0),
        Cell.Shields, Cell.Challenge, Cell.Coins(5), Cell.Steal,
    ];

    // Raids
    public const int AttackReward = 15_000;
    public const int BlockedAttackReward = 5_000;
    /// <summary>
    /// Any three different entries add up to between 10,000 and 34,000 coins, before scaling.
    /// </summary>
    public static readonly int[] Digs = [0, 4_000, 6_000, 8_000, 10_000, 16_000];
    public const int DigsPerSteal = 3;
    public const int MaxStolenPercent = 30;
    public const int MinRobbedCoins = 10_000;
    public const int RememberedRaids = 10;
    public static readonly TimeSpan NewsLinger = TimeSpan.FromMinutes(1);

    // Free rewards
    public static readonly Reward[] DailyRewards =
    [
        new(Coins: 20_000), new(Spins: 10), new(Coins: 40_000), new(Spins: 20), new(Coins: 80_000), new(Spins: 30),
        new(Coins: 150_000, Spins: 50),
    ];

    public static readonly (int Day, Reward Reward)[] DailyMilestones =
    [
        (5, new(Spins: 25)), (10, new(Coins: 200_000)), (15, new(Spins: 75)), (20, new(500_000, 100)),
    ];

    public static readonly int[] FreeWheel = [10_000, 40_000, 15_000, 60_000, 20_000, 30_000, 25_000, 100_000];
    /// <summary>
    /// Each entry is ten times the one at the same position in FreeWheel; keep the two in step.
    /// </summary>
    public static readonly int[] PremiumWheel = [100_000, 400_000, 150_000, 600_000, 200_000, 300_000, 250_000, 1_000_000];
    public static readonly Reward[] VideoRewards = [new(Coins: 20_000), new(Spins: 5)];
    public static readonly TimeSpan VideoCooldown = TimeSpan.FromSeconds(5);
    public static readonly Reward TutorialReward = new(Coins: 25_000, Spins: 10);
    public static readonly Gift SignInGift = new(1, "FB Login", Spins: 50);
    public static readonly Gift InviterGift = new(2, "For Inviting", Spins: 40);
    public static readonly Gift InviteeGift = new(3, "For Accepting Invite", Spins: 25);

    // The collectibles challenge
    public static readonly string[] ChallengeKeys = ["cc_pearls", "cc_compasses"];
    public static readonly TimeSpan ChallengeTime = TimeSpan.FromDays(2);
    public static readonly (CellKind Cell, int Tokens)[] ChallengeTokens =
    [
        (CellKind.Attack, 1), (CellKind.Steal, 2), (CellKind.Challenge, 3),
    ];

    public static readonly (int Tokens, Reward Reward)[] ChallengeLevels =
    [
        (10, new(Spins: 10)), (20, new(Coins: 50_000)), (35, new(Spins: 15)), (50, new(Coins: 120_000)), (80, new(Spins: 25)),
    ];

    // Tournaments
    public const string TournamentKey = "tournament_regatta";
    public const int AttackPoints = 3;
    public const int StealPoints = 5;
    public const int GroupSize = 15;
    /// <summary>
    /// Leaves four of the fifteen places in a group for others.
    /// </summary>
    public const int RivalsPerGroup = 11;
    public const int MaxRivalHeadStart = 60;
    /// <summary>
    /// With the full head start, a rival at this limit has 60 + 24 × 12 = 348 points after a day.
    /// </summary>
    public const int MaxRivalPointsPerHour = 12;
    /// <summary>
    /// Prizes reach further down than this: the table below has six entries, and ninth place takes
    /// the sixth.
    /// </summary>
    public const int WinningPlaces = 3;

    /// <summary>By place; the last one consoles everybody further down.</summary>
    public static readonly Reward[] TournamentPrizes =
    [
        new(250_000, 60), new(150_000, 40), new(100_000, 25), new(50_000, 10), new(40_000, 10), new(20_000, 5),
    ];

    // The shop
    public static readonly int[] SpinPacks = [30, 70, 200, 450, 1_000, 3_000];
    public static readonly int[] CoinPacks = [150_000, 350_000, 1_000_000, 2_250_000, 5_000_000, 15_000_000];
    public const string MainPageOfferKey = "mpo_voyage";
    /// <summary>
    /// The ids of this and the next products must match keys of the sandbox listing, which looks a
    /// product up by the part of its id after the last dot.
    /// </summary>
    public static readonly Product MainPageOffer = new("voyage", new(1_000_000, 200));
    public static readonly Product SpecialOffer = new("special_chest", new(750_000, 180));
    public static readonly Product[] Discounts =
    [
        new("discount_spins", new(250_000, 400)), new("discount_coins", new(2_000_000, 50)),
    ];

    public static readonly TimeSpan SpecialOfferTime = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan SpecialOfferInterval = TimeSpan.FromHours(6);
    /// <summary>
    /// Sales are fractions, while the figures named Percent are whole numbers out of 100.
    /// </summary>
    public const double SpecialOfferSale = 0.8;
    public const double DiscountSale = 0.3;

    // Clans
    public const int ClanUnlockLevel = 1;
    public const int ClanPrice = 100_000;
    public const int MinClanName = 3;
    public const int MaxClanName = 15;
    public const int MaxClanDescription = 255;
    public const int MaxClanMembers = 30;
    public const int MaxJoinRequests = 20;
    public const int ClanBadges = 12;
    public const int MaxMessageLength = 300;
    public const int ChatHistory = 200;
    /// <summary>
    /// At one die per help, a full request takes five helps.
    /// </summary>
    public const int DicePerRequest = 5;
    public const int DicePerHelp = 1;
    public static readonly TimeSpan RequestCooldown = TimeSpan.FromMinutes(20);

    // Simulated neighbours
    public const int NeighbourFriends = 8;
    public const int NeighbourShieldPercent = 25;
    /// <summary>
    /// The shortest time in this group: a reply takes longer than one pulse, clan activity spans 15
    /// and a raid interval 120.
    /// </summary>
    public static readonly TimeSpan NeighbourPulse = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan NeighbourReplyTime = TimeSpan.FromSeconds(4);
    public static readonly TimeSpan RaidInterval = TimeSpan.FromMinutes(6);
    public static readonly TimeSpan ClanActivityInterval = TimeSpan.FromSeconds(45);
}
