namespace Gildmoor.Server;

internal sealed class Clan : Document
{
    public required string Name { get; init; }
    public required ClanSettings Settings { get; set; }
    public long LeaderId { get; set; }
    public DateTime CreatedAt { get; init; }

    /// <summary>When each member joined, by player id.</summary>
    public Dictionary<long, DateTime> Members { get; init; } = [];

    /// <summary>When each applicant asked, by player id.</summary>
    public Dictionary<long, DateTime> Applicants { get; init; } = [];

    public List<ChatMessage> Messages { get; init; } = [];
    public int LastMessageId { get; set; }

    /// <summary>When a simulated neighbour next shows up of their own accord.</summary>
    public DateTime NextActivityAt { get; set; }

    public bool HasRoom() => Members.Count < Tuning.MaxClanMembers;

    public IEnumerable<Player> Ranking(World world) =>
        Members.Keys.Select(id => world.Players[id]).OrderByDescending(member => member.Stars).ThenBy(member => member.Id);
}
