using Gildmoor.Network;

namespace Gildmoor;

/// <summary>
/// A clan: the player's own, which every reload replaces with a new object, or one that is being browsed. The events name no
/// clan, because their listeners always paint the player's own.
/// </summary>
public sealed partial class Clan
{
    private readonly List<ClanMember> _members = [];
    private readonly OrderedDictionary<string, Player> _joinRequests = [];

    public Clan(ClanResponseData? data = null) => UpdateInfo(data);

    public static event Action? OnInfoUpdated;

    public static event Action? OnClanStructureChanged;

    /// <summary>The local player's clan.</summary>
    public static Clan? Mine => Me.Instance.Player.Clan;

    public int Id { get; private set; }

    public string Name { get; private set; } = "";

    public string Description { get; private set; } = "";

    public int Badge { get; private set; }

    public bool OpenForEntry { get; private set; }

    public int RequiredStars { get; private set; }

    public int TotalRating { get; private set; }

    public PlayerMetaData Leader { get; private set; } = new();

    public DateTime CreatedAt { get; private set; }

    public int MembersCount { get; private set; }

    /// <summary>Only the player's own clan has one, once it has loaded.</summary>
    public Chat? Chat { get; private set; }

    /// <summary>In the server's order, which is the ranking.</summary>
    public IReadOnlyList<ClanMember> AllMembers => _members;

    /// <summary>Those who wait to be let in, by their user id.</summary>
    public IReadOnlyDictionary<string, Player> JoinRequests => _joinRequests;

    public bool IsLedBy(Player player) => Leader.Id == player.Progress.Id;

    public void UpdateInfo(ClanResponseData? data)
    {
        if (data is null)
        {
            return;
        }

        (Id, Name, Description, Badge) = (data.Id, data.Name, data.Description, data.Badge);
        (OpenForEntry, RequiredStars, TotalRating) = (data.OpenForEntry, data.RequiredStars, data.TotalStars);
        (Leader, CreatedAt, MembersCount) = (data.Creator, data.CreatedAt, data.MembersCount);
    }

    public async Task UpdateInfo()
    {
        UpdateInfo(await GetClanRequest.Send(Id));
        OnInfoUpdated?.Invoke();
    }

    public async Task LoadMembers()
    {
        // Gathered aside and swapped in at once, so that loads which overlap never mix their answers.
        var members = new List<ClanMember>();
        foreach (var entry in (await GetAllClanMembersRequest.Send(Id)).DistinctBy(entry => entry.Meta.Id))
        {
            members.Add(await CreateClanMember(entry, members.Count + 1));
        }

        _members.Clear();
        _members.AddRange(members);
        await UpdateInfo();
        OnClanStructureChanged?.Invoke();
    }

    public async Task LoadJoinRequests()
    {
        var applicants = new List<Player>();
        foreach (var entry in await GetAllClanJoinRequests.Send(Id))
        {
            applicants.Add(await CreatePlayer(entry.Meta, entry.Rating));
        }

        _joinRequests.Clear();
        applicants.ForEach(applicant => _joinRequests.TryAdd(applicant.Progress.Id ?? "", applicant));
        OnClanStructureChanged?.Invoke();
    }

    public async Task LoadChat()
    {
        var data = await GetChatRequest.Send();
        Chat = new Chat(data, _members.ToDictionary(member => member.Player.Progress.Id ?? "", member => member.Player));
        await Chat.UpdateMessages(data);
    }

    /// <summary>Lets go of the chat's listeners, before this object is dropped.</summary>
    public void Clear() => Chat?.Clear();

    private static async Task<Player> CreatePlayer(PlayerMetaData user, int stars)
    {
        var player = await Player.Create(null, user);
        await player.Progress.UpdateAsync(stars: stars);
        return player;
    }

    private async Task<ClanMember> CreateClanMember(MemberData data, int place) =>
        new(this, await CreatePlayer(data.Meta, data.Rating), place);
}
