/*
 * Holds a player's whole saved state, which the rest of the server reads and changes directly.
 * Properties marked JsonIgnore are worked out from the others on each read and are not saved.
 * Several nullable properties use null as a state of its own: no Tutorial means that the ordinary
 * game applies, and no EarnedRaid means there is nothing to spend.
 */
using System.Text.Json.Serialization;

namespace Gildmoor.Server;

/// <summary>All that is stored about one player, real or simulated.</summary>
internal sealed class Player : Document
{
    public string Uuid { get; init; } = Guid.NewGuid().ToString();
    public string FirstName { get; set; } = "";
    public string LastName { get; set; } = "";

    /// <summary>The id of the linked social account; null for a guest.</summary>
    public string? ExternalId { get; set; }
    public string? PushId { get; set; }
    public bool IsSimulated { get; init; }

    /// <summary>The owner chose another progress over this one, so nobody plays it any more.</summary>
    public bool IsAbandoned { get; set; }
    /// <summary>
    /// The default stream starts from state 0. Players.Begin and Settlers replace it once the id is
    /// known, so that players do not share a sequence.
    /// </summary>
    public Luck Luck { get; set; } = new();

    public int Level { get; set; }
    public House[] Houses { get; set; } = Village.EmptyPlots();
    public long Coins { get; set; } = Tuning.StartingCoins;
    public int Spins { get; set; } = Tuning.FullSpins;
    /// <summary>
    /// The moment from which the next refill is counted. SpinRefill moves it on by whole refills,
    /// so a part of an hour already waited is not lost.
    /// </summary>
    public DateTime RefillStartedAt { get; set; }
    public int Shields { get; set; }
    public int Cell { get; set; }
    public int Throws { get; set; }
    public CellKind? RiggedCell { get; set; }
    public TutorialStage? Tutorial { get; set; }

    /// <summary>
    /// Cleared when the attack or steal is carried out, so that each landing pays for one raid.
    /// </summary>
    public Raid? EarnedRaid { get; set; }
    public long NextAttackTargetId { get; set; }
    public long NextStealTargetId { get; set; }
    public List<NewsItem> News { get; init; } = [];
    /// <summary>
    /// Besides being listed for revenge, these players are accepted as targets of an earned attack.
    /// </summary>
    public List<long> OffenderIds { get; init; } = [];
    /// <summary>
    /// Null matches no due date in the query of Neighbours.Act, so no raid comes until the player's
    /// next request sets a new one.
    /// </summary>
    public DateTime? NextRaidAt { get; set; }

    public Reward? LevelUpReward { get; set; }
    public DailyStreak Daily { get; set; } = new();
    public DateTime NextFreeWheelAt { get; set; }
    public int PremiumWheelSpins { get; set; }
    public List<int> GiftIds { get; init; } = [];
    public Dictionary<string, DateTime> LastVideoAt { get; init; } = [];
    public ChallengeProgress Challenge { get; set; } = new();
    public long? TournamentGroupId { get; set; }
    public TournamentPrize? TournamentPrize { get; set; }

    public DateTime NextMainPageOfferAt { get; set; }
    public DateTime SpecialOfferEndsAt { get; set; }
    public DateTime NextSpecialOfferAt { get; set; }

    public string? InviteCode { get; set; }
    public bool WasInvited { get; set; }
    public List<long> FriendIds { get; init; } = [];
    public long? ClanId { get; set; }
    public DateTime NextClanRequestAt { get; set; }

    /// <summary>Stored, so that victims can be searched for. Neighbours restock when they are visited.</summary>
    public bool IsWorthRaiding => IsSimulated || (Tutorial is null && !IsAbandoned && VillageStars > 0);

    /// <summary>
    /// Level must stay a valid index into Tuning.Islands, or this throws.
    /// </summary>
    [JsonIgnore]
    public Island Island => Tuning.Islands[Level];

    [JsonIgnore]
    public int VillageStars => Houses.Sum(house => house.Stars);

    /// <summary>
    /// Each finished level counts as a full village: level 2 with 5 stars standing gives 2 ×
    /// FullStars + 5.
    /// </summary>
    [JsonIgnore]
    public int Stars => (Level * Village.FullStars) + VillageStars;

    [JsonIgnore]
    public bool HasProgress =>
        Throws > 0 || Stars > 0 || Coins != Tuning.StartingCoins || Spins != Tuning.FullSpins || PremiumWheelSpins > 0;

    /// <summary>
    /// Spins may go above FullSpins here; SpinRefill only adds below that mark and does not cut the
    /// surplus.
    /// </summary>
    public void Receive(Reward reward)
    {
        Coins += reward.Coins ?? 0;
        Spins += reward.Spins ?? 0;
    }
}
