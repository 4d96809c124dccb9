using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

// Whatever changes a clan is the server's doing: each action asks, reloads what has changed and says so.
public sealed partial class Clan
{
    public static event Action? OnStateChanged;

    public static event Action? OnCreated;

    public static event Action<ClanCreationStatus>? OnCreateFailed;

    public static event Action? OnEdited;

    public static event Action? OnJoined;

    public static event Action? OnLeft;

    public static async Task Create(ClanRequestData requestData)
    {
        var status = (await CreateClanRequest.Send(requestData)).Status;
        Debug.Log($"Clan creation status: {status}");
        if (status != ClanCreationStatus.Ok)
        {
            // A failure may be an answer lost after the clan was founded: only the server can tell.
            if (status == ClanCreationStatus.Error)
            {
                await ReloadMine();
            }

            OnCreateFailed?.Invoke(status);
            return;
        }

        await ReloadMine();
        OnStateChanged?.Invoke();
        OnCreated?.Invoke();
    }

    public static async Task Edit(ClanRequestData data)
    {
        if (await UpdateClanRequest.Send(data) is { } status)
        {
            await ReloadMine();
            OnEdited?.Invoke();
            OnStateChanged?.Invoke();
            Debug.Log($"Clan update status: {status}");
        }
    }

    public static async Task Leave()
    {
        var status = await LeaveClanRequest.Send();
        await ReloadMine();
        OnLeft?.Invoke();
        OnStateChanged?.Invoke();
        Debug.Log($"Clan left status: {status}");
    }

    public static async Task RemoveClanMember(string memberId)
    {
        if (await RemoveClanMemberRequest.Send(memberId, () => ReloadMine().Forget()) is { } status)
        {
            Mine?._members.RemoveAll(member => member.Player.Progress.Id == memberId);
            OnClanStructureChanged?.Invoke();
            Debug.Log($"Clan: removing member status: {status}");
        }
    }

    /// <summary>Joins an open clan, or asks the leader of a closed one. Yields whether the server took the request.</summary>
    public async Task<bool> Join()
    {
        if (await JoinClanRequest.Send(Id) is not { } status)
        {
            // The answer may have been lost after the server let the player in: only the server can tell.
            await ReloadMine();
            OnStateChanged?.Invoke();
            return false;
        }

        await ReloadMine();
        OnStateChanged?.Invoke();
        OnJoined?.Invoke();
        Debug.Log($"Clan joining status: {status}");
        return true;
    }

    /// <summary>The new member is listed once the chat has announced them.</summary>
    public async Task AcceptJoinRequest(string userId)
    {
        var status = await AcceptRequestToJoinRequest.Send(userId, () =>
        {
            LoadJoinRequests().Forget();
            UpdateInfo().Forget();
        });
        CloseJoinRequest(userId, "accepting", status);
    }

    public async Task DeclineJoinRequest(string userId) =>
        CloseJoinRequest(userId, "declining", await DeclineRequestToJoinRequest.Send(userId, () => LoadJoinRequests().Forget()));

    // The server has made the change, so a reload that fails is tried again until the clan on show is the server's; the
    // action itself does not wait for that, and the tries end with the scene.
    private static async Task ReloadMine()
    {
        var player = Me.Instance.Player;
        if (await player.UpdateClan())
        {
            return;
        }

        ReloadUntilKnown(player, Stage.Current.Scenes.LastOrDefault()?.Root).Forget();
    }

    private static async Task ReloadUntilKnown(Player player, Node? scene)
    {
        var backoff = new Backoff("Clan: reloading after a change");
        var pause = backoff.Fail("Clan: the clan could not be reloaded after a change, so it is tried again");
        try
        {
            while (true)
            {
                await Wait.Seconds(pause, scene);
                if (scene is { IsDestroyed: true } || player != Me.Instance.Player)
                {
                    return;
                }

                if (await player.UpdateClan())
                {
                    backoff.Succeed();
                    return;
                }

                pause = backoff.Fail(null);
            }
        }
        finally
        {
            backoff.GiveUp();
        }
    }

    private void CloseJoinRequest(string userId, string answer, string? status)
    {
        if (status is not null)
        {
            _joinRequests.Remove(userId);
            OnClanStructureChanged?.Invoke();
            Debug.Log($"Clan: {answer} join request status: {status}");
        }
    }
}
