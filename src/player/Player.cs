using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>A player as the game shows one: the local player, or a victim, friend, rival or clan mate.</summary>
public sealed class Player
{
    public const string DefaultAvatarFileName = "Avatar_Placeholder";
    private const string DefaultName = "Anonymous";

    // The pictures loaded during this run, by the social network's user id.
    private static readonly Dictionary<string, Sprite?> AvatarsPool = [];

    private Sprite? _avatar;
    private Task? _avatarRequest;
    private string? _name;
    private string? _firstName;

    private Player(bool isMine)
    {
        IsMine = isMine;
        Progress = new PlayerProgress(this);
    }

    public event Action<string?>? OnIdChanged;
    public event Action? OnAvatarChanged;
    public event Action? OnNameChanged;

    public event Action? OnClanChanged;

    public bool IsMine { get; }
    public PlayerProgress Progress { get; private set; }
    /// <summary>Only the local player's is ever loaded. Every reload brings a new object.</summary>
    public Clan? Clan { get; private set; }

    public string Name => NameOrDefault(_name);
    public string FirstName => NameOrDefault(_firstName);
    public Sprite? Avatar => _avatar ?? SpriteUtility.Load(DefaultAvatarFileName);

    /// <summary>A guest has no name, and a sentence about one needs a subject.</summary>
    public static string NameOrDefault(string? name) => string.IsNullOrWhiteSpace(name) ? DefaultName : name;

    public static Player Create(bool isMine) => new(isMine);

    /// <summary>Builds another player. A state record must say whose it is.</summary>
    public static async Task<Player> Create(PlayerProgressData? data, PlayerMetaData? metaData)
    {
        var player = new Player(isMine: false);
        if (data is not null)
        {
            await player.Progress.UpdateAsync(data);
        }

        if (metaData is not null)
        {
            await player.Progress.UpdateAsync(metaData: metaData);
        }

        player.UpdateMeta();
        return player;
    }

    /// <summary>Loads the local player from the server.</summary>
    public async Task InitAsync()
    {
        await Progress.RequestAndUpdateAsync();
        UpdateMeta();
        await UpdateAvatar();
        await UpdateClan();
    }

    /// <summary>Fetches the player's clan. False when the fetch failed, so that what is on show may be out of date.</summary>
    public async Task<bool> UpdateClan()
    {
        var (held, isKnown) = (Clan, true);
        var record = await GetClanRequest.Send(null, error => isKnown = GetClanRequest.MeansNoClan(error));
        if (!isKnown)
        {
            // Nothing has been learnt, so the clan on show stays, chat and all; the listeners still hear that the load is over.
            if (Clan == held)
            {
                OnClanChanged?.Invoke();
            }

            return false;
        }

        Clan?.Clear();
        var clan = Clan = record is null ? null : new Clan(record);
        if (clan is not null)
        {
            await LoadAsync(clan);
        }

        // A reload that has overtaken this one announces its own clan, once that is whole.
        if (Clan == clan)
        {
            OnClanChanged?.Invoke();
        }

        return true;
    }

    /// <summary>Loads the player's picture from the social network; a guest has none.</summary>
    public async Task UpdateAvatar()
    {
        if (Progress.ExternalId is not { } id)
        {
            return;
        }

        var picture = AvatarsPool[id] = await AvatarRequest.Send(id, FBAvatarSize.Normal);

        // Another account may have signed in meanwhile.
        if (Progress.ExternalId == id)
        {
            SetAvatar(picture);
        }
    }

    public void UpdateAvatar(Action? onAvatarLoaded)
    {
        LoadAndTell().Forget();

        async Task LoadAndTell()
        {
            await UpdateAvatar();
            onAvatarLoaded?.Invoke();
        }
    }

    /// <summary>Has the picture fetched, unless it is here or on its way: many cards may show one player.</summary>
    public void RequestAvatar()
    {
        if (_avatar is null && _avatarRequest is not { IsCompleted: false })
        {
            _avatarRequest = UpdateAvatar();
            _avatarRequest.Forget();
        }
    }

    /// <summary>Forgets everything, for the account that is about to sign in.</summary>
    public void Reset()
    {
        SetAvatar(null);
        SetNames(null, null);
        Clan?.Clear();
        Clan = null;
        Progress = new PlayerProgress(this);
    }

    public override bool Equals(object? obj) => obj is Player other && other.Progress.Id == Progress.Id;

    public override int GetHashCode() => Progress.Id?.GetHashCode() ?? 0;

    private static async Task LoadAsync(Clan clan)
    {
        try
        {
            await clan.LoadMembers();
            await clan.LoadJoinRequests();
            await clan.LoadChat();
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            throw;
        }
    }

    private void UpdateMeta()
    {
        OnIdChanged?.Invoke(Progress.Id);
        SetNames(Progress.FullName, Progress.FirstName);
        if (Progress.ExternalId is { } id && AvatarsPool.TryGetValue(id, out var picture))
        {
            SetAvatar(picture);
        }
    }

    private void SetNames(string? name, string? firstName)
    {
        _name = name;
        OnNameChanged?.Invoke();
        _firstName = firstName;
        OnNameChanged?.Invoke();
    }

    private void SetAvatar(Sprite? avatar)
    {
        _avatar = avatar;
        OnAvatarChanged?.Invoke();
    }
}
